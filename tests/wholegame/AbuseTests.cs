/*
 * Besides the absence of trouble, the test demands loads, pauses and a decided race, so that a
 * random player who did nothing cannot pass.
 */
namespace Tarnvale.Tests.WholeGame;

public sealed class AbuseTests
{
    private const float Seconds = 300;

    [Theory]
    [InlineData(1, 1)]
    [InlineData(9, 2)]
    public void Random_play_breaks_nothing_and_the_game_can_be_played_on(int level, int seed)
    {
        var outcome = AbuseOutcome.Of(level, seed, Seconds);

        Assert.True(outcome.Trouble is null, outcome.Trouble);
        Assert.True(outcome.Counts is { Loads: > 0, Pauses: > 0 } and ({ Wins: > 0 } or { Losses: > 0 }), "The random player got nowhere.");
    }
}
