using Silk.NET.OpenGL;
using Tarnvale.Content.Pictures;

namespace Tarnvale.Desktop.Rendering;

/// <summary>Draws the 3D world, layer by layer.</summary>
internal sealed class ScenePass(Gpu gpu, SceneTarget target)
{
    private const int GroundMark = 1;
    private const float GroundClearance = 0.03f;
    private const float ShadowSpread = 1.4f;
    private const float ShadowFadeHeight = 7;

    private static readonly Colour ShadowColour = Content.Palette.Ink.WithAlpha(0.3f);

    // The camera gives depth from 0 to 1, and OpenGL wants it from -1.
    private static readonly Matrix4x4 DepthRange = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly GL _gl = gpu.Gl;
    private readonly List<DrawItem> _items = [];
    private readonly List<Bounds> _grounds = [];
    private readonly List<MeshView> _casters = [];

    public void Draw(World world, Camera camera)
    {
        var lighting = world.Scenes.Active.Lighting;
        gpu.BeginPass(new FrameValues(camera.View * camera.Projection * DepthRange)
        {
            Eye = camera.Owner.Position,
            Time = (float)world.Time.GameTime,
            TowardsSun = lighting.TowardsSun,
            Sun = lighting.Sun.ToVector().AsVector3(),
            Shade = lighting.Shade.ToVector().AsVector3(),
            HasDepthTexture = camera.KeepsDepthTexture ? 1 : 0,
        });
        Gather(world.Scenery.Renderers, new Frustum(camera));

        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
        DrawAll(DrawLayer.Solid);
        DrawGroundWithShadows(lighting);
        DrawAll(DrawLayer.Backdrop);
        if (camera.KeepsDepthTexture)
            target.CopyDepth();

        _gl.DepthMask(true);
        DrawAll(DrawLayer.Liquid);
        _gl.DepthMask(false);
        DrawAll(DrawLayer.SeeThrough);
        DrawParticles(world.Scenery.Effects, camera.Owner);
    }

    private void Gather(IReadOnlyList<MeshView> renderers, Frustum frustum)
    {
        _items.Clear();
        _grounds.Clear();
        _casters.Clear();
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            var (bounds, placement, layer) = (renderer.Mesh.Bounds, renderer.Owner.LocalToWorld, renderer.Material.Layer);
            if (renderer.Owner.WorldScale.X <= 0 || (layer != DrawLayer.Backdrop && !frustum.MaySee(bounds, placement)))
                continue;

            if (layer == DrawLayer.Ground)
                _grounds.Add(new Bounds(Vector3.Transform(bounds.Min, placement), Vector3.Transform(bounds.Max, placement)));
            if (renderer.CastsShadow)
                _casters.Add(renderer);

            // Solids go from near to far, so that hidden pixels are never shaded; blending needs the reverse.
            var depth = frustum.DepthOf(Vector3.Transform(bounds.Centre, placement));
            foreach (var material in renderer.Materials)
                _items.Add(new DrawItem(renderer.Mesh, material, placement, material.Layer == DrawLayer.SeeThrough ? -depth : depth));
        }

        _items.Sort(DrawItem.Compare);
    }

    private void DrawAll(DrawLayer layer)
    {
        foreach (var (mesh, material, placement, _) in _items)
        {
            if (material.Layer != layer)
                continue;

            var shader = gpu.Use(material.Shader);
            shader.Place(placement, material.Colour);
            shader.Take(material);
            if (material.Texture is { } picture)
                gpu.Bind(TextureKey.ForScene(picture));
            gpu.Draw(mesh);
        }
    }

    // The ground marks its pixels in the stencil, so that no shadow hangs over an edge.
    private void DrawGroundWithShadows(Lighting lighting)
    {
        _gl.Enable(EnableCap.StencilTest);
        _gl.StencilFunc(StencilFunction.Always, GroundMark, uint.MaxValue);
        _gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        DrawAll(DrawLayer.Ground);

        _gl.StencilFunc(StencilFunction.Equal, GroundMark, uint.MaxValue);
        _gl.DepthMask(false);
        _gl.Enable(EnableCap.Blend);
        foreach (var caster in _casters)
            AddShadow(caster, lighting.TowardsSun);
        FlushQuads(Specks.Soft);
        _gl.Disable(EnableCap.StencilTest);
    }

    private void AddShadow(MeshView caster, Vector3 towardsSun)
    {
        var place = caster.Owner.Position;
        var width = caster.Mesh.Bounds.Size.X * caster.Owner.WorldScale.X * ShadowSpread;
        foreach (var (min, max) in _grounds)
        {
            var height = place.Y - max.Y;
            if (height is < 0 or > ShadowFadeHeight || place.Z < min.Z - width || place.Z > max.Z + width)
                continue;

            var centre = (place - towardsSun * height / 2) with { Y = max.Y + GroundClearance };
            var colour = ShadowColour.WithAlpha(ShadowColour.A * (1 - height / ShadowFadeHeight));
            gpu.Quads.AddCentred(centre, Vector3.UnitX * width, Vector3.UnitZ * width, colour);
        }
    }

    private void DrawParticles(IReadOnlyList<ParticleEffect> effects, SceneObject camera)
    {
        var facing = (Across: Vector3.Cross(camera.Up, camera.Forward), camera.Up);
        for (var i = 0; i < effects.Count; i++)
        {
            if (effects[i].Particles.IsEmpty)
                continue;

            var style = effects[i].Style;
            var (across, up) = style.LiesFlat ? (Vector3.UnitX, Vector3.UnitZ) : facing;
            foreach (var particle in effects[i].Particles)
            {
                var (sin, cos) = MathF.SinCos(particle.Angle);
                var size = particle.Size * float.Lerp(1, style.EndSize, particle.Age);
                var colour = particle.Colour.WithAlpha(particle.Colour.A * (1 - particle.Age * particle.Age * particle.Age));
                var centre = particle.Position + Vector3.UnitY * GroundClearance;
                gpu.Quads.AddCentred(centre, (across * cos + up * sin) * size, (up * cos - across * sin) * size, colour);
            }

            FlushQuads(style.Picture);
        }
    }

    private void FlushQuads(Picture picture)
    {
        gpu.UseQuads();
        gpu.Bind(TextureKey.ForScene(picture));
        gpu.Quads.Flush();
    }
}
