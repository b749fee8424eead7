namespace Tarnvale.Content.Levels;

/// <summary>A level's look. Floors stay pale, so that the balls and their pieces stand out.</summary>
public sealed class Theme(int floor, int figure, Action<Brush, Colour> pattern, int trim, int cliff, int water, params Action<SceneObject>[] props)
{
    public Colour Floor { get; } = Colour.Hex(figure);
    public Picture Tile { get; } = new Painting(256, 256, tile => pattern(tile.Fill(Colour.Hex(floor)), Colour.Hex(figure)));

    /// <summary>The colour of walls and edges.</summary>
    public Colour Trim { get; } = Colour.Hex(trim);

    public Colour Cliff { get; } = Colour.Hex(cliff);
    public Colour Water { get; } = Colour.Hex(water);

    /// <summary>The shade takes on a little of the water's colour.</summary>
    public Lighting Lighting => Lighting.Daylight with { Shade = Lighting.Daylight.Shade.Towards(Water, 0.05f) };

    /// <summary>What stands on the islets, by turns.</summary>
    public Action<SceneObject>[] Props => props;
}
