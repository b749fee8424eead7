namespace Tarnvale.Content.Levels;

/// <summary>Small things that every builder adds to a level. Parents lie at the origin, so places are those of the world.</summary>
internal static class Fittings
{
    /// <summary>The friction of floors and rails. Balls and walls have none, or balls would climb the walls.</summary>
    public const float Grip = 0.6f;

    /// <summary>A ball that fills more than this share of an opening has outgrown it.</summary>
    public const float TightFit = 0.95f;

    /// <summary>Lays a card flat, its top towards +z.</summary>
    public static readonly Quaternion Flat = Rotations.FromDegrees(90, 0, 0);

    extension(SceneObject parent)
    {
        public SceneObject AddModel(string name, MeshBuilder model, Vector3 position = default) =>
            parent.AddChild(name, position).Add(new MeshView(model.Build(), Materials.Matte())).Owner;

        /// <summary>A picture on a card of the given width.</summary>
        public SceneObject AddSign(Picture picture, Vector3 position, float width, Quaternion rotation)
        {
            var sign = parent.AddChild("Sign", position);
            sign.LocalRotation = rotation;
            sign.Add(new MeshView(new MeshBuilder().Card(width, width * picture.Size.Y / picture.Size.X).Build(), Materials.Decal(picture)));
            return sign;
        }

        public SceneObject AddVolume(string name, Bounds box, string tag = "", bool isOn = true, bool waitsForCentre = false)
        {
            var volume = parent.AddChild(name, box.Centre);
            volume.Tag = tag;
            volume.Add(new BoxHull(box.Size) { IsTrigger = true, Enabled = isOn, WaitsForCentre = waitsForCentre });
            return volume;
        }

        /// <param name="passingSize">A ball that has grown to this size passes through; swelling from a knock does not count.</param>
        public SceneObject AddBarrier(string name, Bounds box, LayerSet? stops = null, float passingSize = float.PositiveInfinity) =>
            parent.AddChild(name, box.Centre).Add(new BoxHull(box.Size) { Meets = stops ?? LayerSet.All, GivesWayAtMass = Course.MassOf(passingSize) }).Owner;
    }

    /// <summary>What is left of a span when openings of one width are cut out around the given middles.</summary>
    public static IEnumerable<(float From, float To)> Between(float from, float to, float[] openings, float width)
    {
        foreach (var middle in openings.Order())
        {
            if (middle - width / 2 > from)
                yield return (from, middle - width / 2);
            from = middle + width / 2;
        }

        if (to > from)
            yield return (from, to);
    }
}
