/*
 * Packs a view's matrices, light, fog and sky colours into one uniform buffer at binding point 0,
 * refilled whole on each upload.
 */
using Silk.NET.OpenGL;
using Varkent.Desktop.Gpu;

namespace Varkent.Desktop.Drawing;

/// <summary>Hands a view to the shaders, as the block that common.glsl declares.</summary>
public sealed class ViewBlock(Device device)
{
    private readonly uint buffer = device.Gl.GenBuffer();

    /// <summary>
    /// Each row is four floats, with a lone number riding in the fourth place of a vector, so the
    /// order here must match the shader's block. Without shadows the texel size is 0 and the map
    /// size counts as 1, which avoids dividing by zero.
    /// </summary>
    public void Upload(View view, ShadowMap? shadows)
    {
        var air = view.Stage.Atmosphere;
        var (clip, shadow) = (view.WorldToClip, shadows?.WorldToMap ?? ShadowMap.Nowhere);
        // csharpier-ignore
        ReadOnlySpan<Vector4> rows =
        [
            clip.X, clip.Y, clip.Z, clip.W,
            shadow.X, shadow.Y, shadow.Z, shadow.W,
            new(view.Eye, view.Stage.Seconds),
            new(view.ToSun, shadows?.TexelMetres ?? 0),
            new(view.SunLight, air.Saturation),
            new(view.SunLight * View.Linear(air.ShadowTint), view.FogPerMetre),
            new(view.SkyLight, air.Sky.Clouds),
            new(view.GroundLight, 1f / (shadows?.Size ?? 1)),
            view.FogColor.ToVector(),
            air.Sky.Zenith.ToVector(),
            air.Sky.Horizon.ToVector(),
            air.Sky.Glow.ToVector(),
            air.Sky.CloudColor.ToVector(),
        ];
        // Also binds the buffer to the general uniform target, which BufferData then fills, so
        // this comes first.
        device.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        device.Gl.BufferData(BufferTargetARB.UniformBuffer, rows, BufferUsageARB.StreamDraw);
    }
}
