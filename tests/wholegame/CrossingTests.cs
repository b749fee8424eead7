/*
 * Stages awkward crossings on the game's levels and checks where the balls end up. An
 * AwkwardPlayer puts a ball at a stage's edge, rolls or flicks it, and the tests then read the
 * ball's stage, its place and the number of falls. Started opens a level and taps to begin the
 * race, and Cross takes the player over one bridge. The player and the race are reached through
 * static properties, so one hand is disposed before the next is made.
 */
using Tarnvale.Content.Levels;
using Tarnvale.Tests.Game.Ui;

namespace Tarnvale.Tests.WholeGame;

/// <summary>The game's own crossings, against a player who does not behave.</summary>
public sealed class CrossingTests
{
    private const float Creep = 0.15f;
    private const float FallAndRespawn = 3;

    public static TheoryData<int> Levels => RaceTests.Levels;

    private static BallMovement Player => GameRun.Player;

    private static Vector3 Place => AwkwardPlayer.Place;

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_player_who_turns_back_as_the_bridge_falls_never_ends_up_before_it(int level)
    {
        // Both the least size that the stage asks for and a large one turn back, once by rolling
        // and once with a dash.
        var tries =
            from stage in StagesOf(level)
            from size in (float[])[Course.RequiredSizes[stage], 5]
            from dashes in (bool[])[false, true]
            select (stage, size, dashes);
        foreach (var (stage, size, dashes) in tries)
        {
            using var hand = Started(level);
            var (x, next, bridges) = (hand.Course.Stages[stage].Departures[1], hand.After(stage), GameRun.Race.BridgesOutOf(stage));
            // Starts at the required size whatever size is being tried, since the tried size is
            // set later.
            hand.PutAtEdge(Player, stage, x, Course.RequiredSizes[stage]);
            hand.RollTo(x, next.Near - 1);

            // Past the gate, which would have shrunk it.
            GameRun.Put(Player, Place with { Y = hand.Course.Stages[stage].Top }, size);
            // Creeps so that the roll ends close to the moment when one of the two bridges goes.
            // The list was taken before the crossing, and its Count must follow the race.
            hand.RollTo(x, next.Far, Creep, unless: () => bridges.Count < 2);
            // Makes sure that the crossing happened, as the check on the way back would otherwise
            // mean nothing.
            Assert.True(bridges.Count == 1 && hand.Falls == 0, $"Size {size} did not get over from stage {stage}.");

            if (dashes)
                hand.Flick(-Vector2.UnitY);
            hand.RollTo(x, 0, seconds: 2);
            hand.LetGo();
            // Gives a ball that went over the edge time to fall and come back, so that its final
            // place is judged.
            hand.Run.Pass(FallAndRespawn);

            Assert.True(Place.Z > next.Near, $"Size {size} is back at {Place}, before the bridge from stage {stage}.");
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_player_cannot_go_back_for_the_bridge_that_is_left(int level)
    {
        using var hand = Started(level);
        var (from, next) = (hand.Course.Stages[0], hand.After(0));
        Cross(hand, 0, from.Departures[1]);

        // Crossing by one departure used up that bridge. The ball now stands 2 inside the next
        // stage, in line with the other bridge, and dashes back at it.
        GameRun.Put(Player, new Vector3(from.Departures[0], next.Top, next.Near + 2), 3);
        hand.Flick(-Vector2.UnitY);
        hand.RollTo(from.Departures[0], 0, seconds: 4);

        Assert.Equal(1, Player.stage);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void A_player_who_is_thrown_high_off_the_pad_comes_down_on_it(float right, float onwards)
    {
        using var hand = Started(level: 1);
        Cross(hand, hand.LastStage, hand.Course.Stages[^1].Departures[1]);
        Player.GotHit();
        Player.rb.Velocity = new Vector3(60 * right, 150, 60 * onwards);
        hand.LetGo();

        // Until throws after its default 10 s, so a ball that never comes to rest on the pad fails
        // here too.
        hand.Run.Until(() => GameRun.Race.HasResult);

        Assert.Equal(0, hand.Falls);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Waiting_where_a_rival_arrives_does_not_drop_its_bridge(int level)
    {
        using var hand = Started(level);
        var (from, next, rival) = (hand.Course.Stages[0], hand.After(0), GameRun.Rivals[0]);
        var rivalsWay = from.Departures[0];

        // Having been on that bridge before a fall is not having crossed it.
        hand.PutAtEdge(Player, 0, rivalsWay, 1);
        hand.RollTo(rivalsWay, next.Near);
        hand.LetGo();
        hand.Run.Pass(FallAndRespawn);
        Cross(hand, 0, from.Departures[1]);

        // One per cent above the required size, so that the rival sets out for its bridge without
        // collecting first.
        hand.PutAtEdge(rival, 0, rivalsWay, Course.RequiredSizes[0] * 1.01f);
        hand.Run.Until(() => rival.changingplatform);
        hand.RollTo(rivalsWay, next.Near + 3);
        // The player creeps about the landing place until the rival has arrived, which is when a
        // wrong drop would happen.
        hand.RollTo(rivalsWay, next.Near + 1.5f, Creep, unless: () => rival.stage == 1);

        // The player's own crossing removed the other bridge, so the one with index 0 must be the
        // one left.
        Assert.Equal(0, Assert.Single(GameRun.Race.Stage1).index);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_ball_too_small_for_the_rails_gains_nothing_by_a_dash(int level)
    {
        // A dash is faster than 40 units a second: over 2 units in a frame at 20 frames a second,
        // against about 0.67 at 60. The slow rate thus tries bigger leaps.
        foreach (var (stage, framesASecond) in from stage in StagesOf(level) from rate in (int[])[60, 20] select (stage, rate))
        {
            using var hand = Started(level);
            hand.Run.FrameTime = 1f / framesASecond;
            var from = hand.Course.Stages[stage];
            // The middle of one rail: half the gap from the bridge's centre line, plus the rail's
            // radius.
            var (mouth, onRail) = (from.Departures[1], from.Departures[1] + Course.Gap(stage) / 2 + Course.RailRadius);
            // Two sizes that fit between the rails, a small ball right on a rail, and one between
            // the departures. They share a hand, so each start follows the last one's fall.
            foreach (var (x, size) in (ValueTuple<float, float>[])[(mouth, 1), (mouth, 0.98f * Course.Gap(stage)), (onRail, 1), (from.Departures.Average(), 1)])
            {
                hand.PutAtEdge(Player, stage, x, size, runUp: 0.5f);
                hand.Flick(Vector2.UnitY);
                hand.RollTo(x, hand.After(stage).Far, seconds: 2);
                hand.LetGo();
                hand.Run.Pass(FallAndRespawn);

                Assert.True(Player.stage == stage && Place.Z < hand.After(stage).Near, $"Size {size} got from x = {x} on stage {stage} to {Place}.");
            }

            Assert.Equal(0, hand.Run.Find<FinishController>().cdplayer);
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_ball_of_any_size_gets_over_every_bridge(int level)
    {
        var tries =
            from stage in StagesOf(level)
            from size in (float[])[3.1f, 3.5f, 4.5f, 6]
            from bridge in (int[])[0, 1]
            select (stage, size, bridge);
        foreach (var (stage, size, bridge) in tries)
        {
            using var hand = Started(level);

            // As after a rival has been through, so that the ball arrives at its full size.
            foreach (var gate in hand.Run.World.Scenes.FindAll<GetOnNewStage>())
                gate.Owner.Get<Collider>().Enabled = false;
            Cross(hand, stage, hand.Course.Stages[stage].Departures[bridge], size);

            // Nothing follows the last stage, so arrival there is judged by the pad instead of the
            // stage number.
            Assert.True(stage == hand.LastStage ? hand.IsOnPad : Player.stage == stage + 1, $"Size {size} got from stage {stage} to {Place}.");
            Assert.Equal(0, hand.Falls);
        }
    }

    [Fact]
    public void A_player_who_keeps_collecting_still_gets_to_the_next_stage()
    {
        const float greed = 3.5f;
        using var run = GameRun.AtLevel();
        var player = new ScriptedPlayer(run, greed: greed);
        player.PlayUntil(() => Player.newScale >= greed);

        // Its greed is met by now, so 10 s must do for lining up and crossing, where collecting
        // had the default 150.
        player.PlayUntil(() => Player.stage == 1, seconds: 10);
    }

    [Theory]
    [InlineData(0.9f)]
    [InlineData(0.94f)]
    [InlineData(1.7f)]
    public void A_rival_of_an_awkward_size_that_is_shoved_at_its_bridge_still_gets_over(float shareOfRequiredSize)
    {
        // Two of the sizes fall just short of the requirement and one is far above it.
        using var hand = Started(level: 4);
        var (rival, watch) = (GameRun.Rivals[0], new BallWatch(hand.Run, playerMoves: false));
        hand.PutAtEdge(rival, 0, hand.Course.Stages[0].Departures[0], shareOfRequiredSize * Course.RequiredSizes[0]);
        rival.rb.Velocity = new Vector3(0, -20, 20);

        // Also stops as soon as the watch finds something, instead of stepping on to the limit.
        hand.Run.Until(() => rival.stage == 1 || watch.Check() is not null, seconds: 60);

        Assert.Null(watch.Check());
    }

    [Fact]
    public void A_rival_that_is_thrown_onto_the_pads_rim_does_not_lodge_there()
    {
        using var hand = Started(level: 6);
        var (rival, last) = (GameRun.Rivals[0], hand.Course.Stages[^1]);
        hand.PutAtEdge(rival, hand.LastStage, last.Centre.X, 2.7f);
        hand.Run.Pass(2);
        // Set down at the rim's height, just inside the pad's near side, after 2 s of rolling on
        // the last stage.
        GameRun.Put(rival, new Vector3(last.Departures[0], Course.RimHeight, hand.Course.Pad.Near + 1.2f), 2.7f);

        // This is the check: Until throws if no result comes within 15 s.
        hand.Run.Until(() => GameRun.Race.HasResult, seconds: 15);
    }

    [Fact]
    public void A_flick_dashes_only_once_the_level_has_started()
    {
        using var hand = new AwkwardPlayer(level: 10);
        // Kept because GameRun.Race is read afresh each time, and the wait below must know that
        // this very race is gone.
        var oldRace = GameRun.Race;
        hand.Run.Click("Settings");
        hand.Run.Use("Restart");
        hand.Run.Until(() => oldRace.IsDestroyed && IngameManager.Instance is not null);
        hand.Run.Pass(0.2f);

        var start = Place;
        // Comes before UntilReady, so it must neither start the race nor move the ball.
        hand.Flick(Vector2.UnitY);
        hand.Run.UntilReady();
        hand.Run.Pass(1);
        Assert.False(GameRun.Race.IsRacing);
        Assert.Equal(start.Z, Place.Z, 0.01);

        hand.Flick(Vector2.UnitY);
        // No step is added after the flick, so the dash must already show in the velocity.
        Assert.True(GameRun.Race.IsRacing && Player.rb.Velocity.Z > 40);
    }

    /// <summary>
    /// Levels are numbered from 1 but stored from 0: level 1 is Levels[0].
    /// </summary>
    private static IEnumerable<int> StagesOf(int level) => Enumerable.Range(0, LevelCatalogue.Levels[level - 1].Describe().Stages.Length);

    private static AwkwardPlayer Started(int level)
    {
        var hand = new AwkwardPlayer(level);
        hand.Run.Tap(hand.Run.OpenSpot);
        return hand;
    }

    private static void Cross(AwkwardPlayer hand, int stage, float x, float? size = null)
    {
        hand.PutAtEdge(Player, stage, x, size ?? Course.RequiredSizes[stage]);
        // Aims 7 beyond the next near edge, so that the ball is well off the bridge when the roll
        // ends.
        hand.RollTo(x, hand.After(stage).Near + 7, seconds: 5);
    }
}
