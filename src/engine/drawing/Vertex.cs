/*
 * Holds one corner of a mesh as a value, so assigning it copies every field.
 */
namespace Tarnvale.Engine.Drawing;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Colour Colour);
