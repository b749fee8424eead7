/// <summary>The race's registry, one in each level. Its per-stage arrays count stages from 0.</summary>
public sealed class IngameManager : Singleton<IngameManager>
{
    /// <summary>The registry of the loaded level, for those who cannot exist without one.</summary>
    public static IngameManager Current => Instance ?? throw new InvalidOperationException("No level with a race is loaded.");

    /// <summary>The player's ball, which enters itself when it starts.</summary>
    public SceneObject Player { get; set; } = null!;

    /// <summary>The computer balls, which enter themselves when they start.</summary>
    public List<SceneObject> AIObjects { get; } = [];

    /// <summary>Where the player's ball is put back after a fall.</summary>
    public required SceneObject[] SpawnPos { get; init; }

    public required SceneObject[] AISpawnPos { get; init; }
    public required StageSpawner[] Stages { get; init; }

    /// <summary>The size at which a computer ball heads for its stage's bridge.</summary>
    public required float[] requiredSize { get; init; }

    // The bridges still standing out of each stage. Computer balls take the first.
    public required List<Positions> Stage1 { get; init; }
    public required List<Positions> Stage2 { get; init; }
    public required List<Positions> Stage3 { get; init; }

    /// <summary>The player's face, which enters itself when it starts.</summary>
    public BallFaceController bfc { get; set; } = null!;

    /// <summary>The mass that a gate or a respawn gives a ball.</summary>
    public required float[] StagesMass { get; init; }

    /// <summary>The fogs over the second and the third stage.</summary>
    public required SceneObject[] StageFogs { get; init; }

    /// <summary>What the fall camera looks at.</summary>
    public required SceneObject camball { get; init; }

    // The points between which computer balls roam on each stage.
    public required SceneObject[] Collectables { get; init; }
    public required SceneObject[] Collectables2 { get; init; }
    public required SceneObject[] Collectables3 { get; init; }

    /// <summary>The level has been won or lost, which happens once.</summary>
    public bool HasResult { get; private set; }

    /// <summary>From the level's start until its result.</summary>
    public bool IsRacing { get; private set; }

    /// <summary>The bridges out of a stage counted from 0; any stage but the first two has the third's.</summary>
    public List<Positions> BridgesOutOf(int stage) => stage switch
    {
        0 => Stage1,
        1 => Stage2,
        _ => Stage3,
    };

    /// <summary>Switches the view, unless the end camera has it.</summary>
    public void ShowDuringRace(int camera)
    {
        if (!HasResult)
            MainManager.Instance.cameraSystem.ChangeCamera(camera);
    }

    protected override void OnWake()
    {
        Subscribe.ForLevel(EventTypes.LevelStart, _ => IsRacing = !HasResult);
        Subscribe.ForLevel(EventTypes.LevelSuccess, TakeResult);
        Subscribe.ForLevel(EventTypes.LevelFail, TakeResult);
    }

    private void TakeResult(EventArgs? args) => (IsRacing, HasResult) = (false, true);

    /// <summary>A bridge as computer balls see it.</summary>
    /// <param name="startingPos">Where a computer ball boards.</param>
    /// <param name="finishingPos">Where its ride ends; only x and z count.</param>
    /// <param name="index">Matches <see cref="RailPaint.index"/>.</param>
    public sealed record Positions(SceneObject startingPos, SceneObject finishingPos, int index);
}
