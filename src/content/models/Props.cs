/*
 * Builds scenery out of coloured shapes and hands it out as actions that dress a scene object. A
 * model is gathered in a MeshBuilder, then Still, Swaying or Spinning turns it into a mesh and
 * returns the action that shows and moves it. The mesh is built before the action is returned, so
 * every object given to one action shares it. A property with an arrow builds a new mesh at each
 * read, so read it once and reuse the action. Place an object before passing it in, since Swaying
 * and Balloon read its position at that moment.
 */
using Tarnvale.Utility;
using static Tarnvale.Content.Palette;

namespace Tarnvale.Content.Models;

/// <summary>What stands on the islets and floats on the water beside a course. Each builds onto the object it is given.</summary>
public static class Props
{
    private static readonly Colour Wood = Colour.Hex(0xB07A4F);
    private static readonly Colour Leaf = Colour.Hex(0x4CC46A);
    private static readonly Colour Pink = Colour.Hex(0xFFA3C4);
    private static readonly Curve ThereAndBack = new(Ease.InOutSine, (0, 0), (0.5f, 1), (1, 0));
    private static readonly Curve Smooth = new(Ease.InOutSine, (0, 0), (1, 1));

    public static Action<SceneObject> Tree => Swaying(Crown(Leaf));

    public static Action<SceneObject> Blossom => Swaying(Crown(Pink));

    public static Action<SceneObject> Maple => Swaying(Crown(Colour.Hex(0xF2793C)));

    /// <summary>
    /// At replaces the last placement and doesn't add to it, so heights count from the ground. Each
    /// tier starts below the top of the one beneath: the first spans 1.1 to 3.1 and the second
    /// starts at 2.8, which leaves no gap.
    /// </summary>
    public static Action<SceneObject> Fir => Swaying(new MeshBuilder()
        .Cone(0.4f, 0.4f, 1.2f, Wood, 2)
        .At(0, 1.1f, 0).Cone(2.2f, 0.9f, 2, Colour.Hex(0x2F9C7E))
        .At(0, 2.8f, 0).Cone(1.7f, 0.6f, 1.8f, Colour.Hex(0x45B596))
        .At(0, 4.4f, 0).Cone(1.1f, 0.05f, 1.8f, Paper));

    /// <summary>
    /// The six leaves are 60 degrees apart, each centred 1.4 out from the trunk and turned by the
    /// same angle as its place, so that it points outwards. Leaf 1 is at about (1.21, 5, 0.7). The
    /// inner tip is 1.5 back from the leaf's centre and so ends inside the ball.
    /// </summary>
    public static Action<SceneObject> Palm => Swaying(Enumerable.Range(0, 6).Aggregate(
        new MeshBuilder().Cone(0.45f, 0.25f, 5.2f, Wood, 2).At(0, 5, 0).Ball(0.55f, Wood.Darker(0.3f), 2),
        (palm, leaf) => palm
            .At(Vector3.Transform(new Vector3(0, 5, 1.4f), Rotations.FromDegrees(0, leaf * 60, 0)), new Vector3(18, leaf * 60, 0))
            .Spindle([new(0, 1.6f), new(0.65f, 0), new(0, -1.5f), new(-0.65f, 0)], 0.2f, Leaf)));

    public static Action<SceneObject> Cactus => Swaying(new MeshBuilder()
        .At(0, 2.4f, 0).Box(new Vector3(1.4f, 5.4f, 1.4f), 0.69f, Leaf)
        .At(0, 2.2f, 0).Box(new Vector3(3.6f, 0.9f, 0.9f), 0.44f, Leaf)
        .At(-1.4f, 3, 0).Box(new Vector3(0.9f, 2.2f, 0.9f), 0.44f, Leaf)
        .At(1.4f, 2.7f, 0).Box(new Vector3(0.9f, 1.7f, 0.9f), 0.44f, Leaf)
        .At(0, 5.2f, 0).Ball(0.4f, Pink, 2));

    public static Action<SceneObject> Toadstool => Swaying(new MeshBuilder()
        .Cone(0.9f, 0.6f, 3, Paper).At(0, 2.8f, 0).Dome(2.4f, 1.7f, Coral)
        .At(0.9f, 4, -0.9f).Ball(0.5f, Paper, 2).At(-1.3f, 3.7f, -0.9f).Ball(0.45f, Paper, 2).At(-0.2f, 4.2f, 0.5f).Ball(0.5f, Paper, 2));

    /// <summary>
    /// The discs share one placement and differ in thickness, 0.6 up to 0.78, so each smaller ring
    /// stands 0.06 proud of the last towards -z and isn't hidden in it.
    /// </summary>
    public static Action<SceneObject> Lollipop => Swaying(new MeshBuilder()
        .Cone(0.2f, 0.2f, 4, Paper, 2)
        .At(0, 5, 0.3f, new Vector3(-90, 0, 0)).Cone(1.9f, 1.9f, 0.6f, Pink, 5).Cone(1.4f, 1.4f, 0.66f, Paper, 5)
        .Cone(0.95f, 0.95f, 0.72f, Violet, 4).Cone(0.45f, 0.45f, 0.78f, Paper));

    /// <summary>
    /// Each band's foot is as wide as the top of the one below. The lamp starts at 5.1 with the
    /// dark ledge and is 1.3 high, so it ends at 6.4, where the roof begins.
    /// </summary>
    public static Action<SceneObject> Lighthouse => Still(new MeshBuilder()
        .Cone(1.6f, 1.4f, 1.7f, Paper).At(0, 1.7f, 0).Cone(1.4f, 1.2f, 1.7f, Coral).At(0, 3.4f, 0).Cone(1.2f, 1, 1.7f, Paper)
        .At(0, 5.1f, 0).Cone(1.4f, 1.4f, 0.3f, Ink).Cone(0.75f, 0.75f, 1.3f, Gold).At(0, 6.4f, 0).Cone(1.1f, 0.05f, 1, Coral));

    /// <summary>
    /// With a detail of 1 a cone has four sides and its corners lie on the axes; the 45 degree turn
    /// lines them up with the walls. A foot radius of 2.6 gives a half side of about 1.84, which
    /// overhangs walls of 1.5 and 1.3.
    /// </summary>
    public static Action<SceneObject> Cottage => Still(new MeshBuilder()
        .At(0, 1, 0).Box(new Vector3(3, 2.4f, 2.6f), 0.15f, Paper, 1)
        .At(0, 2.1f, 0, new Vector3(0, 45, 0)).Cone(2.6f, 0.1f, 1.7f, Colour.Hex(0x4F8FD0), 1)
        .At(-0.6f, 0.7f, -1.3f).Box(new Vector3(0.8f, 1.4f, 0.2f), 0.08f, Wood, 1)
        .At(0.7f, 1.2f, -1.3f).Box(new Vector3(0.7f, 0.7f, 0.2f), 0.08f, Gold, 1));

    public static Action<SceneObject> Crystal => Spinning(
        new MeshBuilder().Cone(1.4f, 1, 0.8f, Cloud),
        new MeshBuilder().Spindle(PieceModels.Outline(6, 1.4f, 1.4f), 2.5f, Colour.Hex(0xB48CFF)),
        new Vector3(0, 3.6f, 0),
        Vector3.UnitY);

    /// <summary>
    /// The hub is 1.7 in front of the axis, so the blades clear the cap's radius of 1.35. They
    /// reach 3 from a height of 4.4 and so stay about 1.4 above the ground.
    /// </summary>
    public static Action<SceneObject> Windmill => Spinning(
        new MeshBuilder().Cone(1.7f, 1.1f, 4.6f, Paper).At(0, 4.6f, 0).Dome(1.35f, 1.2f, Coral),
        new MeshBuilder().Ball(0.4f, Wood, 2)
            .Box(new Vector3(6, 0.8f, 0.16f), 0.07f, Wood.Lighter(0.4f), 1)
            .Box(new Vector3(0.8f, 6, 0.16f), 0.07f, Wood.Lighter(0.4f), 1),
        new Vector3(0, 4.4f, -1.7f),
        Vector3.UnitZ);

    /// <summary>
    /// Built once, when the class is initialised, so all buoys share one mesh.
    /// </summary>
    public static Action<SceneObject> Buoy { get; } = Swaying(
        new MeshBuilder().Dome(0.9f, 0.6f, Coral, 3).Cone(0.5f, 0.2f, 1.7f, Paper, 2).At(0, 1.8f, 0).Ball(0.35f, Coral, 2),
        degrees: 12);

    public static Action<SceneObject> Balloon(Colour colour)
    {
        var show = Still(new MeshBuilder()
            .At(0, 3.4f, 0).Ball(2, colour, 4).At(0, 1, 0).Cone(0.5f, 1.5f, 1.1f, Paper)
            .At(0, 0.2f, 0).Box(new Vector3(0.9f, 0.7f, 0.9f), 0.15f, Wood, 1).Cone(0.08f, 0.08f, 1, Wood, 1));
        return prop =>
        {
            show(prop);
            // The resting place becomes the low end of the path, so the balloon never sinks below
            // where it was put.
            var low = prop.LocalPosition;
            prop.Add(new SineMoveAnimation { speed = 0.3f, startPos = low, endPos = low + new Vector3(0.6f, 1.8f, 0), ease = Smooth });
        };
    }

    private static MeshBuilder Crown(Colour leaves) => new MeshBuilder()
        .Cone(0.5f, 0.35f, 3, Wood, 2)
        .At(0, 4.2f, 0).Ball(1.9f, leaves).At(1.3f, 3.2f, -0.6f).Ball(1.2f, leaves.Lighter(0.15f)).At(-1.3f, 3.4f, -0.3f).Ball(1.3f, leaves.Darker(0.08f));

    private static Action<SceneObject> Still(MeshBuilder model)
    {
        var mesh = model.Build();
        return prop => prop.Add(new MeshView(mesh, Materials.Matte()));
    }

    /// <summary>
    /// The two actions are joined into one that runs them in order. The offset comes from the
    /// object's place along z, so neighbours along a course don't sway in step. ThereAndBack ends
    /// where it starts, so the sway can repeat without a jump.
    /// </summary>
    private static Action<SceneObject> Swaying(MeshBuilder model, float degrees = 3) => Still(model) + (prop => prop.Add(new RotateAnimation
    {
        speed = 0.35f,
        offset = prop.Position.Z,
        from = new Vector3(0, 0, -degrees),
        to = new Vector3(0, 0, degrees),
        ease = ThereAndBack,
    }));

    private static Action<SceneObject> Spinning(MeshBuilder stand, MeshBuilder rotor, Vector3 hub, Vector3 axis)
    {
        var showRotor = Still(rotor);
        return Still(stand) + (prop =>
        {
            // The rotor has an object of its own so that the stand keeps still; hub is measured
            // from the prop's origin.
            var turning = prop.AddChild("Rotor", hub);
            showRotor(turning);
            turning.Add(new SimpleRotator { rotationSpeed = axis * 50 });
        });
    }
}
