/*
 * Checks the colour theme: the shuffled order of the palette's steps, the block colour that moves
 * on with each read, and the background that drifts towards its target with game time. Create
 * builds a palette in which a step's number is its red value, so a colour read back tells which
 * step, or which blend of two, is showing. The expected numbers follow from that and from the
 * chosen speed and delta.
 */
namespace Tarnvale.Tests.Game.Race.Theme;

public sealed class ColorControllerTests : IDisposable
{
    /// <summary>
    /// A speed so high that the background reaches its target within one frame.
    /// </summary>
    private const float AtOnce = 1000;

    private readonly Run _run = Run.Bare();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_shuffle_moves_every_step_and_leaves_the_asset_alone()
    {
        HashSet<string> orders = [];
        for (var i = 0; i < 30; i++)
        {
            // With a whole step for each read, every second read shows a step's own colour.
            var theme = Create(steps: 3, speed: 0, delta: 1);
            float[] reads = [.. Enumerable.Range(0, 6).Select(_ => theme.BlockColor.R)];
            orders.Add($"{reads[0]}{reads[2]}{reads[4]}");
            // The asset keeps its order 0, 1, 2, so the shuffle must work on a copy.
            Assert.Equal([0, 1, 2], theme.colorPalette.colors.Select(step => step.blockColor.R));
        }

        // Of the six orders of three steps, these two are the ones that leave no step in its
        // place. Thirty tries make it very unlikely that one of them fails to turn up.
        Assert.Equal(["120", "201"], orders.Order());
    }

    [Fact]
    public void A_palette_of_one_step_shows_that_step_and_nothing_else()
    {
        var theme = Create(steps: 1, speed: 1, delta: 0.4f);
        var only = theme.colorPalette.colors[0];

        _run.Pass(6);

        // With a single step there is no other to blend towards, so reading on must keep giving
        // the same colour.
        Assert.All(Enumerable.Range(0, 10), _ => Assert.Equal(only.blockColor, theme.BlockColor));
        Assert.Equal(only.TopColor.ToVector(), theme.backgroundMat.Properties["_TopColor"]);
        Assert.Equal(only.BottomColor.ToVector(), theme.backgroundMat.Properties["_BottomColor"]);
    }

    // Two steps are always swapped, so these start at 1 and head for 0.
    [Fact]
    public void The_background_drifts_on_game_time_and_takes_a_new_target_every_five_seconds()
    {
        var theme = Create(steps: 2, speed: 0.2f);

        _run.Pass(5);
        // The gap to the target shrinks exponentially: 0.2 × 5 s = 1, so a shade of 1 heading for
        // 0 stands at e^-1, about 0.37.
        Assert.Equal(MathF.Exp(-1), Shade(theme), 0.01f);

        _run.World.Time.Scale = 0;
        // Twenty seconds at time scale 0 must neither move the shade nor bring the next target
        // nearer.
        _run.Pass(20);
        _run.World.Time.Scale = 1;

        // The first target is taken twice.
        _run.Pass(5);
        Assert.Equal(MathF.Exp(-2), Shade(theme), 0.01f);
        _run.Pass(5);
        // The target is now 1. The gap of 1 - e^-2, about 0.86, shrinks by e^-1 to about 0.32,
        // which leaves a shade of about 0.68.
        Assert.Equal(1 - (1 - MathF.Exp(-2)) * MathF.Exp(-1), Shade(theme), 0.01f);
    }

    [Fact]
    public void A_background_that_has_arrived_moves_on_at_once()
    {
        var theme = Create(steps: 2, speed: AtOnce);

        List<float> shades = [];
        for (var i = 0; i < 5; i++)
        {
            _run.Step();
            shades.Add(Shade(theme));
        }

        // The background arrives in every frame here. The first target, 0, is taken twice, and
        // after that the targets alternate.
        Assert.Equal([0, 0, 1, 0, 1], shades);
    }

    [Fact]
    public void Each_read_of_the_block_colour_blends_it_on_and_takes_the_background_along()
    {
        var theme = Create(steps: 2, speed: AtOnce, delta: 0.25f);

        // A read returns the present blend and then moves it on by 0.25. At 0 the next pair of
        // steps begins with its own start colour, which is why 0 appears twice.
        Assert.Equal([1, 0.75f, 0.5f, 0.25f, 0, 0, 0.25f], Enumerable.Range(0, 7).Select(_ => theme.BlockColor.R));

        _run.Step();
        Assert.Equal(0.25f, Shade(theme));
    }

    [Fact]
    public void Fixing_the_alpha_sets_it_to_255_and_keeps_the_colours()
    {
        var palette = new ColorPalette { colors = [new(new Colour(1, 0, 0, 0), new Colour(0, 1, 0, 0.5f), new Colour(0, 0, 1))] };

        palette.FixColorAlpha();

        Assert.Equal([new(new Colour(1, 0, 0, 255), new Colour(0, 1, 0, 255), new Colour(0, 0, 1, 255))], palette.colors);
    }

    private static float Shade(ColorController theme)
    {
        var (top, bottom) = (theme.backgroundMat.Properties["_TopColor"], theme.backgroundMat.Properties["_BottomColor"]);
        // Top and bottom carry the same step number in red, so a difference would mean that they
        // blend apart.
        Assert.Equal(top.X, bottom.X);
        return top.X;
    }

    /// <summary>A step's number is the red of all its colours.</summary>
    private ColorController Create(int steps, float speed, float delta = 0) => _run.Create().Add(new ColorController
    {
        colorPalette = new ColorPalette
        {
            colors = [.. Enumerable.Range(0, steps).Select(step => new ColorBP(new Colour(step, 0, 0), new Colour(step, 1, 0), new Colour(step, 0, 1)))],
        },
        backgroundMat = new Material("sky"),
        bgTransitionSpeed = speed,
        delta = delta,
    });
}
