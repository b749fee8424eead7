/*
 * Checks who wins when two balls touch, how the velocities change and how the loser swells. The
 * main test places the pair almost in contact, runs a single physics step and reads the velocities
 * from a KnockWitness. One more step then shows which ball has begun to grow.
 */
namespace Tarnvale.Tests.Game.Race;

/// <summary>Before the start nobody steers, so the balls meet at exactly the speeds that they are given.</summary>
public sealed class KnockTests() : SmallRace(isStarted: false)
{
    /// <summary>
    /// Close enough for the contact to be noticed in one step, even in the cases where neither ball
    /// moves.
    /// </summary>
    private const float Apart = 1.02f;

    /// <summary>
    /// Momentum is mass times speed: 2 * 3 beats 4 * 1, but 2 * 2 against 4 * 1 is a tie and the
    /// player loses. With both at rest the heavier ball wins, so 3 beats 2 while 2 against 2 is
    /// lost.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 4, 1, true, "Ai")]
    [InlineData(2, 3, 4, 1, true, "Ai 1")]
    [InlineData(2, 1, 4, 3, false, "Ai 2")]
    [InlineData(2, 2, 4, 1, false, "Ai")]
    [InlineData(3, 0, 2, 0, true, "Ai")]
    [InlineData(2, 0, 2, 0, false, "Ai")]
    public void More_momentum_knocks_and_the_player_loses_a_tie(float mass, float speed, float rivalMass, float rivalSpeed, bool playerWins, string tag)
    {
        // One frame is made exactly one physics step, so damping or a second contact cannot blur
        // the expected velocities.
        Run.FrameTime = PhysicsSystem.StepTime;
        Run.Step();
        Put(Player, Middle);
        Put(Rival, Middle + Vector3.UnitX * Apart);
        (Player.rb.Mass, Player.rb.Velocity) = (mass, Vector3.UnitX * speed);
        (Rival.rb.Mass, Rival.rb.Velocity, Rival.Owner.Tag) = (rivalMass, Vector3.UnitX * -rivalSpeed, tag);
        var witness = Player.Owner.Add(new KnockWitness());
        Run.Step();

        // The force uses the difference of the two speeds, not the closing speed. For 3 against 1
        // it is 5, so the losing rival gains 5.1 along x and -30 along y, while the player recoils
        // by 10 * 1.02 / 2 = 5.1 and ends at -2.1.
        var (offset, force) = (Vector3.UnitX * Apart, 2.5f * Math.Abs(speed - rivalSpeed));
        var playerChange = playerWins ? -10 * offset / mass : -force * offset;
        var rivalChange = playerWins ? force * (offset - Vector3.UnitY * 6) : 10 * offset / rivalMass;
        AssertNear(Vector3.UnitX * speed + playerChange, witness.Velocities.Player);
        AssertNear(Vector3.UnitX * -rivalSpeed + rivalChange, witness.Velocities.Rival);
        Assert.Equal((mass, rivalMass), (Player.rb.Mass, Rival.rb.Mass));
        Assert.Equal([PulseStrength.Heavy], Run.Haptics.Pulses);

        Run.Step();
        Assert.Equal((playerWins, !playerWins), (Rival.Owner.LocalScale.X > 1, Player.Owner.LocalScale.X > 1));
    }

    [Fact]
    public void A_knocked_player_swells_to_double_and_bounces_back()
    {
        Player.ScaleDown();
        Run.Pass(0.15f);
        Assert.Equal(2.02, Player.Owner.LocalScale.X, 0.01);
        Assert.Equal((1, 0), (TimesRaised(EventTypes.ScaleDown), TimesRaised(EventTypes.ScaleUp)));

        // ScaleUp is raised on the way back and not with the knock. The size must then land on
        // exactly one.
        Run.Pass(0.2f);
        Assert.Equal(1, TimesRaised(EventTypes.ScaleUp));
        Run.Pass(0.25f);
        Assert.Equal(Vector3.One, Player.Owner.LocalScale);
    }

    [Fact]
    public void Rivals_push_each_other_without_a_knock()
    {
        Put(Rival, Middle);
        Put(SecondRival, Middle + Vector3.UnitX * 1.5f);
        Rival.rb.Velocity = Vector3.UnitX * 10;
        Run.Pass(0.2f);

        Assert.True(SecondRival.rb.Velocity.X > 0);
        Assert.Equal((Vector3.One, Vector3.One), (Rival.Owner.LocalScale, SecondRival.Owner.LocalScale));
        Assert.Empty(Run.Haptics.Pulses);
    }
}
