/// <summary>Punches a button's scale when it is clicked, also in a pause.</summary>
public sealed class ZVButton : Component
{
    private Tween? punchTween;

    public float punch { get; init; } = 0.1f;
    public float duration { get; init; } = 0.3f;
    public int vibrato { get; init; } = 6;

    public void OnClick() => Punch();

    private void Punch()
    {
        punchTween?.Complete();
        punchTween = Owner.PunchScale(new Vector3(punch), duration, vibrato).OnRealTime();
    }
}
