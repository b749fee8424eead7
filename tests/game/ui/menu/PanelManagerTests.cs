/*
 * Checks how a panel fades its UiGroup and when that group takes input. The constructor puts both
 * on one owner, switches it off and stops game time, so a fade can only advance on real time. The
 * tests then call Appear or Disappear and let After pass time and compare.
 */
using Tarnvale.Managers.Menu;

namespace Tarnvale.Tests.Game.Ui.Menu;

public sealed class PanelManagerTests : IDisposable
{
    private const float Tolerance = 0.04f;

    private readonly Run _run = Run.Bare();
    private readonly UiGroup _group;
    private readonly PanelManager _panel;

    public PanelManagerTests()
    {
        _group = _run.Create().Add(new UiGroup { Opacity = 0, Interactable = false, BlocksPointer = false });
        _panel = _group.Owner.Add(new PanelManager { appearTime = 1, disappearTime = 2 });
        _panel.Owner.Deactivate();
        _panel.Initialize();
        _run.World.Time.Scale = 0;
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_panel_fades_on_real_time_and_changes_its_input_only_when_a_fade_ends()
    {
        _panel.Appear(null);
        After(0.5f, opacity: 0.5f, takesInput: false);
        After(0.6f, opacity: 1, takesInput: true);

        _panel.Disappear();
        // Halfway out the group still takes input; that goes only when the fade is over.
        After(1, opacity: 0.5f, takesInput: true);
        After(1.1f, opacity: 0, takesInput: false);
        Assert.False(_panel.Owner.IsSwitchedOn);
    }

    [Fact]
    public void An_interrupted_fade_turns_round_where_it_is()
    {
        _panel.Appear(null);
        _run.Pass(0.6f);

        _panel.Disappear();
        // Fading out from full takes 2 s, so 0.4 s removes 0.2 and leaves 0.6 - 0.2 = 0.4;
        // starting again from 1 would give 0.8.
        After(0.4f, opacity: 0.4f, takesInput: false);

        _panel.Appear(null);
        After(0.3f, opacity: 0.72f, takesInput: false);
        After(3, opacity: 1, takesInput: true);
    }

    private void After(float seconds, float opacity, bool takesInput)
    {
        _run.Pass(seconds);
        Assert.Equal(opacity, _group.Opacity, Tolerance);
        Assert.Equal((takesInput, takesInput), (_group.Interactable, _group.BlocksPointer));
    }
}
