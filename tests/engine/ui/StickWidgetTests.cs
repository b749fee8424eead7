/*
 * Checks an on-screen stick that appears where a press lands and reads as a direction of length
 * one at most. The constructor fills a canvas with the stick and presses at (200, 300), so every
 * test begins with the finger down and goes on with moves, an end or a deactivation.
 */
namespace Tarnvale.Tests.Engine.Ui;

public sealed class StickWidgetTests : IDisposable
{
    private const float Radius = 50;

    private readonly Run _run = Run.Bare();
    private readonly StickWidget _stick;

    public StickWidgetTests()
    {
        var area = _run.CreateCanvas().AddFullPatch();
        var ring = area.AddChild("Ring");
        _stick = area.Add(new StickWidget { Ring = ring, Knob = ring.AddChild("Knob"), Radius = Radius });
        _run.Point(PointerPhase.Press, 200, 300);
    }

    private Vector2 Reading => new(_stick.Horizontal, _stick.Vertical);

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// An offset of 1 reads as zero, and 25 of 50 as a half. The offset (-33, 44) is 55 long,
    /// beyond the radius, so just its direction counts: (-33, 44) / 55.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0)]
    [InlineData(25, 0, 0.5f, 0)]
    [InlineData(-33, 44, -0.6f, 0.8f)]
    public void It_appears_under_the_finger_and_reads_the_offset_up_to_its_radius(float dx, float dy, float x, float y)
    {
        _run.Point(PointerPhase.Move, 200 + dx, 300 + dy);

        Assert.True(_stick.Ring.IsActive);
        Assert.Equal(new Vector3(200, 300, 0), _stick.Ring.Position);
        Assert.InRange(Vector2.Distance(new Vector2(x, y), Reading), 0, 1e-5f);
    }

    [Fact]
    public void After_a_long_drag_a_short_way_back_reverses_it()
    {
        _run.Point(PointerPhase.Move, 200, 900);
        // At y = 750 the finger is still 450 above the press, yet the stick reads fully down. That
        // fits a zero point that trails one radius behind the finger: 850 after the first move.
        _run.Point(PointerPhase.Move, 200, 900 - 3 * Radius);

        Assert.Equal(-1, _stick.Vertical, 1e-5f);
    }

    [Theory]
    [InlineData(PointerPhase.Release)]
    [InlineData(PointerPhase.Cancel)]
    public void It_reads_zero_once_the_press_ends(PointerPhase end)
    {
        _run.Point(PointerPhase.Move, 260, 300);
        _run.Point(end, 260, 300);
        // A move after the end must not wake the stick again.
        _run.Point(PointerPhase.Move, 280, 300);

        Assert.Equal((Vector2.Zero, false), (Reading, _stick.Ring.IsActive));
    }

    [Fact]
    public void Hiding_it_ends_the_press_for_good()
    {
        _run.Point(PointerPhase.Move, 260, 300);
        _stick.Owner.Deactivate();
        // Read without a step: the reading drops as soon as the stick is hidden.
        Assert.Equal(Vector2.Zero, Reading);

        _stick.Owner.Activate();
        _run.Point(PointerPhase.Move, 280, 300);
        Assert.Equal(Vector2.Zero, Reading);
    }
}
