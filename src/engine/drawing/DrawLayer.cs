namespace Tarnvale.Engine.Drawing;

/// <summary>When a material is drawn, first to last.</summary>
public enum DrawLayer
{
    Solid,

    /// <summary>Solid, level on top, and darkened by the shadows of what is above it.</summary>
    Ground,

    /// <summary>Fills the screen wherever nothing solid is nearer.</summary>
    Backdrop,

    /// <summary>Blended over what lies under it, and hiding whatever is drawn there later.</summary>
    Liquid,

    /// <summary>Blended, from far to near.</summary>
    SeeThrough,
}
