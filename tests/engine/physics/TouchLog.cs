/*
 * Keeps what physics callbacks report so that tests can compare it afterwards. Beginnings and ends
 * go into one list in order of arrival, while stays are merely counted, since they come again and
 * again.
 */
namespace Tarnvale.Tests.Engine.Physics;

/// <summary>Notes the beginnings and ends that its object is told of.</summary>
public sealed class TouchLog : Component
{
    public const string Entered = nameof(Entered);
    public const string Left = nameof(Left);
    public const string Began = nameof(Began);
    public const string Ended = nameof(Ended);

    public List<string> News { get; } = [];

    /// <summary>
    /// Trigger and contact stays share this count.
    /// </summary>
    public int Stays { get; private set; }

    public Vector3 LastPoint { get; private set; }

    /// <summary>
    /// Holds the velocity of the first visitor that has a body. Later entries leave it as it is.
    /// </summary>
    public Vector3? VisitorVelocity { get; private set; }

    protected override void OnTriggerEntered(SceneObject other)
    {
        News.Add(Entered);
        VisitorVelocity ??= other.Find<RigidBody>()?.Velocity;
    }

    protected override void OnTriggerStayed(SceneObject other) => Stays++;

    protected override void OnTriggerLeft(SceneObject other) => News.Add(Left);

    protected override void OnContactBegan(Contact contact) => News.Add(Began);

    protected override void OnContactStayed(Contact contact) => (Stays, LastPoint) = (Stays + 1, contact.Point);

    protected override void OnContactEnded(Contact contact) => News.Add(Ended);
}
