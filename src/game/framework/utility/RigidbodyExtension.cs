namespace Tarnvale.Extensions;

public static class RigidbodyExtension
{
    /// <summary>Pushes along each axis with a strength between the bounds, in either direction.</summary>
    public static void RandomDash(this RigidBody rb, float minForce, float maxForce) =>
        rb.AddForce(new Vector3(GetRandomValue(minForce, maxForce), GetRandomValue(minForce, maxForce), GetRandomValue(minForce, maxForce)));

    private static float GetRandomValue(float minForce, float maxForce)
    {
        var chance = World.Current.Chance;
        var magnitude = chance.Between(minForce, maxForce);
        return chance.Whole(0, 2) == 0 ? -magnitude : magnitude;
    }
}
