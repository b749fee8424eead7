/// <summary>The ball that a stage spawner serves.</summary>
public enum CollectableType
{
    Player,
    Ai1,
    Ai2,
}
