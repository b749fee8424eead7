namespace Tarnvale.Engine;

/// <summary>Plain lines go to standard output, failures with their stack to standard error.</summary>
public sealed class ConsoleLog : ILog
{
    public void Line(string text) => Console.Out.WriteLine(text);

    public void Failure(Exception failure) => Console.Error.WriteLine(failure);
}
