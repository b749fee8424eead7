using Tarnvale.Tests.Engine.Ui;

namespace Tarnvale.Tests.Game.Input;

/// <summary>The game with a control area of the test's own in place of its menus, and a record of what the bus hears of touches.</summary>
internal sealed class ControlRun : IDisposable
{
    public ControlRun()
    {
        Game.World.Display.Size = new Vector2(1024, 2048);
        Game.World.Scenes.Find<UiCanvas>()!.Owner.Deactivate();
        Area = Game.CreateCanvas().AddFullPatch();

        Subscribe.ForRun(EventTypes.OnHoldStart, args => Note("start", args));
        Subscribe.ForRun(EventTypes.OnHoldFinish, args => Note("finish", args));
        GameRun.Main.EventManager.RegisterOnStationary(args => Note("drag", args), autoUnregister: false);
    }

    public GameRun Game { get; } = GameRun.AtLevel();

    public SceneObject Area { get; }

    public List<(string Kind, float X, float Y)> Heard { get; } = [];

    public T Install<T>(T control)
        where T : InputControl
    {
        Area.Add(new InputManager { controlSystem = Area.Add(control) }).Initialize();
        return control;
    }

    public void Dispose() => Game.Dispose();

    private void Note(string kind, EventArgs? args)
    {
        var axis = (Vector3Args)args!;
        Heard.Add((kind, MathF.Round(axis.x, 4), MathF.Round(axis.y, 4)));
    }
}
