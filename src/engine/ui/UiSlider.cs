namespace Tarnvale.Engine.Ui;

/// <summary>A value in a range, shown as an image's fill. It can be dragged when one of its graphics catches the pointer.</summary>
public sealed class UiSlider(UiImage fill, float minimum = 0, float maximum = 1) : Component, IPointerTarget
{
    public event Action? Changed;

    public float Maximum
    {
        get;
        set
        {
            field = Math.Max(minimum, value);
            Show(Value);
        }
    } = maximum;

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, minimum, Maximum);
            fill.FillAmount = Maximum > minimum ? (field - minimum) / (Maximum - minimum) : 0;
            if (field != before)
                Changed?.Invoke();
        }
    }

    public void OnPressed(PointerEvent press) => OnDragged(press);

    public void OnDragged(PointerEvent drag)
    {
        var area = fill.Rect.Area;
        Value = float.Lerp(minimum, Maximum, (fill.Rect.FromScreen(drag.Position).X - area.Position.X) / area.Size.X);
    }

    protected override void OnWake() => Show(Value);

    private void Show(float value) => Value = value;
}
