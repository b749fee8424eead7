/*
 * Dresses the world around a course. Build adds the sky, the sea, a volume under the surface that
 * carries the fail trigger, and then islets, balloons and buoys placed from the course's
 * platforms. AddFog stands apart: it lays mist over one stage and returns the object to its
 * caller.
 */
namespace Tarnvale.Content.Levels;

/// <summary>The sky, the water and what stands in it, and the fog.</summary>
internal static class SurroundingsBuilder
{
    private const float SeaSize = 2000;
    private const float SeaDepth = 400;

    // The splash is put two units above the ball that sets the water off, which must not be under the surface.
    private const float SplashDepth = 1.4f;
    private const float IsletSpacing = 15;
    private const float IsletHeight = 1.3f;
    private const float FogHeight = 3;

    private static readonly Mesh Screen = new MeshBuilder().Card(2, 2).Build();
    private static readonly Mesh Sea = new MeshBuilder().At(Vector3.Zero, new Vector3(90, 0, 0)).Card(SeaSize, SeaSize).Build();

    public static void Build(SceneObject root, Course course)
    {
        var theme = course.Level.Theme;
        var sky = root.AddChild("Sky").Add(new MeshView(Screen, Materials.Sky()));
        sky.Owner.Add(new ColorController { colorPalette = Palette.Sky(), backgroundMat = sky.Material, bgTransitionSpeed = 0.5f });

        root.AddChild("Sea", Vector3.UnitY * Course.WaterLevel).Add(new MeshView(Sea, Materials.Water(theme.Water)));
        // The centre lies half the depth below the volume's upper face, which puts that face
        // exactly SplashDepth under the water level.
        var deep = Bounds.Around(Vector3.UnitY * (Course.WaterLevel - SplashDepth - SeaDepth / 2), new Vector3(SeaSize, SeaDepth, SeaSize));
        root.AddVolume("Deep water", deep).Add(new FailTrigger());

        AddDecoration(root, course);
    }

    public static SceneObject AddFog(SceneObject root, Platform stage)
    {
        var fog = root.AddChild("Fog", stage.Centre + Vector3.UnitY * FogHeight);
        fog.LocalRotation = Fittings.Flat;
        // The card reaches 7 units past each side of the stage and 6 past each end, so its edges
        // lie over the water.
        fog.Add(new MeshView(new MeshBuilder().Card(stage.Size.X + 14, stage.Size.Y + 12).Build(), Materials.Mist()));
        return fog;
    }

    private static void AddDecoration(SceneObject root, Course course)
    {
        var theme = course.Level.Theme;
        var islet = new MeshBuilder()
            .At(0, -4, 0).Cone(6, 2.7f, 4, theme.Cliff.Lighter(0.4f), 4)
            .At(0, 0, 0).Cone(2.7f, 2.5f, IsletHeight - 0.4f, theme.Cliff, 4)
            .At(0, IsletHeight - 0.5f, 0).Dome(2.7f, 0.6f, theme.Floor)
            .Build();
        var balloon = Props.Balloon(theme.Trim);

        // The same scatter at every load, and none that draws on the race's luck.
        var scatter = new Chance((int)course.Pad.Far);
        Platform[] platforms = [.. course.Stages, course.Pad];
        // Islets go left and right by turns, half a spacing apart, which leaves 15 units between
        // neighbours on one side. The row runs on for one spacing past the pad.
        for (var i = 0; i * IsletSpacing / 2 < course.Pad.Far + IsletSpacing; i++)
        {
            var z = i * IsletSpacing / 2 + scatter.Between(-2, 2);
            var beside = platforms.MinBy(platform => Math.Abs(platform.Centre.Z - z))!;
            var overWater = z < beside.Near - 4 || z > beside.Far + 4;
            // Beside a platform an islet needs more room: its base has a radius of 6 and may be
            // scaled by 1.25, which makes 7.5, still less than the least distance of 8.
            var distance = overWater ? scatter.Between(3, 6) : scatter.Between(8, 12);
            var x = i % 2 == 0 ? beside.Left - distance : beside.Right + distance;

            var island = root.AddChild("Islet", new Vector3(x, Course.WaterLevel, z));
            island.LocalScale = new Vector3(scatter.Between(0.9f, 1.25f));
            island.Add(new MeshView(islet, Materials.Matte()));
            // Left takes props 0, 1, 2 and right takes 1, 2, 3, so the two islets of a pair differ
            // if the theme has more than one prop. An empty list would divide by zero.
            theme.Props[(i / 2 + i % 2) % theme.Props.Length](island.AddChild("Prop", Vector3.UnitY * IsletHeight));
            // Five is odd, so the balloons change sides as well: i = 4 is on the left, 9 on the
            // right.
            if (i % 5 == 4)
                balloon(root.AddChild("Balloon", new Vector3(x + Math.Sign(x - beside.Centre.X) * 9, scatter.Between(5, 9), z)));
        }

        foreach (var stage in course.Stages)
        {
            // One buoy beyond each outermost bridge and one at their average. Min and Average
            // throw on an empty array, so a stage must have a bridge that leaves it.
            foreach (var x in (float[])[stage.Departures.Min() - 4.5f, stage.Departures.Average(), stage.Departures.Max() + 4.5f])
                Props.Buoy(root.AddChild("Buoy", new Vector3(x, Course.WaterLevel - 0.1f, stage.Far + scatter.Between(8, 12))));
        }
    }
}
