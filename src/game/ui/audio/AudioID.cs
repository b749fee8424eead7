/// <summary>A sound, by the index of its entry.</summary>
public enum AudioID
{
    Collect,
    Put,
    Throw,
}
