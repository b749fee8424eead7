/*
 * Builds the finish from the same platform and wall builders as a stage, then adds what only the
 * pad has: a finish controller, sills across its openings, a sign on the floor and a banner over
 * the far wall. The floor's material is made first because the controller is given the same one.
 * The sills and the banner count their height from 0, so the pad's top must lie there.
 */
namespace Tarnvale.Content.Levels;

/// <summary>The finish pad: a walled basin under a banner.</summary>
internal static class PadBuilder
{
    private const float BannerWidth = 13;
    private const float BannerHeight = 5.6f;

    public static void Build(SceneObject root, Course course)
    {
        var (pad, theme) = (course.Pad, course.Level.Theme);
        var fill = Materials.Pad(pad.Size);
        var ground = PlatformBuilder.Build(root, pad, theme, fill);
        ground.Tag = Tags.Finish;
        ground.Add(new FinishController { FinMat = fill });

        var ballSize = Course.RequiredSizes[course.Stages.Count - 1];
        WallBuilder.Build(root, pad, Edges.All, theme, ballSize, Course.RimHeight);

        // Under the bridges the rim goes on, low enough to ride over and too high to climb.
        var sills = new MeshBuilder();
        foreach (var x in pad.Arrivals)
        {
            // The wall builder leaves openings of twice the ball size, so reaching one ball size
            // to each side of the bridge fills the gap exactly.
            var sill = new Bounds(new(x - ballSize, 0, pad.Near), new(x + ballSize, Course.RimHeight, pad.Near + WallBuilder.Thickness));
            root.AddBarrier("Sill", sill);
            WallBuilder.AddBlocks(sills, sill, theme);
        }

        root.AddModel("Sills", sills);
        root.AddSign(Signs.HoldHere, pad.Centre + new Vector3(0, 0.02f, 1), 8, Fittings.Flat);
        AddBanner(root, new Vector3(pad.Centre.X, 0, pad.Far - WallBuilder.Thickness / 2));
    }

    private static void AddBanner(SceneObject root, Vector3 foot)
    {
        var poles = new MeshBuilder();
        foreach (var x in (float[])[-BannerWidth / 2, BannerWidth / 2])
            poles.At(x, 0, 0).Cone(0.3f, 0.3f, BannerHeight + 1.8f, Palette.Paper).At(x, BannerHeight + 2.1f, 0).Ball(0.6f, Palette.Gold);
        root.AddModel("Poles", poles, foot);
        root.AddSign(Signs.FinishBanner, foot + Vector3.UnitY * BannerHeight, BannerWidth, Rotations.FromDegrees(20, 0, 0));
    }
}
