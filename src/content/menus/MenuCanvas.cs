using Tarnvale.InputSystem;
using Tarnvale.Managers.Menu;

namespace Tarnvale.Content.Menus;

/// <summary>The whole interface, from bottom to top.</summary>
internal static class MenuCanvas
{
    /// <returns>The control system, which lies under everything else.</returns>
    public static InputControl Build(SceneObject canvas)
    {
        canvas.Add(new UiRect());
        canvas.Add(new UiCanvas());

        var control = AddControlArea(canvas);
        var hud = Hud.AddTo(canvas);
        var tutorial = TutorialHint.AddTo(canvas);
        var (fail, win) = (ResultPanels.AddFail(canvas), ResultPanels.AddWin(canvas));
        var circle = AddCircle(canvas);

        // A pause holds up a load, so the way out of it must stay in reach above a closed circle.
        var settings = SettingsCard.AddTo(canvas);
        hud.settingsButton.Get<UiButton>().Clicked += settings.Open;

        canvas.Add(new MenuManager
        {
            gamePanel = hud,
            tutorialPanel = tutorial,
            failPanel = fail,
            successPanel = win,
            loadingPanel = circle,
            settingsPanel = settings,
        });
        return control;
    }

    // Never drawn: it is here for the first touch, and the HUD's stick does the steering.
    private static Joystick AddControlArea(SceneObject canvas)
    {
        var area = canvas.AddCover("Control area");
        var background = area.AddBox("Base");
        return area.Add(new Joystick { background = background.Add(new UiGroup()), handler = background.AddBox("Handle") });
    }

    private static LoadingPanel AddCircle(SceneObject canvas)
    {
        var panel = canvas.AddSheet("Loading");
        var circle = panel.AddBox("Circle", size: new Vector2(1000)).Add(new UiIris { Colour = Palette.Ink, CatchesPointer = true });
        return panel.Add(new LoadingPanel
        {
            appearTime = 0.7f,
            disappearTime = 0.7f,
            looneyToons = panel.Add(new LooneyToonsScript { looneyToonsTransition = circle.Rect }),
        });
    }
}
