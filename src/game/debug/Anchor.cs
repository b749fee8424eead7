/// <summary>
/// Carries two corner vectors and a pivot as one immutable value, compared by content.
/// </summary>
public readonly record struct Anchor(Vector2 min, Vector2 max, Vector2 pivot);
