/*
 * Wraps an OpenGL framebuffer and the images attached to it, so that a scene can be drawn off
 * screen, sampled, copied or read back. The static factories are the only way to make one: the
 * constructor binds the new framebuffer, and the attaching helpers then work on whatever is bound,
 * so nothing may bind another in between. Making, copying and reading all change the current
 * framebuffer, and drawing elsewhere afterwards needs that surface's Bind first.
 */
using Silk.NET.OpenGL;

namespace Varkent.Desktop.Gpu;

/// <summary>Something to draw on. All but the window hold their top row first, as painted textures do.</summary>
public sealed class Surface : IDisposable
{
    private const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    private readonly Device device;
    private readonly uint framebuffer;
    private readonly List<uint> buffers = [];

    private Surface(Device device, int width, int height, uint framebuffer)
    {
        (this.device, Width, Height, this.framebuffer) = (device, width, height, framebuffer);
        // Binds without setting the viewport, so a new surface still needs Bind before it is drawn
        // on.
        device.Gl.BindFramebuffer(Both, framebuffer);
    }

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);
    /// <summary>
    /// Zero is OpenGL's name for the window's own framebuffer, and generated names are never zero.
    /// </summary>
    public bool IsWindow => framebuffer == 0;

    /// <summary>What was drawn, for sampling; none for the window or with multisampling.</summary>
    public uint Texture { get; private set; }

    private GL Gl => device.Gl;

    public static Surface Window(Device device, int width, int height) => new(device, width, height, 0);

    /// <param name="mipmapped">Has room for the mipmaps of what is drawn on it, as a photograph has.</param>
    public static Surface Picture(Device device, int width, int height, bool withDepth = false, bool mipmapped = false)
    {
        var surface = new Surface(device, width, height, device.Gl.GenFramebuffer());
        surface.AttachTexture(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, mipmapped);
        if (withDepth)
            surface.AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, 0);
        return surface;
    }

    public static Surface Multisampled(Device device, int width, int height, uint samples)
    {
        var surface = new Surface(device, width, height, device.Gl.GenFramebuffer());
        surface.AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        surface.AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        return surface;
    }

    /// <summary>Depth alone, sampled by comparison.</summary>
    public static Surface Shadows(Device device, int size) => Shadows(device, size, size);

    public static Surface Shadows(Device device, int width, int height)
    {
        var surface = new Surface(device, width, height, device.Gl.GenFramebuffer());
        surface.AttachTexture(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent16);
        // SetSampling is given no texture, so this has to follow AttachTexture directly, before
        // another texture is bound.
        device.SetSampling(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        // There is no colour image here, and desktop OpenGL may call a framebuffer incomplete if
        // it still names one to draw to or read from. The setting belongs to the framebuffer, so
        // once is enough.
        device.Gl.DrawBuffer(DrawBufferMode.None);
        device.Gl.ReadBuffer(ReadBufferMode.None);
        return surface;
    }

    public void Bind()
    {
        Gl.BindFramebuffer(Both, framebuffer);
        Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Clears the depth of the bound surface, and its colour too if one is given.</summary>
    public void Clear(Color? color)
    {
        var (r, g, b, a) = color ?? default;
        // OpenGL's clear obeys the depth mask, so a pass that left it off would keep the old
        // depth.
        Gl.DepthMask(true);
        // Colour is premultiplied by alpha: (1, 0.5, 0, 0.5) clears to (0.5, 0.25, 0, 0.5).
        Gl.ClearColor(r * a, g * a, b * a, a);
        Gl.Clear(ClearBufferMask.DepthBufferBit | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    /// <summary>Copies a rectangle of pixels to the same place on another surface.</summary>
    public void CopyTo(Surface other, UiRect area, ClearBufferMask what) => CopyTo(other, area, area.Min, what);

    /// <summary>Copies a rectangle of pixels to another surface, with its corner at the given one.</summary>
    public void CopyTo(Surface other, UiRect area, Vector2 corner, ClearBufferMask what)
    {
        var (left, top, right, bottom) = ((int)area.Min.X, (int)area.Min.Y, (int)area.Max.X, (int)area.Max.Y);
        var (x, y) = ((int)corner.X, (int)corner.Y);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.framebuffer);
        // Both rectangles have one size, so nothing is scaled: (10, 20) to (30, 50) with corner
        // (5, 5) lands on (5, 5) to (25, 35). Nearest is the only filter OpenGL allows for depth.
        Gl.BlitFramebuffer(
            left,
            top,
            right,
            bottom,
            x,
            y,
            x + right - left,
            y + bottom - top,
            what,
            BlitFramebufferFilter.Nearest
        );
    }

    public byte[] ReadPixels()
    {
        // Four bytes a pixel keep each row a multiple of four, so OpenGL's default row alignment
        // adds no padding. OpenGL refuses this read on a multisampled framebuffer; copy it to a
        // picture first.
        var pixels = new byte[Width * Height * 4];
        Bind();
        Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        // OpenGL ignores deletion of the name zero, which covers the window's framebuffer and
        // surfaces without a texture.
        Gl.DeleteFramebuffer(framebuffer);
        Gl.DeleteTexture(Texture);
        buffers.ForEach(Gl.DeleteRenderbuffer);
    }

    private void AttachTexture(FramebufferAttachment place, InternalFormat format, bool mipmapped = false)
    {
        Texture = device.NewTexture(Width, Height, format, mipmapped: mipmapped);
        Gl.FramebufferTexture2D(Both, place, TextureTarget.Texture2D, Texture, 0);
    }

    private void AttachBuffer(FramebufferAttachment place, InternalFormat format, uint samples)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        buffers.Add(Gl.GenRenderbuffer());
        Gl.BindRenderbuffer(Target, buffers[^1]);
        // Zero samples gives ordinary single-sampled storage, matching a picture's colour texture;
        // attachments that differ in samples make the framebuffer incomplete.
        Gl.RenderbufferStorageMultisample(Target, samples, format, (uint)Width, (uint)Height);
        Gl.FramebufferRenderbuffer(Both, place, Target, buffers[^1]);
    }
}
