/*
 * Places debug elements on demand and updates them in place. A draw call can be repeated with
 * fresh values: FindOrPlace looks the name up in the list for that kind and creates an element
 * only when none is found. The owner's name is the key, and since the kinds have separate lists, a
 * text and a bar may share one. SetupResources belongs before the first DrawToggle, because a
 * toggle is given its pictures when it is created.
 */
namespace Tarnvale.Utility.Debugger;

/// <summary>An overlay of named texts, switches and bars. The first call with a name places the element; later ones change only its content.</summary>
public sealed class ZVDebuggerCanvas : Component
{
    private const int AnchorsInARow = 3;

    private readonly List<UiText> texts = [];
    private readonly List<UiToggle> toggles = [];
    private readonly List<ZVDebuggerProgress> progressBars = [];
    private ControlPictures UIresources;

    /// <summary>Its root carries a <see cref="ZVDebuggerProgress"/>.</summary>
    public required Template progressTemplate { get; init; }

    public void SetupResources(Picture? background, Picture? standard, Picture? checkmark, Picture? knob) =>
        UIresources = new ControlPictures(standard, background, knob, checkmark);

    public void DrawText(string objectName, Rect rect, Anchors anchor, string text, Colour clr, int fontSize, FontStyle style)
    {
        var shown = FindOrPlace(texts, objectName, rect, anchor, DefaultControls.CreateText);
        (shown.Text, shown.Colour, shown.FontSize, shown.Style) = (text, clr, fontSize, style);
    }

    public void DrawToggle(string objectName, Rect rect, Anchors anchor, bool enabled, string label)
    {
        var toggle = FindOrPlace(toggles, objectName, rect, anchor, () => DefaultControls.CreateToggle(UIresources));
        toggle.IsOn = enabled;
        toggle.Owner.FindInHierarchy<UiText>(includeInactive: true)[0].Text = label;
    }

    /// <summary>
    /// Setup takes the maximum before the value, the reverse of the order here; both are floats, so
    /// a swap would still compile.
    /// </summary>
    public void DrawProgress(string objectName, Rect rect, Anchors anchor, float value, float maxValue, bool showTitle) =>
        FindOrPlace(progressBars, objectName, rect, anchor, () => progressTemplate.CreateUnder(Owner).Get<ZVDebuggerProgress>())
            .Setup(objectName, maxValue, value, showTitle);

    public void RemoveText(string objectName) => Remove(texts, objectName, "text");

    public void RemoveProgress(string objectName) => Remove(progressBars, objectName, "progress");

    /// <summary>
    /// Reads the enum's number as a cell in a grid of three columns, where row 0 has y 1 and row 2
    /// has y 0. Number 5 gives row 1 and column 2, so the point (1, 0.5). An undefined number gives
    /// (0, 0), the same as number 6 would.
    /// </summary>
    private static Anchor GetAnchor(Anchors anchor)
    {
        var (row, column) = Math.DivRem((int)anchor, AnchorsInARow);
        var point = Enum.IsDefined(anchor) ? new Vector2(column / 2f, 1 - row / 2f) : Vector2.Zero;
        return new Anchor(point, point, point);
    }

    private static void SetRectAnchor(UiRect rect, Anchors anchor) => (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = GetAnchor(anchor);

    /// <summary>
    /// Skips elements that were destroyed elsewhere, so their names can be placed again although
    /// the old entries stay in the list.
    /// </summary>
    private static T? Find<T>(List<T> elements, string objectName)
        where T : Component => elements.Find(element => element.Exists() && element.Owner.Name == objectName);

    private static void Remove<T>(List<T> elements, string objectName, string kind)
        where T : Component
    {
        if (Find(elements, objectName) is not { } element)
        {
            World.Log.Line($"'{objectName}' {kind} not founded!");
            return;
        }

        // Once off the list, the name is free for a new element, whenever the old object really
        // goes.
        elements.Remove(element);
        element.Owner.Destroy();
    }

    private T FindOrPlace<T>(List<T> elements, string objectName, Rect rect, Anchors anchor, Func<T> create)
        where T : Component
    {
        if (Find(elements, objectName) is { } known)
            return known;

        var element = create();
        element.Owner.Name = objectName;
        element.Owner.AttachTo(Owner);

        var frame = element.Owner.Get<UiRect>();
        SetRectAnchor(frame, anchor);
        (frame.AnchoredPosition, frame.Size) = (rect.Position, rect.Size);
        elements.Add(element);
        return element;
    }
}
