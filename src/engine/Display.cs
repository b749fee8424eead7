namespace Tarnvale.Engine;

/// <summary>The screen as the game sees it: in points, from the lower-left corner, whatever its pixel density.</summary>
public sealed class Display
{
    /// <summary>The smallest screen in points. A host scales its window so that at least this much fits.</summary>
    public static readonly Vector2 ReferenceSize = new(540, 960);

    private Rect? _safeArea;

    public Vector2 Size { get; set; } = ReferenceSize;

    /// <summary>What no notch or system bar covers; the whole screen unless the host knows better.</summary>
    public Rect SafeArea
    {
        get => _safeArea ?? new Rect(Vector2.Zero, Size);
        set => _safeArea = value;
    }

    /// <summary>Frames a second that the host should hold; 0 for no limit.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>Screen refreshes to wait for between frames; 0 turns vertical sync off.</summary>
    public int VerticalSyncCount { get; set; } = 1;

    /// <summary>How many points one unit of a window is, when <see cref="ReferenceSize"/> just fits into that window.</summary>
    public static float PointsPerUnit(Vector2 window) => Math.Max(ReferenceSize.X / window.X, ReferenceSize.Y / window.Y);
}
