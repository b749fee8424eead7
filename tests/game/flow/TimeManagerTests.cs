namespace Tarnvale.Tests.Game.Flow;

public sealed class TimeManagerTests
{
    [Fact]
    public void A_change_takes_over_from_wherever_the_last_one_stands()
    {
        using var run = Run.Bare();
        var time = run.World.Time;

        TimeManager.SetTime(0, 1, Ease.Linear);
        run.Pass(0.5f);
        TimeManager.SetTime(1, 0.2f, Ease.Linear);
        run.Pass(0.1f);
        Assert.Equal(0.75f, time.Scale, 1e-4f);
        run.Pass(1);
        Assert.Equal(1, time.Scale);

        TimeManager.SetTime(0, 1, Ease.Linear);
        run.Step();
        TimeManager.SetTime(0.5f);
        run.Pass(2);
        Assert.Equal(0.5f, time.Scale);
    }
}
