/*
 * Compiles a vertex and a fragment shader, links them into one program and sets its uniforms by
 * name. The constructor throws with the driver's log if either step fails. Afterwards Use must
 * come before Set, since the uniform calls write to whichever program is in use. Values stay in
 * the program until they are set again.
 */
using Silk.NET.OpenGL;

namespace Harbourline.Desktop.Graphics;

/// <summary>A linked pair of shaders. Its uniforms may be set while it is in use; one that it lacks is ignored.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _program;
    private readonly Dictionary<string, int> _locations = [];

    /// <exception cref="InvalidDataException">The source does not compile.</exception>
    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        (_gl, _program) = (gl, gl.CreateProgram());
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidDataException(gl.GetProgramInfoLog(_program));
    }

    public void Use() => _gl.UseProgram(_program);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value);

    public void Set(string name, Color value) => _gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// Matrix4x4 stores rows and GL reads columns, so passing it untransposed turns row-vector
    /// maths into the shaders' matrix * vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    /// <summary>
    /// A name that the program lacks gives -1, which is cached too; GL ignores writes to that
    /// location.
    /// </summary>
    private int Locate(string name) =>
        _locations.TryGetValue(name, out var location) ? location : _locations[name] = _gl.GetUniformLocation(_program, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        // The version directive must come before any other code, so sources are written without
        // one.
        _gl.ShaderSource(shader, $"#version 330 core\n{source}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidDataException(_gl.GetShaderInfoLog(shader));

        _gl.AttachShader(_program, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        _gl.DeleteShader(shader);
    }
}
