/*
 * Sets up the views that the camera system switches between. Every view is made inactive by the
 * local Add, and only the opening one is then placed by hand and activated. The others have no
 * place of their own but a framing, which follows the player, the fall anchor or a marker on the
 * pad.
 */
namespace Tarnvale.Content.Levels;

/// <summary>A level's six views.</summary>
internal static class CameraBuilder
{
    /// <summary>
    /// Signs that should face the follow view, such as the size ring before a bridge, borrow this
    /// rotation.
    /// </summary>
    public static readonly Quaternion FollowRotation = Rotations.FromDegrees(FollowPitch, 0, 0);

    private const float FollowPitch = 52;
    private const float FirstFollowDistance = 15;
    private const float WonDistancePerWidth = 1.7f;
    /// <summary>
    /// It holds for pads up to about 21.8 wide (37 / 1.7); beyond that the width decides.
    /// </summary>
    private const float LeastWonDistance = 37;

    public static void Build(SceneObject root, Course course, SceneObject player, SceneObject fallAnchor)
    {
        var start = course.Stages[0];
        var opening = Add("Opening", pitch: 37, null);
        opening.Owner.Position = new Vector3(start.Centre.X, start.Top + 34, start.Near - 24);
        opening.Owner.Activate();

        // A framing needs a scene object to aim at, so this empty one stands in the pad's centre
        // for the won and lost views.
        var pad = root.AddChild("Pad", course.Pad.Centre);
        var following = new CameraFraming
        {
            Target = player,
            Distance = FirstFollowDistance,
            Offset = new Vector3(0, 0, 1),
            SmoothTime = 0.12f,
            LowestAim = 0,
        };

        // The pad and its banner fit across an upright window, and between the win panel's ribbon and button.
        var wonDistance = Math.Max(WonDistancePerWidth * course.Pad.Size.X, LeastWonDistance);
        root.Add(new CameraSystem
        {
            Vcams =
            [
                opening,
                Add("Follow", FollowPitch, following, blendTime: 0.7f),
                Add("Spare", FollowPitch, new CameraFraming { Target = player, Distance = 30 }),
                Add("Fall", pitch: 80, new CameraFraming { Target = fallAnchor, Distance = 20 }, blendTime: 0.5f),
                Add("Won", pitch: 54, new CameraFraming { Target = pad, Distance = wonDistance, Offset = new Vector3(0, 0, 4) }),
                Add("Lost", pitch: 50, new CameraFraming { Target = pad, Distance = 32, Offset = new Vector3(0, 0, 4) }, blendTime: 1.3f),
            ],
        });

        VirtualCamera Add(string name, float pitch, CameraFraming? framing, float blendTime = 1)
        {
            var view = root.AddChild(name);
            view.LocalRotation = Rotations.FromDegrees(pitch, 0, 0);
            view.Deactivate();
            return view.Add(new VirtualCamera { Framing = framing, BlendTime = blendTime });
        }
    }
}
