using Varkent.Desktop.Gpu;

namespace Varkent.Game.Tests.Desktop;

public sealed class PackedNormalTests
{
    /// <summary>
    /// The driver reads each ten bits as a signed fraction of 511. A component that lost its sign, spilled into its
    /// neighbour or came back at another scale would light a surface as if it faced elsewhere.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 1, 0, 0)]
    [InlineData(-1, 0, 0, -1, 0, 0)]
    [InlineData(0, -1, 0, 0, -1, 0)]
    [InlineData(0, 0, -1, 0, 0, -1)]
    [InlineData(0.6f, -0.8f, 0, 0.6f, -0.8f, 0)]
    [InlineData(-0.48f, 0.6f, -0.64f, -0.48f, 0.6f, -0.64f)]
    [InlineData(3, 0, -4, 0.6f, 0, -0.8f)]
    public void A_normal_comes_back_as_its_unit_vector_to_within_a_step(
        float x,
        float y,
        float z,
        float unitX,
        float unitY,
        float unitZ
    )
    {
        var back = PackedNormal.Of(new Vector3(x, y, z)).Unpacked;

        Assert.InRange(Vector3.Distance(back, new Vector3(unitX, unitY, unitZ)), 0, 1f / 511);
    }

    [Fact]
    public void Each_component_keeps_to_its_own_ten_bits_as_the_driver_reads_them()
    {
        // x = 0.6 × 511 = 307 (0x133), y = 0, z = -0.8 × 511 = -409, or 0x267 in ten bits: the top two stay clear.
        Assert.Equal(0x267u << 20 | 0x133u, PackedNormal.Of(new Vector3(0.6f, 0, -0.8f)).Bits);
    }
}
