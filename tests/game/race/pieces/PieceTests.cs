/*
 * Checks the round of a collectable piece: a ball takes it, it flies into the ball, and after a
 * delay its spawner shoots a successor that lands and can be taken in turn. The tests collect
 * through the ball and then watch ActivePieces, scales and positions at known times. They also
 * cover what interrupts the round, such as a pause, a result, leaving the level or a piece put
 * away in mid flight, and what is felt and heard.
 */
namespace Tarnvale.Tests.Game.Race;

public sealed class PieceTests : SmallRace
{
    /// <summary>
    /// Seconds between the end of a piece's own delaytime and the moment its successor shows at the
    /// muzzle.
    /// </summary>
    private const float ShotDelay = 0.4f;

    [Fact]
    public void A_taken_piece_feeds_the_ball_flies_into_it_and_is_followed_by_a_shot()
    {
        var mass = Player.rb.Mass;
        var piece = Collect(Player);
        var (data, spawner) = (piece.collecableData, piece.Spawner);
        // The time is noted right after the collection, because the delay of the successor is
        // measured from here.
        var (taken, mouth) = (Run.World.Time.RealTime, spawner.ShootPos.Children[0]);
        Assert.Equal((mass + data.massamount, data), (Player.rb.Mass, Player.exampleCollectable));
        Run.Until(() => !piece.Owner.IsActive || piece.Owner.Parent is null, 1.05f);

        // The successor may exist before it can be seen, so the wait is for a scale above zero.
        Run.Until(() => Successor() is { Owner.LocalScale.X: > 0 });
        var shot = Successor()!;
        Assert.Equal(data.delaytime + ShotDelay, Run.World.Time.RealTime - taken, 0.05);
        AssertNear(mouth.Position, shot.Owner.Position);
        AssertNear(Vector3.Normalize(spawner.Owner.Position - spawner.ShootPos.Parent!.Position), spawner.ShootPos.Parent.Forward);
        // A shot leaves at twice its final size and cannot be taken until it has landed.
        Assert.Equal((2 * data.ObjectSize, false), (shot.Owner.LocalScale.X, shot.cancollect));

        Run.Pass(0.52f);
        AssertNear(spawner.Owner.Position, shot.Owner.Position);
        Assert.Equal((data.ObjectSize, true), (shot.Owner.LocalScale.X, shot.cancollect));

        // A piece from the same spawner that hangs under no parent; this keeps out the taken piece
        // while it is attached to the ball.
        CollectableController? Successor() => ActivePieces.Find(other => other.Spawner == spawner && other.Owner.Parent is null);
    }

    [Fact]
    public void A_ball_takes_only_its_own_pieces_even_one_that_lands_on_it()
    {
        var (own, foreign) = (PieceFor(Player), PieceFor(Rival));
        // The place must be read now, since the piece moves once it is taken.
        var (mass, home) = (Player.rb.Mass, own.Owner.Position);
        Player.Owner.Position = foreign.Owner.Position;
        Settle();
        Assert.Equal(mass, Player.rb.Mass);

        Player.Owner.Position = home;
        // The ball takes its own piece on arrival and stays there. The successor is shot after
        // delaytime + 0.4 s and needs about half a second to land, so it is taken within the 1.1
        // s, which makes two mass amounts.
        Run.Pass(own.collecableData.delaytime + 1.1f);
        Assert.Equal(mass + 2 * own.collecableData.massamount, Player.rb.Mass, 0.001);
    }

    [Fact]
    public void Spawns_go_on_in_a_pause_but_the_shot_waits_at_the_muzzle_and_the_pop_stays_unseen()
    {
        var piece = Collect(Player);
        var (spawner, before) = (piece.Spawner, ActivePieces);
        Pause();
        EventRunner.Stage(2);
        Run.Pass(piece.collecableData.delaytime + 2);

        // Splits the new pieces into the spawner's own successor and those that the newly opened
        // stage brought.
        var arrivals = ActivePieces.Except(before).ToLookup(arrival => arrival.Spawner == spawner);
        AssertNear(spawner.ShootPos.Children[0].Position, Assert.Single(arrivals[true]).Owner.Position);
        // The stage's three pieces exist but keep a scale of zero, as their growth waits for the
        // pause to end.
        Assert.Equal([Vector3.Zero, Vector3.Zero, Vector3.Zero], arrivals[false].Select(pop => pop.Owner.LocalScale));
    }

    [Theory]
    [InlineData(EventTypes.LevelSuccess, 2)]
    [InlineData(EventTypes.LevelFail, 0)]
    public void A_result_cancels_the_pending_spawns_and_a_loss_clears_the_pieces_also_in_a_later_level(EventTypes result, int piecesLeft)
    {
        // Going through a restart first shows that the handling of results still works in a level
        // that is not the run's first.
        EventRunner.LevelRestart();
        Run.UntilReady();
        Start();
        var delay = Collect(Player).collecableData.delaytime;
        GameRun.Main.EventManager.InvokeEvent(result);
        Run.Pass(delay + 2);

        // With one piece taken, two remain after a win, so no successor came; a loss removes those
        // as well.
        Assert.Equal(piecesLeft, ActivePieces.Count);
    }

    [Fact]
    public void Leaving_the_level_makes_every_spawn_point_spawn_once_more()
    {
        PieceFor(Player);
        var before = ActivePieces.Count;
        EventRunner.LoadSceneStart(false);
        Run.Step();

        Assert.Equal(before + All<CollectableSpawner>().Count, ActivePieces.Count);
    }

    [Theory]
    [InlineData(false, 0.1f)]
    [InlineData(true, 0.1f)]
    [InlineData(true, 0.6f)]
    public void A_piece_put_away_in_mid_flight_is_left_alone_afterwards(bool isShot, float after)
    {
        var piece = isShot ? PieceFor(Player) : Collect(Player);
        if (isShot)
            piece.Spawnit();
        Run.Pass(after);

        piece.Owner.Deactivate();
        piece.Owner.MoveUnder(null);
        piece.Owner.Activate();
        (piece.Owner.Position, piece.Owner.LocalScale) = (Middle, new Vector3(3));
        Run.Pass(1.2f);

        Assert.Equal((true, Middle, new Vector3(3)), (piece.Owner.IsActive, piece.Owner.Position, piece.Owner.LocalScale));
        Assert.False(piece.Owner.Get<Collider>().Enabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Any_collection_is_felt_but_only_the_players_pieces_are_heard(bool isPlayer)
    {
        var ball = isPlayer ? Player : Rival;
        PieceFor(ball);
        Assert.False(IsHeard(AudioID.Throw));

        var delay = Collect(ball).collecableData.delaytime;
        Assert.Equal([PulseStrength.Light], Run.Haptics.Pulses);
        Assert.Equal(isPlayer, IsHeard(AudioID.Collect));

        // Listens 0.05 s before the shot is due and then 0.1 s after it, so a sound that comes
        // early fails as well.
        Run.Pass(delay + ShotDelay - 0.05f);
        Assert.False(IsHeard(AudioID.Throw));
        Run.Pass(0.15f);
        Assert.Equal(isPlayer, IsHeard(AudioID.Throw));
    }

    [Fact]
    public void Nothing_is_felt_with_the_vibration_switched_off()
    {
        GameRun.Main.SettingsManager.ChangeVib(false);
        Collect(Player);

        Assert.Empty(Run.Haptics.Pulses);
    }

    /// <summary>
    /// Solos one sound by muting the other sources, then mixes a tenth of a second and looks for a
    /// peak. It relies on the sources standing in the hierarchy in the order of the AudioID values.
    /// The volumes stay changed afterwards, but the next call sets them anew.
    /// </summary>
    private bool IsHeard(AudioID sound)
    {
        foreach (var (index, source) in GameRun.Main.AudioManager.Owner.FindInHierarchy<SoundSource>().Index())
            source.Volume = index == (int)sound ? 1 : 0;

        var samples = new float[SoundMixer.SampleRate / 10];
        Run.World.Mixer.Mix(samples);
        return samples.Max() > 0.01f;
    }
}
