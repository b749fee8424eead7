/*
 * Stores a background, a text colour and a font style for each of two states, active and inactive.
 * The constructors chain and set only the active values; the inactive ones come from initialisers
 * or their defaults.
 */
namespace Scripts.Utility;

/// <summary>The colours in which a scene editor would draw this object's row. The game only holds them.</summary>
public sealed class HierarchyHighlighter() : Component
{
    public static readonly Colour DEFAULT_BACKGROUND_COLOR = new(0.76f, 0.76f, 0.76f);
    public static readonly Colour DEFAULT_BACKGROUND_COLOR_INACTIVE = new(0.306f, 0.396f, 0.612f);
    public static readonly Colour DEFAULT_TEXT_COLOR = Colour.Black;

    public HierarchyHighlighter(Colour background)
        : this() => Background_Color = background;

    /// <summary>
    /// The background goes through the constructor above; an object initialiser runs after both and
    /// can still replace any of these values.
    /// </summary>
    public HierarchyHighlighter(Colour background, Colour text, FontStyle style)
        : this(background) => (Text_Color, TextStyle) = (text, style);

    public Colour Text_Color { get; init; } = DEFAULT_TEXT_COLOR;
    public FontStyle TextStyle { get; init; }
    public Colour Background_Color { get; init; } = DEFAULT_BACKGROUND_COLOR;
    /// <summary>
    /// Leaving this false does not clear the inactive values below, which keep their defaults.
    /// </summary>
    public bool Custom_Inactive_Colors { get; init; }
    public Colour Text_Color_Inactive { get; init; } = DEFAULT_TEXT_COLOR;
    public FontStyle TextStyle_Inactive { get; init; }
    public Colour Background_Color_Inactive { get; init; } = DEFAULT_BACKGROUND_COLOR_INACTIVE;
}
