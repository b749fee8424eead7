namespace Tarnvale.Desktop;

/// <summary>
/// Keeps a second copy of the game from running: each would write back all that it read at launch, and undo the other's progress.
/// The claim is a lock on a file, which the system lifts however the process ends.
/// </summary>
internal sealed class OnlyCopy(FileStream? locked) : IDisposable
{
    /// <returns>Null if another copy holds the folder.</returns>
    public static OnlyCopy? Claim(string folder)
    {
        var path = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new OnlyCopy(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Where nothing can be saved, nothing can be undone.
            return new OnlyCopy(null);
        }
    }

    public void Dispose() => locked?.Dispose();
}
