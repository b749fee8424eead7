namespace Tarnvale.Engine.Scenes;

/// <summary>A load or unload that completes at the start of a later frame.</summary>
public sealed class SceneRequest
{
    private readonly Action _work;

    internal SceneRequest(Action work) => _work = work;

    public bool IsDone { get; private set; }

    internal void Complete()
    {
        World.Guard(_work, static work => work());
        IsDone = true;
    }
}
