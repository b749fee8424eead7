namespace Tarnvale.Tests.Support;

public sealed class RecordingLog : ILog
{
    public List<string> Lines { get; } = [];

    public List<Exception> Failures { get; } = [];

    public void Line(string text) => Lines.Add(text);

    public void Failure(Exception failure) => Failures.Add(failure);

    /// <summary>Hands over the failures that a test expected, so that they do not fail it.</summary>
    public Exception[] TakeFailures()
    {
        var taken = Failures.ToArray();
        Failures.Clear();
        return taken;
    }
}
