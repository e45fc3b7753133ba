using Varkent.Desktop.Drawing;
using Varkent.Desktop.Gpu;

namespace Varkent.Game.Tests.Desktop;

/// <summary>
/// The shaders a scene's first frame compiles for a mesh are those it is drawn with: one compiled later stalls the
/// first shot at a lamp, and one compiled and never drawn holds hundreds of kilobytes for nothing.
/// </summary>
public sealed class LightKindsTests
{
    private const Switches Lamps = Switches.Lamps,
        Beam = Switches.Beam,
        AtCorners = Switches.CornerLit;

    [Theory]
    // Takes lamps, the scene has a flashlight, laid over the view as the weapon is; the kinds compiled.
    [InlineData(false, true, false, new[] { Switches.None })]
    [InlineData(false, true, true, new[] { Switches.None })]
    [InlineData(true, false, false, new[] { Switches.None, Lamps })]
    [InlineData(true, true, false, new[] { Switches.None, Lamps, Lamps | Beam })]
    [InlineData(true, false, true, new[] { Switches.None, Lamps | AtCorners })]
    [InlineData(true, true, true, new[] { Switches.None, Lamps | AtCorners, Lamps | Beam | AtCorners })]
    public void Each_mesh_is_compiled_in_just_the_ways_it_is_lit(
        bool takesLamps,
        bool withBeam,
        bool isLaidOver,
        Switches[] compiled
    )
    {
        Assert.Equal(compiled, MeshPass.LightKinds(takesLamps, withBeam, isLaidOver));

        Switches[] reaching = withBeam ? [Switches.None, Lamps, Beam, Lamps | Beam] : [Switches.None, Lamps];
        var drawn = reaching.Select(lamps => MeshPass.Lit(lamps, isLaidOver)).Take(takesLamps ? 4 : 1).Distinct();
        Assert.Equal(compiled, drawn);
    }
}
