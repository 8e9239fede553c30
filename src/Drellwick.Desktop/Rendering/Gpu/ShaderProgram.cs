/*
 * Compiles and links both sources on construction, and throws with the collected logs if linking
 * fails. Use then makes the program current and sets its uniform.
 */
using Silk.NET.OpenGL;

namespace Drellwick.Desktop.Rendering.Gpu;

/// <summary>A vertex and a fragment shader in GLSL 3.30, which share one uniform vector named <c>frame</c>.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _program;
    private readonly int _frame;

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        (_gl, _program) = (gl, gl.CreateProgram());
        var log = Attach(ShaderType.VertexShader, vertexSource) + Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(_program);
        // A source that failed to compile shows up here as well, since it cannot be linked.
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"A shader was refused: {log}{gl.GetProgramInfoLog(_program)}");
        }

        // Is -1 when neither shader reads the uniform, and OpenGL ignores values set there.
        _frame = gl.GetUniformLocation(_program, "frame");
    }

    public void Use(Vector4 frame = default)
    {
        _gl.UseProgram(_program);
        _gl.Uniform4(_frame, frame);
    }

    private string Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        // The version has to come first, so the sources must not bring their own.
        _gl.ShaderSource(shader, $"#version 330 core\nuniform vec4 frame;\n{source}");
        _gl.CompileShader(shader);
        _gl.AttachShader(_program, shader);
        var log = _gl.GetShaderInfoLog(shader);
        // An attached shader is only marked for deletion, so linking still works.
        _gl.DeleteShader(shader);
        return log;
    }
}
