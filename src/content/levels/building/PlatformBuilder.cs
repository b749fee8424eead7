/*
 * Builds the island under a stage or the pad: a drawn floor, a drawn cliff and one solid box that
 * reaches from the top down to Foot. The drawn parts are profiles swept around a core rectangle,
 * while the box is a plain one of the platform's full size. The box's object is returned without a
 * tag, and the caller sets the one it needs.
 */
namespace Tarnvale.Content.Levels;

/// <summary>A rounded island that stands in the water.</summary>
internal static class PlatformBuilder
{
    private const float Foot = Course.WaterLevel - 5;
    private const float Corner = 1.6f;
    private const float Border = 0.4f;
    private const float Icing = 1;
    private const float TrailHeight = 0.02f;
    private const int Detail = 5;

    /// <returns>The object that balls roll on: one box, since seams make a dashing ball hop.</returns>
    public static SceneObject Build(SceneObject root, Platform platform, Theme theme, Material top)
    {
        // Profile points are measured outwards from this rectangle, so x = Corner is the
        // platform's edge. Both sides of the platform must be longer than 3.2, or nothing is left
        // of the core.
        var core = platform.Size / 2 - new Vector2(Corner);
        var height = platform.Top - Foot;
        var floor = new MeshBuilder().Sweep(core, [new(0, 0), new(Corner - Border, 0)], Colour.White, Detail);
        root.AddChild("Floor", platform.Centre).Add(new MeshView(floor.Build(), top));

        Vector2[] edge = [new(Corner - Border, 0), .. MeshBuilder.Arc(new(Corner - 0.2f, -0.35f), 0.35f, 90, 0, 3), new(Corner + 0.15f, -Icing)];
        var cliff = new MeshBuilder()
            .Sweep(core, edge, theme.Trim, Detail)
            .Sweep(core, [new(Corner, -Icing + 0.1f), new(Corner, -2.2f)], theme.Cliff, Detail)
            .Sweep(core, [new(Corner, -2.2f), new(Corner, -2.8f)], theme.Cliff.Lighter(0.3f), Detail)
            .Sweep(core, [new(Corner, -2.8f), new(Corner, -height)], theme.Cliff, Detail)
            .At(0, Course.WaterLevel - platform.Top, 0)
            .Sweep(core, [new(Corner, 0.3f), new(Corner + 5, -3.5f)], theme.Cliff.Lighter(0.4f), Detail);
        root.AddModel("Cliff", cliff, platform.Centre);

        // A hull is centred on its object, so the object is sunk by half the height to bring the
        // box's upper face level with the top.
        var ground = root.AddChild("Ground", platform.Centre - Vector3.UnitY * height / 2);
        ground.Layer = Layers.Ground;
        ground.Add(new BoxHull(new Vector3(platform.Size.X, height, platform.Size.Y)) { Friction = Fittings.Grip });

        var trail = ground.AddChild("Trail", Vector3.UnitY * TrailHeight);
        trail.LocalRotation = Effects.Upwards;
        ground.Add(new TrailFollower { Trail = trail.Add(new ParticleEffect(Effects.Trail) { PlaysWhenEnabled = true }) });
        return ground;
    }
}
