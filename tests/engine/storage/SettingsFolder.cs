namespace Tarnvale.Tests.Engine.Storage;

/// <summary>A temporary home for a settings file.</summary>
public sealed class SettingsFolder : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("tarnvale-");

    public RecordingLog Log { get; } = new();

    /// <summary>Does not exist until something is saved.</summary>
    public string Folder => Path.Combine(_root.FullName, "Game");

    public string FilePath => Path.Combine(Folder, "settings.json");

    public SettingsStore Open() => new(FilePath, Log);

    /// <summary>Harms the settings file, and returns what it then holds.</summary>
    public byte[] Inflict(Damage damage)
    {
        var good = File.ReadAllBytes(FilePath);
        var half = good[..(good.Length / 2)];
        byte[] harmed = damage switch
        {
            Damage.Emptied => [],
            Damage.Truncated => half,
            Damage.ZeroFilled => new byte[good.Length],
            Damage.HalfWritten => [.. half, .. new byte[half.Length]],
            Damage.WrongShape => [.. "[1, 2]"u8],
            _ => [.. "{\"Level\": \""u8, 0xFF, .. "\"}"u8],
        };
        File.WriteAllBytes(FilePath, harmed);
        return harmed;
    }

    public void Dispose() => _root.Delete(recursive: true);
}
