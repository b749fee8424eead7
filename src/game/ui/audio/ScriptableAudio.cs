namespace Tarnvale.Managers.Audio;

public sealed class ScriptableAudio : DataAsset
{
    /// <summary>One entry for each <see cref="AudioID"/>, in its order.</summary>
    public required AudioData[] audioData { private get; init; }

    public AudioData[] AudioData => audioData;
}
