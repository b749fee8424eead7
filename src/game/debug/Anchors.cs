/// <summary>
/// Names nine places, numbered 0 to 8 row by row from the top left.
/// </summary>
public enum Anchors
{
    TopLeft,
    TopMid,
    TopRight,
    MidLeft,
    Middle,
    MidRight,
    BottomLeft,
    BottomMid,
    BottomRight,
}
