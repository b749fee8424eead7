namespace Tarnvale.Engine.Storage;

/// <summary>
/// Keeps the settings on disk twice, each copy flushed and then swapped in whole,
/// so that neither a crash nor damage to one file loses anything.
/// </summary>
internal sealed class SettingsFile(string path, ILog log)
{
    private readonly string _sparePath = path + ".bak";
    private bool _mustNotWrite;
    private bool _hasComplained;

    public Dictionary<string, object> Load()
    {
        // A save never leaves the file missing, so someone deleted it to start afresh.
        if (!File.Exists(path))
            return [];

        var values = Read(path);
        if (values is null)
        {
            values = (File.Exists(_sparePath) ? Read(_sparePath) : null) ?? [];
            Save(values);
        }

        return values;
    }

    public void Save(Dictionary<string, object> values)
    {
        if (_mustNotWrite)
            return;

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            var json = SettingsJson.Write(values);
            Replace(path, json);
            Replace(_sparePath, json);
        }
        catch (Exception failure) when (IsDiskTrouble(failure))
        {
            Complain(failure);
        }
    }

    private static bool IsDiskTrouble(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static void Replace(string target, ReadOnlySpan<byte> content)
    {
        var draft = target + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, target, overwrite: true);
    }

    private Dictionary<string, object>? Read(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            var values = SettingsJson.Read(stream);
            if (values is null)
                SetAside(file);
            return values;
        }
        catch (Exception failure) when (IsDiskTrouble(failure))
        {
            // What could be neither read nor set aside may still be someone's progress.
            _mustNotWrite = true;
            Complain(failure);
            return null;
        }
    }

    private void SetAside(string file)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged-{number}").First(name => !Path.Exists(name));
        File.Copy(file, aside);
        log.Line($"The settings file {file} is damaged; it is kept as {aside}.");
    }

    private void Complain(Exception failure)
    {
        if (!_hasComplained)
            log.Line($"Progress cannot be saved to {path}: {failure.Message}");
        _hasComplained = true;
    }
}
