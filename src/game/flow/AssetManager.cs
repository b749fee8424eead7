/*
 * Keeps a separate table for each kind of asset, so a sprite and a texture may share a key.
 * Initialize copies the record arrays into the tables and has to run before the lookups, which
 * give null until then. It can fill them only once: on a second run the first record's key is
 * already there, and adding it throws.
 */
using Tarnvale.Data;

/// <summary>Looks assets up by exact key. An absent key gives null.</summary>
public sealed class AssetManager : DataAsset
{
    private readonly Dictionary<string, Picture?> sprites = [];
    private readonly Dictionary<string, Template?> templates = [];
    private readonly Dictionary<string, Material?> materials = [];
    private readonly Dictionary<string, Picture?> textures = [];

    public DictionaryData<Picture>[] spriteData { get; init; } = [];
    public DictionaryData<Template>[] templateData { get; init; } = [];
    public DictionaryData<Material>[] materialData { get; init; } = [];
    public DictionaryData<Picture>[] textureData { get; init; } = [];

    /// <summary>Fails at the first key that is listed twice.</summary>
    public void Initialize()
    {
        Fill(sprites, spriteData);
        Fill(templates, templateData);
        Fill(materials, materialData);
        Fill(textures, textureData);
    }

    public Picture? GetSprite(string key) => sprites.GetValueOrDefault(key);

    public Template? GetTemplate(string key) => templates.GetValueOrDefault(key);

    public Material? GetMaterial(string key) => materials.GetValueOrDefault(key);

    public Picture? GetTexture2D(string key) => textures.GetValueOrDefault(key);

    private static void Fill<T>(Dictionary<string, T?> map, DictionaryData<T>[] records)
    {
        // A repeated key throws here, which leaves the tables before this one filled and those
        // after it empty.
        foreach (var record in records)
            map.Add(record.key, record.value);
    }
}
