/*
 * Plays whole races through RaceOutcome and judges who won, how long it took and whether anything
 * went wrong.
 */
namespace Tarnvale.Tests.WholeGame;

public sealed class RaceTests
{
    public static TheoryData<int> Levels => [.. Enumerable.Range(1, Content.Levels.LevelCatalogue.Scenes.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_player_who_steers_well_wins(int level)
    {
        // Odd seeds run at 60 frames a second, even ones at 30.
        RaceOutcome[] races = [.. Enumerable.Range(1, 4).Select(seed => RaceOutcome.Of(level, seed, stick: 1, seed % 2 == 0 ? 30 : 60))];

        Assert.All(races, race => Assert.Null(race.Trouble));
        // One race in four may be lost or badly timed, though none may have trouble.
        Assert.InRange(races.Count(race => race is { Won: true, Seconds: >= 25 and <= 90 }), 3, 4);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_player_who_touches_once_and_waits_loses(int level)
    {
        foreach (var framesASecond in (int[])[60, 30])
        {
            var race = RaceOutcome.Of(level, seed: framesASecond, stick: 0, framesASecond);

            Assert.Equal((false, null), (race.Won, race.Trouble));
            Assert.InRange(race.Seconds, 30, 150);
        }
    }

    /// <summary>
    /// Records compare by value, so winner, time and trouble must match exactly.
    /// </summary>
    [Fact]
    public void The_same_seed_gives_the_same_race() => Assert.Equal(RaceOutcome.Of(10, 7, 1), RaceOutcome.Of(10, 7, 1));
}
