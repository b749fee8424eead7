/*
 * Checks how computer-driven balls wait, roam, chase the player and ride bridges. Both rivals get
 * a speed of 6 through SmallRace, which also starts the race, so their clocks run from the
 * constructor on. Tests place the balls, let game time pass and judge decisions by the resulting
 * positions. Board serves the ride tests: it puts a large enough rival before a bridge and returns
 * once its ride has begun.
 */
namespace Tarnvale.Tests.Game.Race;

public sealed class ComputerBallTests() : SmallRace(Speed)
{
    private const float Speed = 6;
    private const float FirstDecision = 2;
    private const float RideTime = 6;

    [Fact]
    public void A_rival_waits_two_seconds_and_then_heads_for_a_point_of_its_stage()
    {
        // With the player on another stage the rival has nobody to chase, so its first move must
        // be toward a roaming point.
        Put(Player, Course.Stages[1].Centre);
        var start = Rival.Owner.Position;
        Run.Pass(FirstDecision - 0.1f);
        AssertNear(start, Rival.Owner.Position, 0.05f);

        Run.Pass(1.1f);
        var way = Rival.Owner.Position - start;
        // Three seconds have passed and the first two were spent waiting, which leaves one second
        // of travel at speed 6.
        Assert.Equal(Speed, way.Length(), 0.3);
        Assert.Contains(Race.Collectables, point => Vector3.Dot(Vector3.Normalize(point.Position - start), Vector3.Normalize(way)) > 0.99f);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_rival_chases_the_player_now_and_then_but_only_on_the_same_stage(int playerStage, bool chases)
    {
        // Every point to roam to lies right of the middle.
        var chasing = 0;
        for (var second = 0; second < 120; second++)
        {
            // All balls are put back every second, so each round is a new trial. The player stands
            // on the left and the roaming points on the right, so movement to the left can only
            // mean a chase.
            Put(Player, Course.Stages[playerStage].Centre - Vector3.UnitX * 12);
            Put(Rival, Middle);
            Put(SecondRival, Course.Stages[2].Centre);
            Run.Pass(0.5f);
            chasing += Rival.Owner.Position.X < Middle.X - 0.2f ? 1 : 0;
            Run.Pass(0.5f);
        }

        // Chasing is a matter of chance, hence the wide range of 10 to 60 rounds in 120; on
        // different stages it must not happen once.
        Assert.InRange(chasing, chases ? 10 : 0, chases ? 60 : 0);
    }

    [Fact]
    public void A_rival_that_is_big_enough_rides_for_six_seconds_on_both_axes_and_leaves_the_bridge_standing()
    {
        var (bridge, bridges) = (Race.Stage1[0], Race.Stage1.Count);
        // Start and end share almost the same X, so the end is shifted by 0.1 to make movement on
        // that axis measurable.
        bridge.finishingPos.Position += Vector3.UnitX * 0.1f;
        Board(Rival, 0);
        var (start, end) = (Rival.Owner.Position, bridge.finishingPos.Position);
        Assert.Equal(3, Vector3.Distance(start, bridge.startingPos.Position), 0.3);

        Run.Pass(RideTime / 2);
        // The ride slows toward its end: halfway through the time it has covered 1 - 0.5 * 0.5 =
        // 0.75 of the way. Constant speed would give 0.5.
        Assert.Equal(float.Lerp(start.X, end.X, 0.75f), Rival.Owner.Position.X, 0.005);
        Assert.Equal(float.Lerp(start.Z, end.Z, 0.75f), Rival.Owner.Position.Z, 0.2);

        Run.Pass(RideTime / 2 - 0.1f);
        Assert.True(Rival.changingplatform);
        Run.Until(() => !Rival.changingplatform, 0.15f);
        AssertNear(end, Rival.Owner.Position with { Y = end.Y });
        Assert.Equal((1, bridges), (Rival.stage, Race.Stage1.Count));
    }

    [Fact]
    public void A_fall_ends_only_the_fallen_rivals_ride()
    {
        // The second rival is placed first, on a later stage, so that both rides overlap when the
        // first rival falls.
        PutAtBridge(SecondRival, 1, Race.requiredSize[1] * 1.05f);
        Board(Rival, 0);
        Run.Until(() => SecondRival.changingplatform);
        Sink(Rival);
        Run.Pass(1.3f);

        Assert.Equal((false, true), (Rival.changingplatform, SecondRival.changingplatform));
        // The tolerance is wide because the rival may already be moving again after its return.
        AssertNear(Race.AISpawnPos[0].Position, Rival.Owner.Position, 4);
        Run.Until(() => !SecondRival.changingplatform, RideTime);
        Assert.Equal(2, SecondRival.stage);
    }

    [Fact]
    public void A_rival_that_is_big_enough_goes_on_roaming_when_no_bridge_is_left()
    {
        Race.Stage1.Clear();
        Put(Rival, Middle, Race.requiredSize[0] * 1.1f);

        // Coming within 2 of any roaming point shows that the rival still moves, although its size
        // would make it look for a bridge.
        Run.Until(() => Race.Collectables.Any(point => Vector3.Distance(point.Position, Rival.Owner.Position) < 2), 30);
        Assert.Empty(Run.Log.Failures);
    }

    private void Board(BallMovement rival, int stage)
    {
        PutAtBridge(rival, stage, Race.requiredSize[stage] * 1.05f);
        Run.Until(() => rival.changingplatform);
    }
}
