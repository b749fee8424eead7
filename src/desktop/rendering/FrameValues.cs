namespace Tarnvale.Desktop.Rendering;

/// <summary>What every shader is told once for a pass; the fields lie as in the block that common.glsl declares.</summary>
internal readonly record struct FrameValues(
    Matrix4x4 ViewProjection,
    Vector3 Eye = default,
    float Time = 0,
    Vector3 TowardsSun = default,
    float NearPlane = Camera.NearPlane,
    Vector3 Sun = default,
    float FarPlane = Camera.FarPlane,
    Vector3 Shade = default,
    float HasDepthTexture = 0);
