using Silk.NET.OpenGL;

namespace Varkent.Desktop.Gpu;

/// <summary>The OpenGL context, with the little state that every part of the renderer shares.</summary>
public sealed class Device
{
    public const int ShadowUnit = 1;

    private readonly Dictionary<(string File, Switches Switches), ShaderProgram> programs = [];
    private readonly HashSet<ShaderProgram> noted = [];
    private bool isNoting;
    private readonly uint noVertices;
    private ShaderProgram? current;
    private uint blank;

    /// <summary>Whether a texture can be given room for all its mipmaps when it is made.</summary>
    private readonly bool hasStorage;

    public Device(GL gl)
    {
        Gl = gl;
        Name = gl.GetStringS(StringName.Renderer);
        IsSoftware = Name.Contains("pipe") || Name.Contains("software", StringComparison.OrdinalIgnoreCase);
        noVertices = gl.GenVertexArray();
        hasStorage =
            gl.GetInteger(GetPName.MajorVersion) * 10 + gl.GetInteger(GetPName.MinorVersion) >= 42
            || gl.IsExtensionPresent("GL_ARB_texture_storage");
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
    }

    public GL Gl { get; }
    public string Name { get; }

    /// <summary>The processor draws, so multisampling, anisotropy and soft shadows cost too much.</summary>
    public bool IsSoftware { get; }

    public int DrawCalls { get; set; }
    public int Triangles { get; set; }

    /// <summary>Makes a shader current, compiling it on first use.</summary>
    public ShaderProgram Use(string file, Switches switches = Switches.None)
    {
        if (!programs.TryGetValue((file, switches), out var program))
            programs[(file, switches)] = program = new ShaderProgram(Gl, file, switches);
        if (program != current)
        {
            Gl.UseProgram(program.Handle);
            if (isNoting)
                noted.Add(program);
        }
        return current = program;
    }

    /// <summary>From now on, notes each shader that is made current, for <see cref="ForgetShadersNotNoted"/>.</summary>
    public void NoteShaders()
    {
        (isNoting, current) = (true, null);
        noted.Clear();
    }

    /// <summary>
    /// Deletes every shader not made current since <see cref="NoteShaders"/>: for the end of a scene's first frame,
    /// which has used all that the scene will. A software rasteriser keeps hundreds of kilobytes of compiled code for
    /// each shader; one that a later scene wants again comes back from the driver's cache behind its loading screen.
    /// </summary>
    public void ForgetShadersNotNoted()
    {
        isNoting = false;
        foreach (var (key, program) in programs)
        {
            if (!noted.Contains(program))
            {
                programs.Remove(key);
                Gl.DeleteProgram(program.Handle);
            }
        }
    }

    /// <summary>
    /// Has a software rasteriser let go of the surfaces and textures that were deleted while its batches of commands
    /// still named them. It keeps each of its few batches, with everything that batch drew with and on, until it next
    /// takes that batch up, and it takes up the first that is free: one left idle after a photograph kept the
    /// photograph's easel and shadows, 36 MB, for the rest of the run. So it is given empty batches of a one-pixel
    /// surface in quick succession, each handed over before the last is through, until every batch has been taken up
    /// again. A millisecond or two, for when a scene or a photograph has let go of its surfaces.
    /// </summary>
    public void LetBatchesGo()
    {
        const int Batches = 32;
        if (!IsSoftware)
            return;
        var (drawing, reading) = (
            (uint)Gl.GetInteger(GetPName.DrawFramebufferBinding),
            (uint)Gl.GetInteger(GetPName.ReadFramebufferBinding)
        );
        Span<int> viewport = stackalloc int[4];
        Gl.GetInteger(GetPName.Viewport, viewport);
        if (blank == 0)
            blank = NewBlankSurface();
        Gl.Finish();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, blank);
        Gl.Viewport(0, 0, 1, 1);
        for (int i = 0; i < Batches; i++)
        {
            Gl.Clear(ClearBufferMask.ColorBufferBit);
            Gl.Flush();
        }
        Gl.Finish();
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, drawing);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, reading);
        Gl.Viewport(viewport[0], viewport[1], (uint)viewport[2], (uint)viewport[3]);
    }

    public void Set(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    public void SetState(bool testDepth, bool writeDepth = false, bool blend = false, bool cull = false)
    {
        Set(EnableCap.DepthTest, testDepth);
        Gl.DepthMask(writeDepth);
        Set(EnableCap.Blend, blend);
        Set(EnableCap.CullFace, cull);
    }

    /// <summary>Pushes what is drawn next away from the eye, or pulls it nearer if negative; 0 leaves it be.</summary>
    public void SetDepthBias(float bias)
    {
        Set(EnableCap.PolygonOffsetFill, bias != 0);
        Gl.PolygonOffset(bias, bias * 2);
    }

    public void Bind(uint texture) => Gl.BindTexture(TextureTarget.Texture2D, texture);

    /// <summary>Draws corners that the vertex shader works out from their numbers.</summary>
    public void DrawCorners(uint count)
    {
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.TriangleStrip, 0, count);
        DrawCalls++;
    }

    /// <summary>Makes and binds a texture, sampled without mipmaps until they are made.</summary>
    /// <param name="mipmapped">
    /// Gives it room for its mipmaps from the start. A driver that finds no room for them when they are made moves the
    /// picture to a texture that has it, and one that a surface draws on then keeps the first as well, for as long as
    /// the surface lasts: a photograph held twice.
    /// </param>
    public unsafe uint NewTexture(
        int width,
        int height,
        InternalFormat format,
        ReadOnlySpan<byte> pixels = default,
        bool mipmapped = false
    )
    {
        uint texture = Gl.GenTexture();
        Bind(texture);
        var layout = format switch
        {
            InternalFormat.Rgba8 => PixelFormat.Rgba,
            InternalFormat.R8 => PixelFormat.Red,
            _ => PixelFormat.DepthComponent,
        };
        var (across, down) = ((uint)width, (uint)height);
        fixed (byte* start = pixels)
        {
            if (mipmapped && hasStorage)
            {
                uint levels = 1 + (uint)BitOperations.Log2((uint)Math.Max(width, height));
                Gl.TexStorage2D(TextureTarget.Texture2D, levels, (SizedInternalFormat)format, across, down);
                if (!pixels.IsEmpty)
                    Gl.TexSubImage2D(
                        TextureTarget.Texture2D,
                        0,
                        0,
                        0,
                        across,
                        down,
                        layout,
                        PixelType.UnsignedByte,
                        start
                    );
            }
            else
                Gl.TexImage2D(
                    TextureTarget.Texture2D,
                    0,
                    format,
                    across,
                    down,
                    0,
                    layout,
                    PixelType.UnsignedByte,
                    start
                );
        }
        SetSampling(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        SetWrap(GLEnum.ClampToEdge);
        return texture;
    }

    public void SetSampling(TextureParameterName name, GLEnum value) =>
        Gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    public void SetWrap(GLEnum wrap)
    {
        SetSampling(TextureParameterName.TextureWrapS, wrap);
        SetSampling(TextureParameterName.TextureWrapT, wrap);
    }

    private uint NewBlankSurface()
    {
        uint framebuffer = Gl.GenFramebuffer();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        uint pixel = Gl.GenRenderbuffer();
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, pixel);
        Gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Rgba8, 1, 1);
        Gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            RenderbufferTarget.Renderbuffer,
            pixel
        );
        return framebuffer;
    }

    /// <summary>Points a vertex attribute into the bound buffer.</summary>
    /// <param name="normalized">Whole numbers are read as fractions of their largest.</param>
    public void Feed(
        VertexInput attribute,
        int size,
        VertexAttribPointerType type,
        int stride,
        int offset,
        bool normalized = false
    )
    {
        Gl.EnableVertexAttribArray((uint)attribute);
        Gl.VertexAttribPointer((uint)attribute, size, type, normalized, (uint)stride, offset);
    }
}

/// <summary>The vertex shaders' inputs, by location.</summary>
public enum VertexInput : uint
{
    Position,
    Normal,
    Uv,
    Color,
}
