/*
 * Turns the engine's calls into words, so that a test can check which lifecycle calls a component
 * gets and in what order. Each override passes one fixed word to the delegate given at
 * construction. Two public methods lead to inherited ones, which lets a test schedule and cancel
 * named invocations from outside the component.
 */
namespace Tarnvale.Tests.Engine.Scenes;

/// <summary>Reports each call that the engine makes, as one word.</summary>
public sealed class Probe(Action<string> report) : Component
{
    /// <summary>A probe that acts on one kind of call only.</summary>
    public static Probe On(string call, Action action) => new(made =>
    {
        // The match is exact, so a word that no override reports gives a probe that does nothing.
        if (made == call)
            action();
    });

    public void Invoke(float seconds, string name, Action operation) => InvokeAfter(seconds, name, operation);

    public void Cancel(string name) => CancelInvocations(name);

    protected override void OnWake() => report("wake");

    protected override void OnEnabled() => report("enabled");

    protected override void OnStart() => report("start");

    protected override void OnPhysicsStep() => report("step");

    protected override void OnFrame() => report("frame");

    protected override void OnAfterFrame() => report("after");

    protected override void OnParentChanged() => report("moved");

    protected override void OnDisabled() => report("disabled");

    protected override void OnDestroyed() => report("destroyed");

    protected override void OnQuit() => report("quit");
}
