namespace Tarnvale.Content.Levels;

/// <summary>The unseen barriers over a whole crossing: the sieve that stops a small ball, and the door that stops a way back.</summary>
internal static class CrossingGuards
{
    private const float SieveDegrees = 45;

    // As thick as stays under the next stage's floor, so that a ball that swells from a knock is not squeezed out on top.
    private const float SieveThickness = 6;

    // No knock sends a ball this far.
    private const float OutOfReach = 500;

    private static readonly LayerSet Player = LayerSet.Of(Layers.Player);
    private static readonly LayerSet Balls = new(Player.Bits | LayerSet.Of(Layers.Rival).Bits);

    /// <summary>A roof that slopes into the water, and is there only for a ball that the rails would not carry.</summary>
    public static void AddSieve(SceneObject root, Crossing crossing)
    {
        var (from, gap) = (crossing.From, Course.Gap(crossing.Stage));
        var sieve = root.AddChild("Sieve", from.Centre with { Z = crossing.Sieve });
        sieve.LocalRotation = Rotations.FromDegrees(SieveDegrees, 0, 0);
        sieve.AddBarrier("Roof", new Bounds(new(-OutOfReach, 0, -OutOfReach), new(OutOfReach, SieveThickness, OutOfReach)), Balls, passingSize: gap);

        // A rival that is thrown high during an earlier ride would be carried on, and come down on top of the roof.
        var above = new Bounds(new(-OutOfReach, from.Top + WallBuilder.StoppingHeight, -OutOfReach), new(OutOfReach, OutOfReach, crossing.Sieve));
        root.AddBarrier("Ceiling", above, Balls, passingSize: gap);
    }

    /// <summary>For the player, all that lies before the door is solid; around the pad, where a knock can throw it high, so is all the rest.</summary>
    /// <returns>The door, inactive until a bridge falls.</returns>
    public static SceneObject AddDoor(SceneObject root, Crossing crossing)
    {
        var (door, to) = (root.AddChild("Door"), crossing.To);
        door.Deactivate();
        var (min, max) = (to.Centre - new Vector3(OutOfReach), to.Centre + new Vector3(OutOfReach));
        door.AddBarrier("Before", new Bounds(min, max with { Z = crossing.Door }), Player);
        if (crossing.EndsOnPad)
        {
            door.AddBarrier("Beyond", new Bounds(min with { Z = to.Far }, max), Player);
            door.AddBarrier("Left", new Bounds(min, max with { X = to.Left }), Player);
            door.AddBarrier("Right", new Bounds(min with { X = to.Right }, max), Player);
        }

        return door;
    }
}
