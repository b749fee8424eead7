namespace Tarnvale.Content.Levels;

/// <summary>Where a level's stages, bridges and pad lie. The course runs along +z and steps down to the pad at height 0.</summary>
public sealed class Course
{
    public const float WaterLevel = -1.6f;
    public const float BridgeLength = 18;
    public const float RailRadius = 0.2f;

    /// <summary>The pad is a basin this deep, so that no ball that has arrived can leave and strand the race.</summary>
    public const float RimHeight = 2;

    /// <summary>The size that each stage's bridges carry. It is the same in every level, so the size bars can mark it.</summary>
    public static readonly float[] RequiredSizes = [1.6f, 2.1f, 2.6f];

    // A smaller ball drops between the rails; this is why the player must grow.
    private const float GapShare = 0.9f;
    private const float PadDepth = 16;
    private const float PadMargin = 5;

    public Course(Level level)
    {
        Level = level;
        Racers = Racer.All[..(level.RivalSpeeds.Length + 1)];

        var top = RimHeight + Enumerable.Range(0, level.Stages.Length).Sum(StepDown);
        var near = 0f;
        float[] arrivals = [];
        foreach (var (index, plan) in level.Stages.Index())
        {
            var stage = new Platform(new Vector3(plan.Shift, top, near + plan.Depth / 2), new Vector2(plan.Width, plan.Depth), arrivals, plan.Bridges);
            Stages.Add(stage);
            (top, near, arrivals) = (top - StepDown(index), stage.Far + BridgeLength, stage.Departures);
        }

        var padCentre = new Vector3((arrivals.Min() + arrivals.Max()) / 2, 0, near + PadDepth / 2);
        Pad = new Platform(padCentre, new Vector2(arrivals.Max() - arrivals.Min() + 2 * PadMargin, PadDepth), arrivals, []);
        Crossings = [.. Stages.Select((from, index) => new Crossing(index, from, Stages.ElementAtOrDefault(index + 1) ?? Pad, EndsOnPad: from == Stages[^1]))];
    }

    public Level Level { get; }
    public Racer[] Racers { get; }
    public List<Platform> Stages { get; } = [];
    public Platform Pad { get; }

    /// <summary>One after each stage.</summary>
    public Crossing[] Crossings { get; }

    /// <summary>The clear width between the rails that leave a stage.</summary>
    public static float Gap(int stage) => GapShare * RequiredSizes[stage];

    /// <summary>A ball's mass on arriving at a stage: a shade over what got it there.</summary>
    public static float BaseMass(int stage) => stage == 0 ? 1 : MassOf(RequiredSizes[stage - 1]) * 1.01f;

    public static float MassOf(float size) => MathF.Pow(size, 3);

    // A ball hangs this low between the rails, and would stick at a higher edge.
    private static float StepDown(int stage) => Gap(stage) / 2 + RailRadius;
}
