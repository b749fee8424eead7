/*
 * Checks easing curves and the life of a tween: delay, completion, cancelling, pausing and the
 * loss of its object. Most tests use Start, whose tween writes to one field and counts its
 * completions in another, and then pass time and compare the two. Frames last a sixteenth of a
 * second, which is exact in binary, so many results can be compared without a tolerance.
 */
namespace Tarnvale.Tests.Engine.Timing;

public sealed class TweenTests : IDisposable
{
    private const float Tolerance = 1e-4f;

    private readonly Run _run = Run.Bare();
    private float _value;
    private int _completions;

    public TweenTests() => _run.FrameTime = 1f / 16;

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The expected values are rounded to five places, hence the tolerance. OutQuad at a quarter,
    /// for instance, is 1 - 0.75² = 0.4375. An Out curve mirrors its In curve: OutSine at 0.25 is 1
    /// - 0.61732 = 0.38268.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.75f)]
    [InlineData(Ease.InSine, 0.07612f, 0.61732f)]
    [InlineData(Ease.OutSine, 0.38268f, 0.92388f)]
    [InlineData(Ease.InOutSine, 0.14645f, 0.85355f)]
    [InlineData(Ease.OutQuad, 0.4375f, 0.9375f)]
    [InlineData(Ease.OutCirc, 0.66144f, 0.96825f)]
    [InlineData(Ease.InBack, -0.06414f, 0.18259f)]
    [InlineData(Ease.OutBack, 0.81741f, 1.06414f)]
    [InlineData(Ease.InOutBack, -0.09968f, 1.09968f)]
    [InlineData(Ease.OutBounce, 0.47266f, 0.97266f)]
    public void The_eases_are_the_standard_curves(Ease ease, float atQuarter, float atThreeQuarters)
    {
        Assert.Equal(atQuarter, ease.At(0.25f), Tolerance);
        Assert.Equal(atThreeQuarters, ease.At(0.75f), Tolerance);
    }

    [Fact]
    public void A_tween_waits_out_its_delay_eases_out_and_ends_exactly_once_on_its_target()
    {
        Start().Delayed(1);

        _run.Pass(1);
        // Still the field's initial 0, not the tween's starting 4: nothing is written during the
        // delay.
        Assert.Equal(0, _value);
        _run.Pass(0.5f);
        Assert.Equal((8.5f, 0), (_value, _completions));
        _run.Pass(2);
        Assert.Equal((10, 1), (_value, _completions));
    }

    [Theory]
    [InlineData(false, 8.5f, 0)]
    [InlineData(true, 10, 1)]
    public void A_tween_is_stopped_where_it_stands_or_at_its_end(bool complete, float value, int completions)
    {
        var tween = Start();
        _run.Pass(0.5f);

        if (!complete)
            tween.Cancel();
        // After a cancel this must do nothing, so the value stays at 8.5 and no completion is
        // counted.
        tween.Complete();
        _run.Pass(1);

        Assert.Equal((value, completions), (_value, _completions));
    }

    [Fact]
    public void An_id_cancels_its_tweens_and_no_others()
    {
        Start().Named("ride");
        Start().Named("ride");
        Start().Named("grow");

        _run.World.Scheduler.Cancel("ride");
        _run.Pass(1);

        Assert.Equal(1, _completions);
    }

    [Fact]
    public void In_a_pause_only_a_tween_on_real_time_writes()
    {
        Start();
        _run.Step();
        (_run.World.Time.Scale, _value) = (0, -1);
        // A paused tween that went on writing its unchanged value would overwrite the -1.
        _run.Pass(2);
        Assert.Equal(-1, _value);

        // The first tween is still held by the pause, so the one completion counted belongs to
        // this one.
        Start().OnRealTime();
        _run.Pass(1);
        Assert.Equal((10, 1), (_value, _completions));
    }

    [Fact]
    public void Of_two_tweens_of_one_value_the_later_wins_and_both_end_with_their_object()
    {
        var thing = _run.Create();
        thing.TweenX(8, 1).Then(() => _completions++);
        thing.TweenX(-8, 1).Eased(Ease.Linear);
        _run.Pass(0.5f);
        // The later tween is linear, half way from 0 to -8. The earlier one would have put the
        // object at 6.
        Assert.Equal(-4, thing.Position.X);

        thing.DestroyNow();
        _run.Pass(1);
        Assert.Equal(0, _completions);
    }

    [Fact]
    public void A_jump_peaks_half_way_and_a_punch_swings_back_to_rest()
    {
        var thing = _run.Create();
        thing.Jump(new Vector3(4, 2, 0), height: 3, duration: 1);
        thing.PunchScale(Vector3.One, duration: 1, swings: 2);

        _run.Pass(0.25f);
        Assert.Equal(2, thing.LocalScale.X, Tolerance);
        _run.Pass(0.25f);
        // The height is added to the straight path: half way, that path is at y = 1, and 1 + 3 =
        // 4.
        Assert.Equal(new Vector3(2, 4, 0), thing.Position);
        _run.Pass(0.25f);
        // The second swing goes the other way with half the strength: 1 - 0.5.
        Assert.Equal(0.5f, thing.LocalScale.X, Tolerance);
        _run.Pass(0.25f);
        Assert.Equal((new Vector3(4, 2, 0), Vector3.One), (thing.Position, thing.LocalScale));
    }

    /// <summary>
    /// Runs from 4 to 10 in one second with the default ease. The tests expect 8.5 at half time,
    /// which is 4 + 6 × 0.75, and 0.75 is OutQuad at a half.
    /// </summary>
    private Tween Start() => Tween.Value(4, 10, 1, value => _value = value).Then(() => _completions++);
}
