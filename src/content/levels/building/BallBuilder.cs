/*
 * Assembles a racer's rolling ball. Build puts the body, hull, movement, collecting and effects on
 * one object, whose tag, layer and trigger shell depend on whether the racer is a rival. AddLooks
 * then hangs all that is drawn of the ball itself on a child, so the breathing animation can scale
 * it without touching the hull. The body and face meshes are built once and shared, so a racer's
 * own colour and pictures come in through materials.
 */
namespace Tarnvale.Content.Levels;

internal static class BallBuilder
{
    public const float Radius = 0.5f;
    public const float PlayerSpeed = 7;

    /// <summary>
    /// It reaches 0.06 beyond the solid hull, so the trigger meets another ball just before the
    /// hulls do.
    /// </summary>
    private const float ShellRadius = 0.56f;
    /// <summary>
    /// A hundredth outside the body's radius, so that the face is not buried in the surface it lies
    /// on.
    /// </summary>
    private const float FaceRadius = 0.51f;
    private const float FaceHalfWidth = 0.46f;
    private const float LabelWidth = 16;
    private const float BreathTime = 1.4f;
    private const float BreathDepth = 0.02f;
    private const string Breathe = nameof(Breathe);

    private static readonly Mesh Body = new MeshBuilder().Ball(Radius, Colour.White, 8).Build();
    private static readonly Mesh Face = new MeshBuilder().At(Vector3.Zero, new Vector3(0, 90, 0)).Sheet(10, OnFace).Build();

    public static SceneObject Build(SceneObject root, Racer racer, float speed, Vector3 position)
    {
        var ball = root.AddChild(racer.Name, position);

        // Both rivals carry the one tag that the water knows.
        (ball.Tag, ball.Layer) = racer.IsRival ? (Tags.Ai, Layers.Rival) : (Tags.Player, Layers.Player);
        ball.Add(new RigidBody());
        ball.Add(new SphereHull(Radius));

        // Shells on the rivals too would make one meeting knock again and again.
        if (!racer.IsRival)
            ball.Add(new SphereHull(ShellRadius) { IsTrigger = true });

        ball.Add(new BallMovement
        {
            movementScriptable = new MovementScriptable
            {
                speed = speed,
                ai = racer.IsRival,
                ai2 = racer.Id == CollectableType.Ai2,
                CollectableTag = racer.PieceTag,
            },
            floorLayer = LayerSet.Of(Layers.Ground),
            ColorCode = racer.Colour,
        });
        ball.Add(new Collector());
        ball.Add(new FallSpawner());
        ball.Add(new FxPlay
        {
            splashFX = ball.AddEffect("Knock", Effects.Knock(racer.Colour)),
            SizeUp = ball.AddEffect("Growth", Effects.Growth(racer.Colour)),
        });

        AddLooks(ball, racer);
        ball.AddSign(racer.Label, default, LabelWidth, Quaternion.Identity).Add(new Billboard { Parentscaler = ball });
        return ball;
    }

    private static void AddLooks(SceneObject ball, Racer racer)
    {
        var looks = ball.AddChild("Looks");
        ball.Add(new AnimationController
        {
            States = new Dictionary<string, Animation> { [Breathe] = new(BreathTime, Swell, Loops: true) },
            InitialState = Breathe,
        });

        var body = looks.Add(new MeshView(Body, Materials.Ball(racer.Colour, 0.45f)) { CastsShadow = true });
        var face = looks.AddChild("Face");
        // The body rolls but the face must not roll with it, or the eyes would go under the ball.
        face.IgnoresParentRotation = true;
        // The face mesh already has a turn of 90 degrees about y built in; 270 more completes the
        // circle, so at rest the pictures look towards -z, where OnFace puts them.
        face.LocalRotation = Rotations.FromDegrees(0, 270, 0);
        var parts = face.AddChild("Parts");
        face.Add(new BallFaceController
        {
            player = !racer.IsRival,
            BaseMesh = body,
            PlayerMat1 = body.Materials,
            PlayerMat2 = [Materials.Ball(racer.Colour, 0.9f)],
            FaceMesh = parts,
            EyeB = Part(Faces.Eyebrows),
            EYE = Part(Faces.Eyes),
            Smile = Part(Faces.Mouths),
            Eyebrow = Faces.Eyebrows,
            Eyes = Faces.Eyes,
            Mouth = Faces.Mouths,
        });

        // The scale runs from 1 to 1.04 and is never below 1: it is 1.02 at turn 0, 1.04 at 0.25
        // and 1 at 0.75. Turns 0 and 1 give the same size, so the loop has no jump.
        void Swell(float turn) => looks.LocalScale = new Vector3(1 + BreathDepth * (1 + float.SinPi(2 * turn)));

        // Each part starts on its first picture, so no set may be empty; the controller gets the
        // whole sets as well.
        MeshView Part(Picture[] pictures) => parts.AddChild("Part").Add(new MeshView(Face, Materials.Decal(pictures[0])));
    }

    // The picture is projected straight onto the ball; its clear corners are tucked in at the rim.
    private static Vector3 OnFace(Vector2 spot)
    {
        // A spot longer than 1.05 is drawn in to 0.46 * 1.05 = 0.483 from the middle. The corner
        // (1, 1), 1.41 long, ends there too. That stays under FaceRadius, so the root below never
        // meets a negative number.
        var flat = spot * FaceHalfWidth / Math.Max(1, spot.Length() / 1.05f);
        return new Vector3(flat, -MathF.Sqrt(FaceRadius * FaceRadius - flat.LengthSquared()));
    }
}
