using Tarnvale.Tests.Engine.Storage;
using static Tarnvale.Tests.Game.Flow.FlowRun;

namespace Tarnvale.Tests.Game.Flow;

public sealed class LevelOrderTests
{
    private static readonly int[] FirstPass = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9];
    private static readonly int[] Loop = [3, 4, 5, 6, 7, 8, 9];

    public static TheoryData<string> UnusableOrders =>
        ["", "{\"levels\":[0,1", "null", "{}", "{\"levels\":null}", "{\"levels\":[]}", "{\"levels\":[0,-1]}", "{\"levels\":[0.5]}"];

    [Theory]
    [InlineData(LevelTypes.Scene, 18)]
    [InlineData(LevelTypes.Template, 18)]
    [InlineData(LevelTypes.Scene, 4, 6, 3, 4, 1)]
    public void After_the_first_pass_the_loop_starts_in_mid_list_however_the_wins_are_spread_over_runs(LevelTypes levelType, params int[] winsPerRun)
    {
        using var home = new SettingsFolder();
        List<int> played = [];
        foreach (var wins in winsPerRun)
        {
            using var run = new TinyGame { LevelType = levelType }.Boot(home.Open());
            played.AddRange(run.Win(wins));
        }

        Assert.Equal([.. FirstPass, 6, 7, 8, 9, 3, 4, 5, 6], played);
        Assert.Equal((18, "{\"levels\":[3,4,5,6,7,8,9]}"), (home.Open().GetInt("Level"), home.Open().GetString("LevelList")));
    }

    [Fact]
    public void A_shuffled_loop_plays_each_level_once_a_cycle_in_a_new_order()
    {
        using var run = new TinyGame { Shuffle = true }.Boot();

        Assert.Equal(FirstPass, run.Win(FirstPass.Length));
        var (first, second) = (run.Win(Loop.Length), run.Win(Loop.Length));

        Assert.Equal(Loop, first.Order());
        Assert.Equal(Loop, second.Order());
        Assert.NotEqual(first, second);
    }

    [Theory]
    [InlineData(15, 12, 12)]
    [InlineData(5, 12, 3)]
    public void A_catalogue_that_has_changed_size_still_selects_a_level(int levelCount, int level, int expected)
    {
        using var run = new TinyGame { LevelCount = levelCount }.Boot(Stored(level, Order(Loop)));

        Assert.Equal(expected, run.Level);
    }

    [Theory]
    [MemberData(nameof(UnusableOrders))]
    public void An_unusable_order_is_logged_and_rebuilt_by_a_load_and_by_a_win(string order)
    {
        foreach (var (level, rebuilt, played) in new (int, int[], int[])[] { (4, FirstPass, [4, 5]), (12, Loop, [8, 9]) })
        {
            using var run = new TinyGame().Boot(Stored(level, order));
            Assert.Equal((played[0], Order(rebuilt)), (run.Level, run.StoredOrder));

            run.World.Settings.SetString("LevelList", order);
            EventRunner.LevelSuccess();
            Assert.Equal((level + 1, Order(rebuilt)), (run.World.Settings.GetInt("Level"), run.StoredOrder));
            Assert.Equal(2, run.Log.Lines.Count(line => line.Contains("unusable")));

            run.Restart();
            Assert.Equal(played[1], run.Level);
        }
    }

    [Theory]
    [InlineData(3, 4, 5, 6, 7, 8, 9)]
    [InlineData(9, 8, 7, 6, 5, 4, 3, 2, 1, 0)]
    public void A_negative_level_number_is_logged_and_the_game_begins_anew(params int[] order)
    {
        using var run = new TinyGame().Boot(Stored(-3, Order(order)));

        Assert.Equal([0, 1], run.Win(2));
        Assert.Equal("level 0 started", run.Reports.First());
        Assert.Single(run.Log.Lines, line => line.Contains("negative"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(8)]
    public void A_loop_start_that_drops_no_level_or_every_level_repeats_the_whole_catalogue(int loopStart)
    {
        using var run = new TinyGame { LevelCount = 3, LoopStart = loopStart }.Boot(Stored(2));

        EventRunner.LevelSuccess();
        Assert.Equal(Order(0, 1, 2), run.StoredOrder);

        run.Restart();
        Assert.Equal([0, 1, 2, 0], run.Win(4));
    }
}
