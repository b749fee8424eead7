namespace Tarnvale.Engine.Timing;

/// <summary>Tweens of an object's pose. Each ends when its object is destroyed.</summary>
public static class ObjectTweens
{
    extension(SceneObject target)
    {
        public Tween TweenPosition(Vector3 to, float duration) =>
            Tween.Value(target.Position, to, duration, value => target.Position = value).EndsWith(target);

        public Tween TweenX(float to, float duration) =>
            Tween.Value(target.Position.X, to, duration, x => target.Position = target.Position with { X = x }).EndsWith(target);

        public Tween TweenZ(float to, float duration) =>
            Tween.Value(target.Position.Z, to, duration, z => target.Position = target.Position with { Z = z }).EndsWith(target);

        public Tween TweenLocalPosition(Vector3 to, float duration) =>
            Tween.Value(target.LocalPosition, to, duration, value => target.LocalPosition = value).EndsWith(target);

        public Tween TweenScale(float to, float duration) => target.TweenScale(new Vector3(to), duration);

        public Tween TweenScale(Vector3 to, float duration) =>
            Tween.Value(target.LocalScale, to, duration, value => target.LocalScale = value).EndsWith(target);

        /// <summary>Turns the shortest way to a world rotation.</summary>
        public Tween TweenRotation(Quaternion to, float duration)
        {
            var from = target.Rotation;
            return Tween.Value(0, 1, duration, t => target.Rotation = Quaternion.Slerp(from, to, t)).EndsWith(target);
        }

        public Tween TweenToFace(Vector3 point, float duration) =>
            target.TweenRotation(Rotations.Facing(point - target.Position, Vector3.UnitY), duration);

        /// <summary>Swings the scale about its present value, first out by <paramref name="strength"/>, then ever less.</summary>
        public Tween PunchScale(Vector3 strength, float duration, int swings)
        {
            var rest = target.LocalScale;
            return Tween.Value(0, swings, duration, swing => target.LocalScale = rest + strength * Swing(swing, swings))
                .Eased(Ease.Linear)
                .EndsWith(target);
        }

        /// <summary>Moves to a point in one arc that rises <paramref name="height"/> above the straight way.</summary>
        public Tween Jump(Vector3 to, float height, float duration)
        {
            var from = target.Position;
            return Tween.Value(0, 1, duration, t => target.Position = Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * t * (1 - t) * height))
                .Eased(Ease.Linear)
                .EndsWith(target);
        }
    }

    private static float Swing(float swing, int swings) => float.SinPi(swing) * (1 - MathF.Floor(swing) / swings);
}
