using System.Drawing;
using Silk.NET.OpenGL;
using Tarnvale.Content.Pictures;

namespace Tarnvale.Desktop.Rendering;

/// <summary>Draws the interface. Pictures and texts are painted at the window's own resolution, so they are sharp at any size.</summary>
internal sealed class UiPass(Gpu gpu)
{
    private static readonly Picture Plain = new Painting(1, 1, brush => brush.Fill(Colour.White));

    private readonly ExpiringCache<(string Text, float Size, FontStyle Style, Colour Colour, Colour? Outline), Picture> _lines =
        new(line => Lettering.Line(line.Text, line.Size, line.Style, line.Colour, line.Outline), _ => { });

    private readonly Material _iris = new("iris");
    private float _pixelsPerPoint;

    public void Draw(World world, Size pixels)
    {
        var screen = world.Display.Size;
        _pixelsPerPoint = pixels.Height / screen.Y;
        gpu.BeginPass(new FrameValues(Matrix4x4.CreateOrthographicOffCenter(0, screen.X, 0, screen.Y, -1, 1)));
        gpu.Gl.Enable(EnableCap.Blend);

        for (var i = 0; i < world.Ui.Items.Count; i++)
        {
            var (graphic, opacity, _, _) = world.Ui.Items[i];
            var colour = graphic.Colour.WithAlpha(graphic.Colour.A * opacity);
            if (colour.A <= 0)
                continue;

            if (graphic is UiImage image)
                DrawPicture(image.Owner, image.Picture ?? Plain, image.Rect.Area, colour, image.FillAmount);
            else if (graphic is UiText { Text: not "" } text)
                DrawText(text, colour.A);
            else if (graphic is UiIris iris && iris.HoleRadius < screen.Length() / 2)
                DrawIris(iris, screen, colour);
        }
    }

    public void SweepTexts() => _lines.Sweep();

    private void DrawText(UiText text, float opacity)
    {
        var line = _lines[(text.Text, text.FontSize, text.Style, text.Colour.WithAlpha(1), text.Outline)];
        var along = new Vector2(text.Alignment, 0.5f);
        var margin = Vector2.UnitX * Lettering.MarginShare * text.FontSize * (2 * text.Alignment - 1);
        DrawPicture(text.Owner, line, new Rect(text.Rect.Area.PointAt(along) - line.Size * along + margin, line.Size), Colour.White.WithAlpha(opacity));
    }

    private void DrawPicture(SceneObject owner, Picture picture, Rect area, Colour colour, float shown = 1)
    {
        // On whole pixels, a picture that is neither scaled nor turned is copied without blur.
        var size = ToWholePixels(area.Size);
        var placement = owner.LocalToWorld;
        gpu.UseQuads();
        gpu.Bind(TextureKey.ForInterface(picture, picture == Plain ? picture.Size : size * _pixelsPerPoint));
        gpu.Quads.Add(
            ToWholePixels(Vector2.Transform(area.Position, placement)).AsVector3(),
            Vector3.TransformNormal(Vector3.UnitX * size.X, placement),
            Vector3.TransformNormal(Vector3.UnitY * size.Y, placement),
            colour,
            shown);
        gpu.Quads.Flush();
    }

    private void DrawIris(UiIris iris, Vector2 screen, Colour colour)
    {
        var shader = gpu.Use(_iris.Shader);
        shader.Place(Matrix4x4.Identity, colour);
        shader.Take(_iris.Set("_Hole", new Vector4(iris.Owner.Position.AsVector2(), iris.HoleRadius, 0) * _pixelsPerPoint));
        gpu.Quads.Add(Vector3.Zero, Vector3.UnitX * screen.X, Vector3.UnitY * screen.Y, colour);
        gpu.Quads.Flush();
    }

    private Vector2 ToWholePixels(Vector2 points) => Vector2.Round(points * _pixelsPerPoint) / _pixelsPerPoint;
}
