namespace Tarnvale.Data;

/// <summary>One entry of a look-up that comes with the game.</summary>
public sealed class DictionaryData<T> : IDisposable
{
    public required string key { get; init; }
    public T? value { get; init; }

    public void Dispose() { }
}
