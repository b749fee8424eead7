namespace Tarnvale.Tests.Window;

/// <summary>A test that needs an X server. Such tests share one screen and one pointer, so they belong in the collection <see cref="OneAtATime"/>.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public const string OneAtATime = "Window";

    public WindowFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "There is no X server. On Linux, ./test.sh provides one.";
    }
}
