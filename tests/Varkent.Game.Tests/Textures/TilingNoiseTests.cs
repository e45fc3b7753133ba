using Varkent.Content.Textures;

namespace Varkent.Game.Tests.Textures;

public class TilingNoiseTests
{
    [Theory]
    [InlineData(64, 4, 4)]
    [InlineData(96, 3, 12)]
    public void A_field_written_over_an_old_one_is_the_field_painted_fresh(int size, int across, int down)
    {
        var fresh = TilingNoise.Field(size, across, down, new SeededRandom(7));
        // A painter reuses one array for every layer: what the last layer left must not show through.
        var reused = TilingNoise.Field(size, 5, 2, new SeededRandom(3));
        TilingNoise.Fill(reused, size, across, down, new SeededRandom(7));

        Assert.Equal(fresh, reused);
        Assert.Contains(fresh, value => MathF.Abs(value) > 0.2f);
    }
}
