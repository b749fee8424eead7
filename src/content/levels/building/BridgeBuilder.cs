namespace Tarnvale.Content.Levels;

/// <summary>The bridges out of one stage, with their triggers, gates and signs, and the unseen walls that line rivals up.</summary>
internal sealed class BridgeBuilder
{
    private const float Overhang = 0.4f;
    private const float RivalsOverhang = 1.5f;
    private const float ShownRadius = Course.RailRadius + 0.04f;
    private const float VolumeHeight = 6;
    private const float CheckerWidthShare = 3;
    private const float GuideOpeningShare = 1.6f;

    // Rounding must not stop a rival that is just big enough.
    private const float AlmostBigEnough = 0.9999f;

    private static readonly LayerSet Rivals = LayerSet.Of(Layers.Rival);

    private static readonly Mesh RailMesh = new MeshBuilder()
        .Box(new Vector3(2 * ShownRadius, Course.BridgeLength + 2 * Overhang, 2 * ShownRadius), ShownRadius, Colour.White, 3)
        .Build();

    private readonly SceneObject _root;
    private readonly Theme _theme;
    private readonly Crossing _crossing;
    private readonly Platform _from;
    private readonly Platform _to;

    private BridgeBuilder(SceneObject root, Crossing crossing, Theme theme) =>
        (_root, _theme, _crossing, _from, _to) = (root, theme, crossing, crossing.From, crossing.To);

    private float BallSize => Course.RequiredSizes[_crossing.Stage];

    private float Gap => Course.Gap(_crossing.Stage);

    private float RailOffset => Gap / 2 + Course.RailRadius;

    private float GuideOpening => GuideOpeningShare * Gap;

    /// <summary>A rival that is kept from its bridge goes on collecting, and from this size on it would not fit.</summary>
    private float OutgrownGuideSize => Fittings.TightFit * GuideOpening;

    public static List<IngameManager.Positions> Build(SceneObject root, Crossing crossing, Theme theme)
    {
        var builder = new BridgeBuilder(root, crossing, theme);
        builder.AddGuideWall();
        CrossingGuards.AddSieve(root, crossing);
        var door = CrossingGuards.AddDoor(root, crossing);
        return [.. crossing.From.Departures.Select((x, index) => builder.AddBridge(x, index, door))];
    }

    private void AddGuideWall()
    {
        foreach (var (from, to) in Fittings.Between(_from.Left, _from.Right, _from.Departures, GuideOpening))
            AddGuide(from, to, OutgrownGuideSize);

        // A rival that is too small to ride would lodge on the rails.
        foreach (var x in _from.Departures)
            ShutGuideOpening(x, AlmostBigEnough * BallSize);
    }

    private SceneObject ShutGuideOpening(float x, float passingSize) => AddGuide(x - GuideOpening / 2, x + GuideOpening / 2, passingSize);

    private SceneObject AddGuide(float fromX, float toX, float passingSize) => _root.AddBarrier(
        "Guide wall",
        new Bounds(new(fromX, _from.Top - 1, _from.Far - WallBuilder.Thickness - 0.1f), new(toX, _from.Top + WallBuilder.StoppingHeight, _from.Far + 1)),
        Rivals,
        passingSize);

    private IngameManager.Positions AddBridge(float x, int index, SceneObject door)
    {
        var (left, right) = (AddRail(x, -1), AddRail(x, 1));
        var (leftBurst, rightBurst) = (AddBurst(x - BallSize), AddBurst(x + BallSize));

        // Rivals are kept out of the next bridge, where they would lodge on their way to this one, until this one falls.
        var nextBridgesGuide = index + 1 < _from.Departures.Length ? ShutGuideOpening(_from.Departures[index + 1], float.PositiveInfinity) : null;

        var wholeWay = Span(x, (_crossing.RailsBegin, _crossing.Arrived));
        var lane = _root.AddVolume("Lane", wholeWay).Add(new BridgeLane());

        // Wide and down to the floor, for a ball that turns as it lands.
        var landing = Span(x, (_crossing.Arrived, _crossing.CheckerEnds), CheckerWidthShare);
        var checker = AddPaint("End checker", landing with { Min = landing.Min with { Y = _to.Top } }, isChecker: true);
        var trigger = AddPaint("Rail trigger", wholeWay, isChecker: false);
        trigger.Checker = checker.Checker = checker;
        _root.AddVolume("Arming", Span(x, _crossing.Arming)).Add(new ActivateSlide { Rail = trigger, Checker = checker });
        _root.AddVolume("Ride", Span(x, (_crossing.RailsBegin, _crossing.RideVolumeEnds)), Tags.Rail);
        if (!_crossing.EndsOnPad)
            _root.AddVolume("Gate", Span(x, _crossing.Gate), waitsForCentre: true).Add(new GetOnNewStage());

        AddSigns(x);
        return new IngameManager.Positions(
            _root.AddChild("Boarding point", new Vector3(x, _from.Top + BallSize / 4, _crossing.BoardingPoint)),
            _root.AddChild("Ride's end", new Vector3(x, _to.Top, _crossing.RivalsRideEnds)),
            index);

        RailPaint AddPaint(string name, Bounds box, bool isChecker) => _root.AddVolume(name, box, isOn: false, waitsForCentre: isChecker).Add(new RailPaint
        {
            Rail1 = left,
            Rail2 = right,
            checker = isChecker,
            FX = leftBurst,
            FX2 = rightBurst,
            stage = _crossing.Stage + 1,
            index = index,
            Fog = nextBridgesGuide,
            Door = door,
            Lane = isChecker ? lane : null,
        });
    }

    /// <summary>The space that a ball on the bridge passes through between two z.</summary>
    private Bounds Span(float x, (float From, float To) z, float widthShare = 1) =>
        new(new(x - widthShare * RailOffset, _from.Top - RailOffset, z.From), new(x + widthShare * RailOffset, _from.Top + VolumeHeight, z.To));

    private MeshView AddRail(float x, int side)
    {
        var rail = _root.AddChild("Rail", new Vector3(x + side * RailOffset, _from.Top - Course.RailRadius, (_from.Far + _to.Near) / 2));
        rail.LocalRotation = Fittings.Flat;
        rail.Add(new RigidBody { IsKinematic = true, DropsThroughEverything = true, ReleaseSpin = new Vector3(-0.25f + 0.1f * side, 0.15f * side, 0) });
        rail.Add(new CapsuleHull(Course.RailRadius, Course.BridgeLength + Overhang) { Friction = Fittings.Grip });
        rail.Add(new SparkSlide { SparkFX = _root.AddEffect("Sparks", Effects.Sparks) });

        // A rival that a knock throws this far turns back for its boarding point, and would lodge on the rim between the rails' ends.
        if (_crossing.EndsOnPad)
        {
            var stub = _root.AddChild("Rail past the rim", rail.Position with { Z = _to.Near + RivalsOverhang / 2 });
            stub.LocalRotation = Fittings.Flat;
            stub.Add(new CapsuleHull(Course.RailRadius, RivalsOverhang) { Meets = Rivals });
        }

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
