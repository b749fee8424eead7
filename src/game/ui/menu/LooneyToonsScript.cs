/// <summary>The circle that closes over a level's end and opens on the next. The last call decides where it goes.</summary>
public sealed class LooneyToonsScript : Component
{
    private float _ltTransitionWidth;
    private Tween? _currentTransitionTween;

    /// <summary>Open when this wakes; only its width is animated.</summary>
    public required UiRect looneyToonsTransition { get; init; }

    public void CloseTheCircle(float appearTime, bool finishGame) =>
        ChangeWidth(0, appearTime).Then(finishGame ? EventRunner.LevelFinish : EventRunner.LevelRestart);

    public void OpenTheCircle(float disappearTime) => ChangeWidth(_ltTransitionWidth, disappearTime);

    protected override void OnWake() => _ltTransitionWidth = looneyToonsTransition.Size.X;

    private Tween ChangeWidth(float to, float duration)
    {
        var circle = looneyToonsTransition;
        _currentTransitionTween?.Cancel();
        return _currentTransitionTween =
            Tween.Value(circle.Size.X, to, duration, width => circle.Size = circle.Size with { X = width }).OnRealTime();
    }
}
