/*
 * Builds the settings card: three switches, a restart button and a close button over a shade. The
 * fade belongs to SettingsPanel, while the card's pop comes from an AnimationController whose
 * states go by the panel's own state names. Both work on the card made here, and the buttons are
 * joined to the panel once it exists.
 */
namespace Tarnvale.Content.Menus;

internal static class SettingsCard
{
    private const float OpenTime = 0.3f;
    private const float CloseTime = 0.18f;
    private const float SmallestScale = 0.7f;
    /// <summary>
    /// The track is 114 by 62, so at 26 from the middle the knob has 31 left to the end, half the
    /// track's height, and sits centred in the rounding.
    /// </summary>
    private const float KnobTravel = 26;

    public static SettingsPanel AddTo(SceneObject canvas)
    {
        var panel = canvas.AddPanel("Settings panel");
        panel.AddCover("Shade", Palette.Ink.WithAlpha(0.55f));
        var card = panel.AddImage(Plates.Raised(new Vector2(440, 540), 40, Palette.Paper)).Owner;
        card.AddText("Settings", new Vector2(0, 208), 50, Palette.Ink);

        var settings = panel.Add(new SettingsPanel
        {
            appearTime = 0.12f,
            disappearTime = CloseTime,
            animator = panel.Add(new AnimationController
            {
                Clock = Clock.Real,
                States = new Dictionary<string, Animation>
                {
                    [SettingsPanel.OpenState] = new(OpenTime, progress => Pop(Ease.OutBack.At(progress))),
                    [SettingsPanel.CloseState] = new(CloseTime, progress => Pop(1 - Ease.InBack.At(progress))),
                },
            }),
            soundToggle = AddSwitch(card, "Sound", Icons.Speaker, 110),
            musicToggle = AddSwitch(card, "Music", Icons.Note, 24),
            vibToggle = AddSwitch(card, "Vibration", Icons.Buzz, -62),
        });
        card.AddWideButton("Restart", Icons.Again, Palette.Violet, new Vector2(0, -180)).Clicked += settings.Restart;
        card.AddRoundButton("Close", Icons.Cross, Palette.Coral, new Vector2(202, 250)).Clicked += settings.Exit;
        return settings;

        // Lerp doesn't clamp, and the back easings leave the range from 0 to 1. The card therefore
        // grows a little past full size before it settles, and swells briefly before it shrinks.
        void Pop(float share) => card.LocalScale = new Vector3(float.Lerp(SmallestScale, 1, share));
    }

    private static ZVToggle AddSwitch(SceneObject card, string label, Picture icon, float y)
    {
        card.AddImage(icon, new Vector2(-150, y), 52);
        card.AddText(label, new Vector2(-106, y), 34, Palette.Ink, alignment: 0);

        // The track catches the pointer, so a tap anywhere on it counts, not just one on the knob.
        var track = card.AddImage(Plates.Pill(new Vector2(114, 62), Palette.Cloud), new Vector2(124, y));
        (track.Owner.Name, track.CatchesPointer) = (label, true);
        return track.Owner.Add(new ZVToggle
        {
            icon = track.Owner.AddImage(Plates.SwitchOn),
            activeSprite = Plates.SwitchOn,
            passiveSprite = Plates.SwitchOff,
            enabledPosition = new Vector2(KnobTravel, 0),
            disablePosition = new Vector2(-KnobTravel, 0),
        });
    }
}
