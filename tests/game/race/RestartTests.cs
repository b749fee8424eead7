/*
 * Checks that restarting during a fall, ride, collection, knock or wall collapse leaves nothing
 * behind in the next level. An undisturbed restart comes first: it measures how many frames pass
 * before LevelRestart is raised and records a description of the fresh level. Each lead then
 * replays the trouble at a set distance from the restart and compares the new level's description
 * with that one. The same run serves all leads, so leftovers can also pile up and show.
 */
using Tarnvale.Managers.Pool;

namespace Tarnvale.Tests.Game.Race;

public sealed class RestartTests() : SmallRace(rivalSpeed: 6)
{
    // How many frames before the level goes the trouble begins: within each of its delays, and on their very ends.
    private static readonly int[] Leads = [2, 8, 13, 19, 25, 45, 62, 68, 74];

    [Theory]
    [InlineData("fall")]
    [InlineData("ride")]
    [InlineData("collection")]
    [InlineData("knock")]
    [InlineData("crumbling wall")]
    public void A_restart_in_the_middle_of_anything_leaves_a_clean_level(string trouble)
    {
        var settings = Run.Find<SettingsPanel>();
        var closing = 0;
        for (settings.Restart(); TimesRaised(EventTypes.LevelRestart) == 0; closing++)
            Run.Step();
        var clean = NextLevel();

        foreach (var lead in Leads)
        {
            Start();
            // Rivals make their first move after two seconds, so by now they are under way.
            Run.Pass(2.1f);
            var restarts = TimesRaised(EventTypes.LevelRestart);
            // Counts down to the level change, so trouble and restart each begin their own number
            // of frames before it. If closing were 20, a lead of 45 would start the trouble 25
            // frames before the restart is requested, and a lead of 8 would start it 12 frames
            // after.
            for (var framesLeft = Math.Max(lead, closing); framesLeft > 0; framesLeft--)
            {
                if (framesLeft == lead)
                    Begin(trouble);
                if (framesLeft == closing)
                    settings.Restart();
                Run.Step();
            }

            Run.Until(() => TimesRaised(EventTypes.LevelRestart) > restarts, 0.1f);
            Assert.Equal(clean, NextLevel());
            Assert.Empty(Run.Log.Failures);
        }
    }

    private void Begin(string trouble)
    {
        switch (trouble)
        {
            case "fall":
                Sink(Player);
                Sink(Rival);
                break;
            case "ride":
                // Five percent over the required size is enough for the rival to board the bridge.
                Put(Rival, Race.Stage1[0].startingPos.Position, Race.requiredSize[0] * 1.05f);
                break;
            case "collection":
                Player.Owner.Position = PieceFor(Player).Owner.Position;
                break;
            case "knock":
                Put(Player, Middle);
                Put(Rival, Middle + Vector3.UnitX * 1.4f, 1.5f);
                Rival.rb.Velocity = Vector3.UnitX * -10;
                break;
            // Any unknown name also ends up here, so a new kind of trouble needs its own case.
            default:
                Put(Player, Run.Find<CrackUnlocker>().Owner.Position);
                break;
        }
    }

    /// <summary>Waits for the next level, and long enough for any leftover to act, and describes what is there.</summary>
    private List<string> NextLevel()
    {
        Run.UntilReady();
        Run.Pass(4);
        // A piece left over from the old level would point to a spawner that went with it.
        Assert.All(ActivePieces, piece => Assert.True(piece.Spawner.Exists()));
        // The race has not been started yet, so the balls' positions can be compared. Pieces are
        // sorted because the order in which they are found carries no meaning.
        return
        [
            $"view {View} at {GameRun.Main.cameraSystem.Vcams[CameraSystem.FollowView].Framing!.Distance}",
            $"{Run.World.Scenery.Renderers.Count} renderers, {All<PoolElement>().Count} pooled objects in use",
            .. All<BallMovement>().Select(ball => $"{ball} {ball.Owner.Position:F2} {ball.Owner.LocalScale} {ball.rb.Mass} {ball.changingplatform}"),
            .. ActivePieces.Select(piece => $"{piece.Owner.Tag} {piece.Owner.Position:F2} {piece.Owner.WorldScale:F2} {piece.cancollect}").Order(),
        ];
    }
}
