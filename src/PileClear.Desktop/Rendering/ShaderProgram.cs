/*
 * Builds an OpenGL program from a vertex and a fragment shader embedded in the assembly, and sets
 * its uniforms by name. The constructor attaches both shaders before it links, and throws with the
 * driver's log if compiling or linking fails. Call Use before Set: OpenGL writes a uniform to
 * whichever program is current, while Find looks its place up in this one.
 */
using Silk.NET.OpenGL;

namespace PileClear.Desktop.Rendering;

/// <summary>The pair of shaders of one name in the Shaders folder.</summary>
internal sealed class ShaderProgram
{
    private readonly Dictionary<string, int> _uniforms = [];
    private readonly GL _gl;
    private readonly uint _program;
    private readonly string? _variant;

    /// <param name="variant">A name defined for the preprocessor, which picks a variant of the shaders.</param>
    public ShaderProgram(GL gl, string name, string? variant = null)
    {
        (_gl, _variant) = (gl, variant);
        _program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, name + ".vert");
        Attach(ShaderType.FragmentShader, name + ".frag");
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The {name} shaders do not link: {gl.GetProgramInfoLog(_program)}");
        }
    }

    public void Use() => _gl.UseProgram(_program);

    public void Set(string uniform, float value) => _gl.Uniform1(Find(uniform), value);

    public void Set(string uniform, Vector2 value) => _gl.Uniform2(Find(uniform), value.X, value.Y);

    public void Set(string uniform, Vector3 value) => _gl.Uniform3(Find(uniform), value.X, value.Y, value.Z);

    public void Set(string uniform, Color value) => _gl.Uniform4(Find(uniform), value.R, value.G, value.B, value.A);

    /// <summary>
    /// Sent untransposed, so the rows in memory become the shader's columns: a matrix built for row
    /// vectors multiplies a column vector from the left there.
    /// </summary>
    public unsafe void Set(string uniform, Matrix4x4 value) => _gl.UniformMatrix4(Find(uniform), 1, false, &value.M11);

    /// <summary>
    /// Asks OpenGL once per name and keeps the answer, even the -1 for a name that the linked
    /// program lacks. OpenGL silently ignores a value set at -1.
    /// </summary>
    private int Find(string uniform) => _uniforms.TryGetValue(uniform, out var location)
        ? location
        : _uniforms[uniform] = _gl.GetUniformLocation(_program, uniform);

    private void Attach(ShaderType type, string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = _gl.CreateShader(type);
        var text = source.ReadToEnd();
        if (_variant is not null)
        {
            // The version must stay the first line.
            var firstLine = text.IndexOf('\n') + 1;
            text = text.Insert(firstLine, $"#define {_variant}\n");
        }

        _gl.ShaderSource(shader, text);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_program, shader);
        // An attached shader lives on until its program lets go of it, so this only marks it for
        // deletion.
        _gl.DeleteShader(shader);
    }
}
