/*
 * Builds a shader program for one combination of switches and sets its per-draw uniforms. The
 * constructor puts the defines, the common source and the named file into one text, compiles it
 * once as a vertex and once as a fragment stage, links them, and looks up where each uniform
 * lives. The setters write to whichever program is in use, so this one must be bound first.
 */
using Silk.NET.OpenGL;

namespace Varkent.Desktop.Gpu;

/// <summary>Each becomes a <c>#define</c> in capitals. A variant leaves out all the work it does not need.</summary>
[Flags]
public enum Switches
{
    None = 0,
    Textured = 1,
    Cutout = 2,
    Blended = 4,
    Unlit = 8,
    Shiny = 16,
    Water = 32,
    Lamps = 64,
    Fine = 128,
    Starry = 256,
    Glyphs = 512,
    Beam = 1024,
    CornerLit = 2048,
}

/// <summary>The uniforms that change from draw to draw, named as in the shaders.</summary>
public enum Uniform
{
    /// <summary>
    /// Each value is an index into the table of locations, so they must run from zero without gaps.
    /// </summary>
    Model,
    Tint,
    Scroll,
    Finish,
    Emission,
    Lamps,
    Beam,
}

/// <summary>One variant of a file in the Shaders folder.</summary>
public sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly int[] locations;

    public ShaderProgram(GL gl, string file, Switches switches)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        // None drops out, since no bit of it can be set; Textured | Lamps gives "#define TEXTURED"
        // and "#define LAMPS".
        var defines = Enum.GetValues<Switches>()
            .Where(one => (switches & one) != 0)
            .Select(one => $"#define {one.ToString().ToUpperInvariant()}\n");
        // Restarts the line count, so that a compile error in the file names the file's own line.
        string source = $"{string.Concat(defines)}{Read("common")}\n#line 1\n{Read(file)}";
        uint[] stages =
        [
            Attach(ShaderType.VertexShader, $"#define VERTEX\n{source}", file),
            Attach(ShaderType.FragmentShader, $"#define FRAGMENT\n{source}", file),
        ];
        gl.LinkProgram(Handle);
        // Deleted already, each stage goes once it is no longer attached: a driver keeps its compiled form till then.
        foreach (uint stage in stages)
            gl.DetachShader(Handle, stage);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shader {file} does not link: {gl.GetProgramInfoLog(Handle)}");

        // A uniform that a variant leaves out gets -1, and the driver ignores what is set there.
        locations = [.. Enum.GetNames<Uniform>().Select(name => gl.GetUniformLocation(Handle, name.ToLower()))];
        gl.UseProgram(Handle);
        gl.Uniform1(gl.GetUniformLocation(Handle, "shadowMap"), Device.ShadowUnit);
    }

    public uint Handle { get; }

    /// <summary>
    /// Sent untransposed: rows in memory are read as columns, so the shader multiplies matrix by
    /// column vector.
    /// </summary>
    public void Set(Uniform uniform, Matrix4x4 value) =>
        gl.UniformMatrix4(locations[(int)uniform], 1, false, (float*)&value);

    public void Set(Uniform uniform, Vector4 value) => gl.Uniform4(locations[(int)uniform], 1, (float*)&value);

    public void Set(Uniform uniform, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(locations[(int)uniform], (uint)values.Length, (float*)first);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private uint Attach(ShaderType stage, string source, string file)
    {
        uint shader = gl.CreateShader(stage);
        // The version has to precede the defines, so it is added last.
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"Shader {file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(Handle, shader);
        gl.DeleteShader(shader);
        return shader;
    }
}
