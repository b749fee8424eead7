/// <summary>Fits its rectangle to the screen's safe area, once.</summary>
public sealed class SafeArea : Component
{
    protected override void OnStart()
    {
        var rectFrame = Owner.Get<UiRect>();
        var safeArea = World.Display.SafeArea;
        var minAnchor = safeArea.Position / World.Display.Size;
        var maxAnchor = (safeArea.Position + safeArea.Size) / World.Display.Size;
        (rectFrame.AnchorMin, rectFrame.AnchorMax) = (minAnchor, maxAnchor);
    }
}
