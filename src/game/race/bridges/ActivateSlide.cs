/// <summary>The trigger at the mouth of a bridge, which arms it.</summary>
public sealed class ActivateSlide : Component
{
    public required RailPaint Rail { get; init; }
    public required RailPaint Checker { get; init; }

    protected override void OnTriggerEntered(SceneObject other)
    {
        if (!other.IsBall)
            return;

        Rail.Arm();
        Checker.Arm();
    }
}
