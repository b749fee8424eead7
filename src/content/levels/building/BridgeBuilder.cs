namespace Tarnvale.Content.Levels;

/// <summary>The bridges out of one stage, with their triggers, gates and signs, and the unseen walls that line rivals up.</summary>
internal sealed class BridgeBuilder
{
    private const float Overhang = 0.4f;
    private const float ShownRadius = Course.RailRadius + 0.04f;
    private const float VolumeHeight = 6;

    // A rival boards three units short of this point, by when the guide wall has centred it on the rails.
    private const float BoardingPoint = 6;
    private const float GuideOpeningShare = 1.6f;
    private const float RideOntoStage = 5;
    private const float RideOntoPad = 9;
    private const float RampDegrees = 20;
    private const float RampLength = 4;

    private static readonly LayerSet Rivals = LayerSet.Of(Layers.Rival);

    private static readonly Mesh RailMesh = new MeshBuilder()
        .Box(new Vector3(2 * ShownRadius, Course.BridgeLength + 2 * Overhang, 2 * ShownRadius), ShownRadius, Colour.White, 3)
        .Build();

    private readonly SceneObject _root;
    private readonly Theme _theme;
    private readonly int _stage;
    private readonly Platform _from;
    private readonly Platform _to;
    private readonly bool _endsOnPad;

    private BridgeBuilder(SceneObject root, Course course, int stage)
    {
        (_root, _theme, _stage, _from) = (root, course.Level.Theme, stage, course.Stages[stage]);
        _to = course.Stages.ElementAtOrDefault(stage + 1) ?? course.Pad;
        _endsOnPad = _to == course.Pad;
    }

    private float BallSize => Course.RequiredSizes[_stage];

    private float RailOffset => Course.Gap(_stage) / 2 + Course.RailRadius;

    private float GuideOpening => GuideOpeningShare * Course.Gap(_stage);

    public static List<IngameManager.Positions> Build(SceneObject root, Course course, int stage)
    {
        var builder = new BridgeBuilder(root, course, stage);
        builder.AddGuideWall();
        return [.. builder._from.Departures.Select(builder.AddBridge)];
    }

    private void AddGuideWall()
    {
        foreach (var (from, to) in Fittings.Between(_from.Left, _from.Right, _from.Departures, GuideOpening))
            AddGuide(from, to);
    }

    private SceneObject AddGuide(float fromX, float toX) => _root.AddBarrier(
        "Guide wall",
        new Bounds(new(fromX, _from.Top - 1, _from.Far - WallBuilder.Thickness - 0.1f), new(toX, _from.Top + WallBuilder.StoppingHeight, _from.Far + 1)),
        Rivals);

    /// <summary>A rival that strays onto the rails hangs below the stage's edge, and needs a slope to get back up.</summary>
    private void AddRamp(float x)
    {
        var ramp = _root.AddChild("Ramp", new Vector3(x, _from.Top, _from.Far));
        ramp.LocalRotation = Rotations.FromDegrees(RampDegrees, 0, 0);
        ramp.AddBarrier("Slope", new Bounds(new(-RailOffset, -1, 0), new(RailOffset, 0, RampLength)), Rivals);
    }

    private IngameManager.Positions AddBridge(float x, int index)
    {
        var (left, right) = (AddRail(x, -1), AddRail(x, 1));
        var (leftBurst, rightBurst) = (AddBurst(x - BallSize), AddBurst(x + BallSize));

        // Rivals are kept out of the next bridge, where they would lodge on their way to this one, until this one falls.
        var door = index + 1 < _from.Departures.Length
            ? AddGuide(_from.Departures[index + 1] - GuideOpening / 2, _from.Departures[index + 1] + GuideOpening / 2)
            : null;

        // The checker is met only by a ball whose weight is on the far side, and before that ball leaves the rail trigger.
        var checker = AddPaint("End checker", Span(x, _to.Near + 2, _to.Near + 5, 3), isChecker: true);
        var trigger = AddPaint("Rail trigger", Span(x, _from.Far + 1.5f, _to.Near + 1.2f), isChecker: false);
        trigger.Checker = checker.Checker = checker;
        _root.AddVolume("Arming", Span(x, _from.Far + 2, _from.Far + 3)).Add(new ActivateSlide { Rail = trigger, Checker = checker });
        _root.AddVolume("Ride", Span(x, _from.Far + 1.5f, _to.Near - 1.5f), Tags.Rail);
        if (!_endsOnPad)
            _root.AddVolume("Gate", Span(x, _to.Near - 2.5f, _to.Near - 1.5f)).Add(new GetOnNewStage());

        AddRamp(x);
        AddSigns(x);
        return new IngameManager.Positions(
            _root.AddChild("Boarding point", new Vector3(x, _from.Top + BallSize / 4, _from.Far + BoardingPoint)),
            _root.AddChild("Ride's end", new Vector3(x, _to.Top, _to.Near + (_endsOnPad ? RideOntoPad : RideOntoStage))),
            index);

        RailPaint AddPaint(string name, Bounds box, bool isChecker) => _root.AddVolume(name, box, isOn: false).Add(new RailPaint
        {
            Rail1 = left,
            Rail2 = right,
            checker = isChecker,
            FX = leftBurst,
            FX2 = rightBurst,
            stage = _stage + 1,
            index = index,
            Fog = door,
        });
    }

    /// <summary>The space that a ball on the bridge passes through between two z.</summary>
    private Bounds Span(float x, float fromZ, float toZ, float widthShare = 1) =>
        new(new(x - widthShare * RailOffset, _from.Top - RailOffset, fromZ), new(x + widthShare * RailOffset, _from.Top + VolumeHeight, toZ));

    private MeshView AddRail(float x, int side)
    {
        var rail = _root.AddChild("Rail", new Vector3(x + side * RailOffset, _from.Top - Course.RailRadius, (_from.Far + _to.Near) / 2));
        rail.LocalRotation = Fittings.Flat;
        rail.Add(new RigidBody { IsKinematic = true, DropsThroughEverything = true, ReleaseSpin = new Vector3(-0.25f + 0.1f * side, 0.15f * side, 0) });
        rail.Add(new CapsuleHull(Course.RailRadius, Course.BridgeLength + Overhang) { Friction = Fittings.Grip });
        rail.Add(new SparkSlide { SparkFX = _root.AddEffect("Sparks", Effects.Sparks) });
        return rail.Add(new MeshView(RailMesh, Materials.Rail()));
    }

    private ParticleEffect AddBurst(float x) => _root.AddEffect("Confetti", Effects.Confetti, new Vector3(x, _from.Top, _to.Near + 1));

    /// <summary>An outline of a ball that is big enough, to roll up to and compare with, and the posts that hold the rails' far ends.</summary>
    private void AddSigns(float x)
    {
        var ring = new Vector3(x, _from.Top + BallSize / 2, _from.Far - 0.6f);
        _root.AddSign(Signs.SizeRing, ring, BallSize / Signs.SizeRingShare, CameraBuilder.FollowRotation);
        _root.AddSign(Signs.Runway, new Vector3(x, _from.Top + 0.02f, _from.Far - 2.4f), 4.4f, Fittings.Flat);

        var posts = new MeshBuilder();
        var height = _from.Top - _to.Top - Course.RailRadius;
        foreach (var side in (int[])[-1, 1])
        {
            posts.At(side * (RailOffset + 0.12f), 0, 0).Cone(0.26f, 0.2f, height, Palette.Paper, 2)
                .At(side * (RailOffset + 0.12f), height, 0).Ball(0.34f, _theme.Trim, 2);
        }

        _root.AddModel("Posts", posts, new Vector3(x, _to.Top, _to.Near + Overhang));
    }
}
