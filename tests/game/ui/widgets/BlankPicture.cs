/*
 * Clears its pixels, for tests that ask which picture is set, not how it looks.
 */
namespace Tarnvale.Tests.Game.Ui.Widgets;

internal sealed class BlankPicture() : Picture(Vector2.One)
{
    public override void Paint(Span<byte> pixels, int width, int height) => pixels.Clear();
}
