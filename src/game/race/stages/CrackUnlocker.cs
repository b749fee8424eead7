/// <summary>A breakable wall: its first child is the whole wall, its second the cracked copy that a ball's touch swaps in.</summary>
public sealed class CrackUnlocker : Component
{
    private const float CrumbleDelay = 0.3f;

    private SceneObject CleanWall = null!;
    private SceneObject CrackedWall = null!;

    protected override void OnWake()
    {
        (CleanWall, CrackedWall) = (Owner.Children[0], Owner.Children[1]);
        CrackedWall.Deactivate();
    }

    protected override void OnTriggerEntered(SceneObject other)
    {
        if (!other.IsBall)
            return;

        CleanWall.Deactivate();
        CrackedWall.Activate();
        foreach (var piece in CrackedWall.FindInHierarchy<FreeFall>())
            Schedule.After(CrumbleDelay, piece.KillEmall).OnRealTime().EndsWith(piece);
    }
}
