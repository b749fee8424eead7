/*
 * Checks that the settings store keeps what it is given through reopening, damage, interrupted
 * saves and blocked files. Each test works in its own temporary folder, which is deleted
 * afterwards. Opening a new store on the same path stands for the next start of the game, so a
 * value read that way must have come from disk. The folder's log shows whether trouble was
 * reported, and how often.
 */
using System.Text.Json;

namespace Tarnvale.Tests.Engine.Storage;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly SettingsFolder _home = new();

    /// <summary>
    /// Taken from the enum itself, so a new kind of damage joins the theory without a change here.
    /// </summary>
    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    public void Dispose() => _home.Dispose();

    [Fact]
    public void Every_change_is_on_disk_at_once_as_one_flat_object()
    {
        // Quotes, braces, a backslash, a non-ASCII letter and a line break would spoil the file or
        // the value if escaping went wrong.
        const string Text = "{\"levels\":[0,1]} \\ é\n";
        var store = _home.Open();
        store.SetInt("Whole", int.MinValue);
        store.SetFloat("Real", 0.1f);
        store.SetFloat("Round", 2);
        store.SetString("Text", Text);

        var next = _home.Open();
        using var file = JsonDocument.Parse(File.ReadAllText(_home.FilePath));

        Assert.Equal((int.MinValue, 0.1f, 2f, Text), (next.GetInt("Whole"), next.GetFloat("Real"), next.GetFloat("Round"), next.GetString("Text")));
        Assert.Equal(0.1f, file.RootElement.GetProperty("Real").GetSingle());
        Assert.Empty(_home.Log.Lines);
    }

    [Theory]
    [InlineData("\"7\"")]
    [InlineData("7.5")]
    [InlineData("null")]
    [InlineData("true")]
    [InlineData("1e999")]
    [InlineData("[\"\\ud800\"]")]
    public void A_value_of_another_type_reads_as_absent_and_survives_a_save(string json)
    {
        Directory.CreateDirectory(_home.Folder);
        File.WriteAllText(_home.FilePath, $$"""{"Level": {{json}}, "Coins": 3}""");
        var store = _home.Open();

        Assert.Equal((null, null, 3), (store.GetInt("Level"), store.GetString("Coins"), store.GetInt("Coins")));

        store.SetInt("Coins", 4);
        Assert.Contains(json, File.ReadAllText(_home.FilePath));
        Assert.Equal(4, _home.Open().GetInt("Coins"));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void Each_damaged_file_is_set_aside_and_the_last_good_copy_used(Damage damage)
    {
        List<byte[]> damaged = [];
        // The second round shows that the good copy has moved on from 4 to 500, and that setting a
        // second damaged file aside does not replace the first.
        foreach (var level in (int[])[4, 500])
        {
            _home.Open().SetInt("Level", level);
            damaged.Add(_home.Inflict(damage));
            Assert.Equal(level, _home.Open().GetInt("Level"));
        }

        // Sorting by name must give the order in which the damage was done.
        Assert.Equal(damaged, Directory.GetFiles(_home.Folder, "*damaged*").Order().Select(File.ReadAllBytes));
        Assert.Equal(2, _home.Log.Lines.Count);
    }

    [Fact]
    public void With_no_good_copy_the_store_starts_empty_and_keeps_all_the_damage()
    {
        _home.Open().SetInt("Level", 4);
        var files = Directory.GetFiles(_home.Folder);
        // Spoils whatever one save left in the folder, spare copies included, so that there is
        // nothing to fall back on.
        foreach (var file in files)
            File.WriteAllText(file, "{");

        var store = _home.Open();
        Assert.Null(store.GetInt("Level"));
        store.SetInt("Level", 1);

        Assert.Equal(1, _home.Open().GetInt("Level"));
        Assert.Equal(files.Length, Directory.GetFiles(_home.Folder).Count(file => File.ReadAllText(file) == "{"));
    }

    [Fact]
    public void A_draft_left_by_a_crash_is_neither_read_nor_in_the_way()
    {
        _home.Open().SetInt("Level", 4);
        // The draft is longer than the next save, so writing over it without cutting it short
        // would leave a tail that breaks the JSON.
        File.WriteAllText(_home.FilePath + ".tmp", "{\"Level\": 5, \"A draft that is longer than the next save");

        var store = _home.Open();
        Assert.Equal(4, store.GetInt("Level"));
        store.SetInt("Level", 6);

        Assert.Equal(6, _home.Open().GetInt("Level"));
        Assert.Empty(_home.Log.Lines);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_gives_one_line_and_saving_resumes_when_it_can()
    {
        // A file in the folder's place stops even a user whom permissions do not.
        File.WriteAllText(_home.Folder, "");
        var store = _home.Open();
        store.SetInt("Level", 1);
        store.SetInt("Level", 2);

        Assert.Equal(2, store.GetInt("Level"));
        Assert.Contains(_home.FilePath, Assert.Single(_home.Log.Lines));

        File.Delete(_home.Folder);
        // Saving another key must also write the Level that could not be saved before.
        store.SetInt("Coins", 3);
        Assert.Equal(2, _home.Open().GetInt("Level"));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_never_overwritten()
    {
        _home.Open().SetInt("Level", 4);
        SettingsStore store;
        // The lock lasts just while the store opens. The later save could therefore reach the
        // file, and 4 survives only because the store holds back.
        using (File.Open(_home.FilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            store = _home.Open();

        store.SetInt("Level", 0);

        Assert.Single(_home.Log.Lines);
        Assert.Equal(4, _home.Open().GetInt("Level"));
    }
}
