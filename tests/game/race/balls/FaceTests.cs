/*
 * Checks the faces on the balls and the label above the player's ball by comparing the textures,
 * materials and rotations they end up with. The base class supplies a running race, so each test
 * moves the game on through Run and then reads the player's face from Race.bfc, or the rival's
 * through RivalFace. Both the turn to the viewer and the blinking run on timers, which makes the
 * length of each wait part of the test.
 */
namespace Tarnvale.Tests.Game.Race;

public sealed class FaceTests : SmallRace
{
    private static BallFaceController RivalFace => Rival.Owner.FindInHierarchy<BallFaceController>()[0];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_winning_side_keeps_smiling_the_other_stays_sad_and_they_turn_to_the_viewer(bool isWon)
    {
        Run.Pass(1);
        // Identity throws away the opening turn, so the turn checked at the end can only come from
        // the result.
        Race.bfc.Owner.Rotation = Quaternion.Identity;
        Run.Until(() => ActivePieces.Count > 0);
        Run.PressKey(isWon ? 'u' : 't');
        Run.Pass(0.9f);
        // After 0.9 seconds the face must not have begun to turn. The absolute value is taken
        // because a quaternion and its negative are the same rotation.
        Assert.Equal(1, Math.Abs(Race.bfc.Owner.Rotation.W), 0.001);

        // Blinking only has to happen once in the 600 frames, while both mouths must be right in
        // each of them.
        var blinked = false;
        for (var frame = 0; frame < 600; frame++)
        {
            Run.Step();
            blinked |= Race.bfc.EYE.Material.Texture == Race.bfc.Eyes[1];
            Assert.Same(Race.bfc.Mouth[isWon ? 3 : 1], Race.bfc.Smile.Material.Texture);
            Assert.Same(RivalFace.Mouth[isWon ? 1 : 3], RivalFace.Smile.Material.Texture);
        }

        Assert.True(blinked);
        Assert.Equal(1, Math.Abs(Quaternion.Dot(Rotations.FromDegrees(0, 270, -60), Race.bfc.Owner.Rotation)), 0.001);
    }

    [Fact]
    public void A_face_opens_by_turning_to_the_viewer_and_keeps_changing_its_expression()
    {
        var face = Race.bfc;
        Assert.Equal(1, Math.Abs(Quaternion.Dot(Rotations.FromDegrees(0, 270, -60), face.Owner.Rotation)), 0.001);

        List<(Picture? Eyebrows, Picture? Mouth)> seen = [];
        for (var second = 0; second < 60; second++)
        {
            Run.Pass(1);
            seen.Add((face.EyeB.Material.Texture, face.Smile.Material.Texture));
        }

        // At least two different textures prove a change. The array length caps the count, so a
        // texture from elsewhere may show up as one too many.
        Assert.InRange(seen.DistinctBy(expression => expression.Eyebrows).Count(), 2, face.Eyebrow.Length);
        Assert.InRange(seen.DistinctBy(expression => expression.Mouth).Count(), 2, face.Mouth.Length);
    }

    [Fact]
    public void In_a_pause_closed_eyes_open_and_stay_open()
    {
        var face = Race.bfc;
        // The pause has to catch the eyes closed, or the test would not show that they open while
        // game time stands still.
        Run.Until(() => face.EYE.Material.Texture == face.Eyes[1]);
        Pause();
        Run.Pass(0.12f);

        for (var frame = 0; frame < 240; frame++)
        {
            Assert.Same(face.Eyes[0], face.EYE.Material.Texture);
            Run.Step();
        }
    }

    [Theory]
    [InlineData(0, false, true, false)]
    [InlineData(2, false, true, true)]
    [InlineData(3, false, false, true)]
    [InlineData(4, true, true, true)]
    public void A_skin_dresses_every_ball_and_an_unknown_one_none(int skin, bool hasSecondBody, bool hasFace, bool looks)
    {
        // Skin 1 goes on first, so a number that dresses nothing leaves the look of skin 1 to be
        // found, not the one the race began with.
        EventRunner.ChangeSkin(1);
        EventRunner.ChangeSkin(skin);

        Assert.All(All<BallFaceController>(), face =>
        {
            Assert.Equal(hasSecondBody ? face.PlayerMat2 : face.PlayerMat1, face.BaseMesh.Materials);
            Assert.Equal((hasFace, hasFace, looks), (face.FaceMesh.IsActive, face.EYE.Enabled, face.look));
        });
    }

    [Fact]
    public void A_starting_face_resets_the_earlier_ones_and_keeps_its_own_skin()
    {
        EventRunner.ChangeSkin(1);
        var model = Race.bfc;
        // The new face has its own body but borrows the model's other parts. Its body already
        // wears the second material, which the reset of the model must not touch.
        var body = Run.Create().Add(new MeshView(model.BaseMesh.Mesh, model.PlayerMat2[0]));
        body.Owner.Add(new BallFaceController
        {
            BaseMesh = body,
            FaceMesh = body.Owner,
            EyeB = model.EyeB,
            EYE = model.EYE,
            Smile = model.Smile,
            PlayerMat1 = model.PlayerMat1,
            PlayerMat2 = model.PlayerMat2,
            Eyebrow = model.Eyebrow,
            Eyes = model.Eyes,
            Mouth = model.Mouth,
        });
        Run.Step();

        Assert.Same(model.PlayerMat1[0], model.BaseMesh.Material);
        Assert.Same(model.PlayerMat2[0], body.Material);
    }

    [Fact]
    public void A_label_hovers_facing_the_camera_and_stops_growing_with_a_large_ball()
    {
        var label = All<Billboard>().Single(label => label.Parentscaler == Race.Player).Owner;
        Run.Pass(2);
        // With time stopped the label must still follow both changes of size. At size 6 it keeps
        // the scale of 0.5, and it has no parent from which it could inherit the ball's scale.
        Pause();
        Put(Player, Middle, 4.25f);
        Run.Step();
        Put(Player, Middle, 6);
        Run.Step();

        Assert.Null(label.Parent);
        AssertNear(Player.Owner.Position + new Vector3(0, 7, 1), label.Position);
        AssertNear(new Vector3(0.5f), label.LocalScale);
        AssertNear(Run.World.Scenery.MainCamera!.Owner.Forward, label.Forward);
    }
}
