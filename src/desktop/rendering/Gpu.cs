using Silk.NET.OpenGL;

namespace Tarnvale.Desktop.Rendering;

/// <summary>What both passes share: shaders, meshes and textures, each made when it is first needed.</summary>
internal sealed class Gpu
{
    private readonly Dictionary<string, ShaderProgram> _shaders = [];
    private readonly ExpiringCache<Mesh, GpuMesh> _meshes;
    private readonly ExpiringCache<TextureKey, uint> _sceneTextures;
    private readonly ExpiringCache<TextureKey, uint> _interfaceTextures;
    private readonly uint _frameValues;
    private ShaderProgram? _shaderInUse;

    public Gpu(GL gl)
    {
        Gl = gl;
        Quads = new QuadBatch(gl);
        _meshes = new(mesh => new GpuMesh(gl).Load(mesh.Vertices, mesh.Triangles, BufferUsageARB.StaticDraw), mesh => mesh.Release());
        _sceneTextures = new(key => key.Upload(gl), gl.DeleteTexture);
        _interfaceTextures = new(key => key.Upload(gl), gl.DeleteTexture);
        _frameValues = gl.GenBuffer();

        // Storage first: a slot is not promised to follow its buffer's later size.
        gl.BindBuffer(BufferTargetARB.UniformBuffer, _frameValues);
        BeginPass(default);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _frameValues);
    }

    public GL Gl { get; }

    public QuadBatch Quads { get; }

    public void BeginPass(FrameValues values) =>
        Gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameValues>(in values), BufferUsageARB.StreamDraw);

    public ShaderProgram Use(string shader)
    {
        if (!_shaders.TryGetValue(shader, out var program))
            _shaders[shader] = program = new ShaderProgram(Gl, shader);
        if (program != _shaderInUse)
            program.Use();
        return _shaderInUse = program;
    }

    /// <summary>Readies the shader that <see cref="Quads"/> are drawn with.</summary>
    public void UseQuads() => Use("decal").Place(Matrix4x4.Identity, Colour.White);

    public void Bind(TextureKey texture) =>
        Gl.BindTexture(TextureTarget.Texture2D, (texture.IsInScene ? _sceneTextures : _interfaceTextures)[texture]);

    public void Draw(Mesh mesh) => _meshes[mesh].Draw();

    public void SweepMeshes() => _meshes.Sweep();

    public void SweepTextures()
    {
        _sceneTextures.Sweep();
        _interfaceTextures.Sweep();
    }

    public void ReleaseInterfaceTextures() => _interfaceTextures.ReleaseAll();
}
