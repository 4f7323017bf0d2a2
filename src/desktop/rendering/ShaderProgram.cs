/*
 * Builds one shader variant from text and sets its uniforms. The constructor puts a header of
 * defines and the shared preludes before each stage's source, compiles and links, and throws a
 * ContentException with the driver's log if either fails. It then looks up every uniform's
 * location once, so that the Set methods only index an array.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vexlor.Desktop;

/// <summary>One compiled variant of a shader. Set its values while it is in use.</summary>
sealed class ShaderProgram
{
    readonly GL gl;
    readonly int[] locations;

    public ShaderProgram(GL gl, ShaderKind kind, ShaderFeatures features)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();

        string path = $"shaders/{kind.ToString().ToLowerInvariant()}";
        string shared = Header(features) + Prelude(kind, "view");
        Attach(ShaderType.VertexShader, shared + Prelude(kind, "vertex"), $"{path}.vert");
        Attach(ShaderType.FragmentShader, shared, $"{path}.frag");
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, GLEnum.LinkStatus) == 0)
            throw new ContentException(path, 0, gl.GetProgramInfoLog(Handle));

        gl.UseProgram(Handle);
        // Each sampler is tied to its slot's texture unit once, as a program keeps its uniform
        // values; the program must be in use for this.
        foreach (var slot in Enum.GetValues<TextureSlot>())
            gl.Uniform1(gl.GetUniformLocation(Handle, $"u{slot}"), (int)slot);
        // Indexed by the enum's value, so Uniform must count up from 0 without gaps. A uniform
        // that the variant lacks gets -1, which OpenGL ignores when it is set.
        locations =
        [
            .. Enum.GetNames<Uniform>().Select(name => gl.GetUniformLocation(Handle, $"u{name}")),
        ];
    }

    public uint Handle { get; }

    public void Set(Uniform uniform, float value) => gl.Uniform1(locations[(int)uniform], value);

    /// <summary>
    /// Reads each Color as four floats: the terrain's 11 palette colors go up as 44.
    /// </summary>
    public void Set(Uniform uniform, params ReadOnlySpan<Color> colors) =>
        gl.Uniform4(locations[(int)uniform], MemoryMarshal.Cast<Color, float>(colors));

    public void Set(Uniform uniform, Vector2 first, Vector2 second) =>
        gl.Uniform4(locations[(int)uniform], first.X, first.Y, second.X, second.Y);

    public void Set(Uniform uniform, params ReadOnlySpan<Matrix4x4> matrices) =>
        gl.UniformMatrix4(
            locations[(int)uniform],
            (uint)matrices.Length,
            false,
            MemoryMarshal.Cast<Matrix4x4, float>(matrices)
        );

    /// <summary>
    /// Actor | Textured becomes "#define ACTOR" and "#define TEXTURED". Each bit needs a named
    /// member, or ToString gives a number instead. The version line must stay first, as GLSL
    /// demands.
    /// </summary>
    static string Header(ShaderFeatures features) =>
        "#version 330 core\n"
        + string.Concat(
            features.ToString().ToUpperInvariant().Split(", ").Select(name => $"#define {name}\n")
        );

    static string Prelude(ShaderKind kind, string name) =>
        kind == ShaderKind.Ui ? "" : AssetFiles.ReadText($"shaders/{name}.glsl");

    void Attach(ShaderType stage, string prelude, string path)
    {
        uint shader = gl.CreateShader(stage);
        // Restarts the line count after the prelude, so that compile errors give the line in the
        // shader's own file.
        gl.ShaderSource(shader, $"{prelude}\n#line 1\n{AssetFiles.ReadText(path)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, GLEnum.CompileStatus) == 0)
            throw new ContentException(path, 0, gl.GetShaderInfoLog(shader));

        gl.AttachShader(Handle, shader);
        // Only marks the shader for deletion: it lives on for as long as it is attached to the
        // program.
        gl.DeleteShader(shader);
    }
}
