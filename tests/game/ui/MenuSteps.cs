using Tarnvale.Content;

namespace Tarnvale.Tests.Game.Ui;

/// <summary>What a player does with the menus, and sees of them.</summary>
internal static class MenuSteps
{
    /// <summary>The game with the same known delay before either result panel.</summary>
    public static GameRecipe WithResultDelay(float seconds, ControllerType controller = ControllerType.Swerve) => new()
    {
        Settings = new EditorGameSettings { controllerType = controller, failPanelAppearTime = seconds, successPanelAppearTime = seconds },
    };

    /// <summary>Collects the given events from now on, in the order in which they are raised.</summary>
    public static List<EventTypes> Record(params EventTypes[] kinds)
    {
        List<EventTypes> raised = [];
        foreach (var kind in kinds)
            Subscribe.ForRun(kind, _ => raised.Add(kind));
        return raised;
    }

    /// <summary>Waits until the control takes input, then clicks it.</summary>
    public static void Use(this GameRun run, string control)
    {
        run.Until(() => run.Offers(control));
        run.Click(control);
    }

    public static bool Shows(this Run run, string text) => run.World.Ui.Items.Any(item => item.Graphic is UiText shown && shown.Text == text);

    public static bool Shows<TPanel>(this Run run)
        where TPanel : Component => run.Find<TPanel>().Owner.IsActive;

    /// <summary>From 0 for a closed circle to 1 for an open one.</summary>
    public static float CircleOpening(this Run run)
    {
        var size = run.Find<UiIris>().Rect.Size;
        return size.X / size.Y;
    }

    public static void UntilCircleCloses(this GameRun run) => run.Until(() => run.CircleOpening() == 0);

    /// <summary>Waits for the circle to close and to open on a new level.</summary>
    public static void UntilReloaded(this GameRun run)
    {
        run.UntilCircleCloses();
        run.Until(() => run.CircleOpening() == 1);
    }

    public static void Pause(this GameRun run)
    {
        run.Use("Settings");
        run.Until(() => run.World.Time.Scale == 0);
    }
}
