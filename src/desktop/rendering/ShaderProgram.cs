using Silk.NET.OpenGL;

namespace Tarnvale.Desktop.Rendering;

/// <summary>The shader of one name. Each of its uniforms whose name starts with an underscore is a material's property.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _program;
    private readonly int _model;
    private readonly int _tint;
    private readonly (string Name, int Location)[] _properties;

    public ShaderProgram(GL gl, string name)
    {
        _gl = gl;
        _program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, name is "sky" or "smooth" ? "screen.vert" : "mesh.vert");
        Attach(ShaderType.FragmentShader, $"{name}.frag");
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw new DisplayException($"the driver refuses the shader '{name}' ({gl.GetProgramInfoLog(_program).ReplaceLineEndings(" ")}).");

        Use();
        gl.Uniform1(gl.GetUniformLocation(_program, "depthTexture"), SceneTarget.DepthUnit);
        (_model, _tint) = (gl.GetUniformLocation(_program, "model"), gl.GetUniformLocation(_program, "tint"));
        _properties =
        [
            .. Enumerable.Range(0, gl.GetProgram(_program, ProgramPropertyARB.ActiveUniforms))
                .Select(index => gl.GetActiveUniform(_program, (uint)index, out _, out _))
                .Where(uniform => uniform.StartsWith('_'))
                .Select(uniform => (uniform, gl.GetUniformLocation(_program, uniform))),
        ];
    }

    public void Use() => _gl.UseProgram(_program);

    public unsafe void Place(Matrix4x4 model, Colour tint)
    {
        _gl.UniformMatrix4(_model, 1, false, &model.M11);
        _gl.Uniform4(_tint, tint.ToVector());
    }

    /// <summary>A property that the material does not set is zero.</summary>
    public void Take(Material material)
    {
        foreach (var (name, location) in _properties)
            _gl.Uniform4(location, material.Properties.GetValueOrDefault(name));
    }

    private static string Source(string file) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "shaders", file));

    private void Attach(ShaderType stage, string file)
    {
        var shader = _gl.CreateShader(stage);
        _gl.ShaderSource(shader, Source("common.glsl") + Source(file));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new DisplayException($"the driver refuses {file} ({_gl.GetShaderInfoLog(shader).ReplaceLineEndings(" ")}).");

        _gl.AttachShader(_program, shader);
        _gl.DeleteShader(shader);
    }
}
