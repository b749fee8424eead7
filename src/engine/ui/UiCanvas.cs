namespace Tarnvale.Engine.Ui;

/// <summary>The root of an interface: its rectangle covers the screen, and world positions under it are screen points.</summary>
public sealed class UiCanvas : Component
{
    internal void FitScreen()
    {
        Owner.Get<UiRect>().Size = World.Display.Size;
        Owner.Position = new Vector3(World.Display.Size / 2, 0);
    }

    protected override void OnEnabled()
    {
        FitScreen();
        World.Ui.Canvases.Add(this);
    }

    protected override void OnDisabled() => World.Ui.Canvases.Remove(this);
}
