using Silk.NET.OpenGL;
using Varkent.Desktop.Gpu;

namespace Varkent.Desktop.Drawing;

/// <summary>Where cameras draw before their picture is passed on with its edges smoothed.</summary>
public sealed class Easel : IDisposable
{
    private const uint Samples = 4;

    private readonly Device device;
    private readonly Surface picture;
    private readonly Surface? multisampled;

    public Easel(Device device, int width, int height)
    {
        this.device = device;
        picture = Surface.Picture(device, width, height, withDepth: device.IsSoftware);
        multisampled = device.IsSoftware ? null : Surface.Multisampled(device, width, height, Samples);
    }

    public Surface Surface => multisampled ?? picture;

    public void ShowOn(Surface target) => ShowOn(target, parts: 1, column: 0, row: 0);

    /// <summary>Shows it on one part of a target that is drawn in so many columns and as many rows, the top row first.</summary>
    public void ShowOn(Surface target, int parts, int column, int row)
    {
        multisampled?.CopyTo(picture, new UiRect(Vector2.Zero, picture.Size), ClearBufferMask.ColorBufferBit);
        target.Bind();
        var (width, height) = (target.Width / parts, target.Height / parts);
        if (parts > 1)
            device.Gl.Viewport(column * width, row * height, (uint)width, (uint)height);
        device.SetState(testDepth: false);
        device.Bind(picture.Texture);
        bool isSmooth = multisampled is not null || picture.Width > width;
        var program = device.Use("smooth", isSmooth ? Switches.Fine : Switches.None);
        program.Set(Uniform.Scroll, new Vector4(1, target.IsWindow ? -1 : 1, 0, 0));
        device.DrawCorners(3);
    }

    public void Dispose()
    {
        picture.Dispose();
        multisampled?.Dispose();
    }
}
