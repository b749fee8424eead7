namespace Tarnvale.Managers;

/// <summary>What the game needs of a publisher's kit. Levels are numbered from 0.</summary>
public interface IPublisher
{
    /// <summary>Raised once, on a later frame than <see cref="Start"/>.</summary>
    event Action? Ready;

    void Start();

    void LevelStarted(long level);

    void LevelFailed(long level);

    void LevelCompleted(long level);
}
