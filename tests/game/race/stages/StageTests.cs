/*
 * Checks what the stages of the course do when balls reach them: opening a stage with its pieces,
 * moving the fog on, resetting balls at a gate, and breaking or knocking away walls. Balls are put
 * straight onto a stage instead of being driven there, and the game then settles or runs for a set
 * time before the state is read. Several tests send a rival first, to tell what depends on the
 * player from what any ball sets off.
 */
namespace Tarnvale.Tests.Game.Race;

public sealed class StageTests : SmallRace
{
    private const float Large = 3;

    [Fact]
    public void The_first_ball_on_a_stage_opens_it_once_for_every_ball()
    {
        Put(Rival, Course.Stages[1].Centre);
        Settle();
        Put(SecondRival, Course.Stages[1].Centre + Vector3.UnitX * 3);
        Run.Pass(0.6f);

        // Pieces beyond the far edge of the first stage belong to the one just opened.
        var later = ActivePieces.FindAll(piece => piece.Owner.Position.Z > Course.Stages[0].Far);
        // One piece for each ball, compared as sorted tags. Had the second ball opened the stage
        // again, the tags would appear twice.
        Assert.Equal(GameRun.Rivals.Append(Player).Select(ball => ball.movementScriptable.CollectableTag).Order(), later.Select(piece => piece.Owner.Tag).Order());
        Assert.All(later, piece => Assert.True(piece.cancollect && piece.Owner.Position.Z < Course.Stages[1].Far));
        Assert.Equal(later.Count, later.DistinctBy(piece => piece.Owner.Get<MeshView>().Material).Count());
    }

    [Fact]
    public void Only_the_players_arrival_moves_the_fog_on()
    {
        Put(Rival, Course.Stages[1].Centre + Vector3.UnitX * 3);
        Settle();
        Assert.True(Race.StageFogs[0].IsActive);

        Put(Player, Course.Stages[1].Centre);
        Settle();
        Assert.Equal([false, true], Race.StageFogs.Select(fog => fog.IsActive));

        Put(Player, Course.Stages[2].Centre);
        Settle();
        Assert.Equal([false, false], Race.StageFogs.Select(fog => fog.IsActive));
    }

    [Theory]
    [InlineData("Ai 1")]
    [InlineData("Ai 2")]
    public void A_gate_resets_only_the_first_ball_that_it_knows_until_the_player_falls(string unknownTag)
    {
        SecondRival.Owner.Tag = unknownTag;
        // A ball with a tag unknown to the gate must not use up the one reset, so the player after
        // it still gets it.
        Assert.False(IsResetByGate(SecondRival));
        Assert.True(IsResetByGate(Player));
        Assert.False(IsResetByGate(Rival));

        // The rival's fall does not make the gate ready again; only the player's does.
        Sink(Rival);
        Run.Pass(1.5f);
        Assert.False(IsResetByGate(Rival));

        Sink(Player);
        Run.Pass(1.5f);
        Assert.True(IsResetByGate(Rival));
    }

    [Fact]
    public void A_touched_wall_cracks_crumbles_and_is_gone_on_time_despite_a_second_ball()
    {
        var wall = Run.Find<CrackUnlocker>().Owner;
        Assert.Empty(All<FreeFall>());
        Put(Player, wall.Position);
        Settle();
        var bricks = All<FreeFall>();
        Assert.False(wall.Children[0].IsActive);
        Assert.True(bricks.Count > 0 && bricks.TrueForAll(brick => brick.Owner.Get<RigidBody>().IsKinematic));

        Put(Player, Middle);
        Pause();
        // The bricks come loose although the game is paused, so this first delay does not run on
        // game time.
        Run.Pass(0.32f);
        Assert.DoesNotContain(bricks, brick => brick.Owner.Get<RigidBody>().IsKinematic);

        Resume();
        Run.Pass(1);
        Put(Rival, wall.Position);
        Run.Pass(3.9f);
        // 1 + 3.9 = 4.9 s after the pause the bricks are still there, and at 5.1 s they are gone.
        // A rival's touch that restarted the time would keep them until about 6 s.
        Assert.Equal(bricks, All<FreeFall>());
        Run.Pass(0.2f);
        Assert.Empty(All<FreeFall>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_loose_wall_is_knocked_away_by_any_ball_and_felt_only_from_the_player(bool isPlayer)
    {
        var crate = All<RigidBody>().First(body => body.Owner.Tag == Tags.Walls);
        var (ball, stood) = (isPlayer ? Player : Rival, crate.Owner.Position);
        // Starts 2.5 units in front of the crate at the height of the stage; at 10 units a second
        // the ball reaches it well within 0.6 s.
        Put(ball, stood with { Y = Course.Stages[1].Top } - Vector3.UnitZ * 2.5f);
        ball.rb.Velocity = Vector3.UnitZ * 10;
        Run.Pass(0.6f);

        Assert.Null(crate.Owner.Parent);
        Assert.True(crate.Owner.Position.Z > stood.Z + 1);
        Assert.Equal(isPlayer, Run.Haptics.Pulses.Contains(PulseStrength.Light));
    }

    private bool IsResetByGate(BallMovement ball)
    {
        var before = ball.Owner.Position;
        Put(ball, Run.Find<GetOnNewStage>().Owner.Position with { Y = Course.Stages[0].Top }, Large);
        // The counter is made non-zero so that a 0 afterwards can only come from the gate.
        ball.counter = 1;
        Settle();
        var isReset = (ball.rb.Mass, ball.counter) == (Race.StagesMass[1], 0);
        // Takes the ball off the gate again, so that the next ball meets it alone.
        Put(ball, before);
        Settle();
        return isReset;
    }
}
