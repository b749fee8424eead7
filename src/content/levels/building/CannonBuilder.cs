/*
 * Builds a tower that reaches down into the water, a cannon on top that is turned towards the
 * stage's centre, and the recoil that plays when it shoots. The barrel and the muzzle are separate
 * children of the turned body: the animation moves only the barrel, so the point that pieces leave
 * from stays still. The caller gets the muzzle, which carries the shooting controller.
 */
namespace Tarnvale.Content.Levels;

/// <summary>The cannon that shoots one ball's pieces onto a stage, from a tower beside it.</summary>
internal static class CannonBuilder
{
    private const float Clearance = 2.2f;
    private const float Height = 2.1f;
    private const float BarrelLength = 2.1f;
    private const float RecoilTime = 0.8f;

    // The barrel draws breath, and kicks back halfway through, which is when the piece leaves.
    private static readonly Curve Kick = new(Ease.OutQuad, (0, 0), (0.48f, -0.2f), (0.58f, 0.9f), (1, 0));
    private static readonly Curve Swell = new(Ease.InOutSine, (0, 1), (0.48f, 1.25f), (0.58f, 0.9f), (1, 1));

    /// <returns>The muzzle.</returns>
    public static SceneObject Build(SceneObject root, Platform stage, Racer racer, Theme theme)
    {
        // The player's cannon and the last rival's share the left side, so they differ in how far
        // along it they stand: on a stage 20 deep, 7 and 14 from the near edge.
        var (x, share) = racer.Id switch
        {
            CollectableType.Player => (stage.Left - Clearance, 0.35f),
            CollectableType.Ai1 => (stage.Right + Clearance, 0.5f),
            _ => (stage.Left - Clearance, 0.7f),
        };
        var foot = new Vector3(x, stage.Top, float.Lerp(stage.Near, stage.Far, share));
        // The tower's foot ends 3 below the water: with a stage top at 2 the depth is 6.6, which
        // reaches down to -4.6.
        var depth = stage.Top - Course.WaterLevel + 3;
        root.AddModel("Tower", new MeshBuilder()
            .At(0, -depth, 0).Cone(1.7f, 1.3f, depth, theme.Cliff, 4)
            .At(0, 0, 0).Cone(1.7f, 1.7f, 0.7f, theme.Trim, 4).Cone(1, 0.7f, Height - 0.5f, Palette.Paper), foot);

        var body = root.AddChild($"{racer.Name} cannon", foot + Vector3.UnitY * Height);
        body.LookAt(stage.Centre);
        var barrel = body.AddChild("Barrel");
        barrel.Add(new MeshView(Barrel(racer.Colour), Materials.Glossy(Colour.White)));

        var muzzle = body.AddChild("Muzzle");
        muzzle.AddChild("Mouth", Vector3.UnitZ * BarrelLength);
        muzzle.Add(new ShooterAnimController
        {
            anim = barrel.Add(new AnimationController
            {
                States = new Dictionary<string, Animation> { [ShooterAnimController.ShootTrigger] = new(RecoilTime, Recoil) },
            }),
        });
        return muzzle;

        // Kick counts backwards along the barrel, so its -0.2 slides the barrel 0.2 forward and
        // its 0.9 throws it 0.9 back. Both curves end where they began, which leaves the barrel at
        // rest for the next shot.
        void Recoil(float progress) =>
            (barrel.LocalPosition, barrel.LocalScale) = (-Vector3.UnitZ * Kick.At(progress), new Vector3(Swell.At(progress), Swell.At(progress), 1));
    }

    private static Mesh Barrel(Colour colour)
    {
        var forwards = new Vector3(90, 0, 0);
        // Cones grow along y, and the quarter turn lays them along +z, the way the body looks. The
        // dark cone ends 0.03 beyond the pale ring around it, so it shows as the bore.
        return new MeshBuilder()
            .At(Vector3.Zero, forwards).Ball(1, colour, 4).Cone(0.98f, 0.7f, BarrelLength, colour, 4)
            .At(0, 0, BarrelLength - 0.3f, forwards).Cone(0.88f, 0.88f, 0.45f, Palette.Paper, 4).Cone(0.6f, 0.6f, 0.48f, Palette.Ink, 4)
            .At(0, 0, -1.05f).Ball(0.28f, Palette.Paper, 2)
            .Build();
    }
}
