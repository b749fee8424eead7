namespace Tarnvale.Engine.Drawing;

/// <summary>A shader by name, with the values it is given.</summary>
public sealed class Material(string shader)
{
    private Dictionary<string, Vector4> _properties = [];

    public string Shader => shader;

    /// <summary>Multiplies the mesh's own colours.</summary>
    public Colour Colour { get; init; } = Colour.White;

    public Picture? Texture { get; set; }

    public DrawLayer Layer { get; init; }

    /// <summary>The named properties; a number is held in x.</summary>
    public IReadOnlyDictionary<string, Vector4> Properties => _properties;

    public Material Set(string property, float value) => Set(property, new Vector4(value, 0, 0, 0));

    public Material Set(string property, Colour value) => Set(property, value.ToVector());

    public Material Set(string property, Vector4 value)
    {
        _properties[property] = value;
        return this;
    }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy._properties = new(_properties);
        return copy;
    }
}
