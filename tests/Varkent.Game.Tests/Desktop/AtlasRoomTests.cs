using Varkent.Desktop.Gpu;

namespace Varkent.Game.Tests.Desktop;

public sealed class AtlasRoomTests
{
    /// <summary>
    /// A picture whose ring of repeated edges overlapped another's would bleed into it when drawn small, and one off
    /// the grid of eight would have mipmaps that mix in its neighbours.
    /// </summary>
    [Theory]
    [InlineData(1, 40)]
    [InlineData(2, 120)]
    public void Pictures_lie_on_the_grid_inside_the_room_and_no_ring_overlaps_another_or_the_white_corner(
        int seed,
        int count
    )
    {
        var random = new SeededRandom(seed);
        var room = new AtlasRoom(2048, 1024);
        List<UiRect> rings = [new(Vector2.Zero, new Vector2(8))];
        for (int i = 0; i < count; i++)
        {
            var size = new Vector2(random.Range(1, 65) * 4, random.Range(1, 65) * 4);
            if (!room.TryPlace((int)size.X, (int)size.Y, out var corner))
                continue;
            Assert.Equal(Vector2.Zero, new Vector2(corner.X % 8, corner.Y % 8));
            var ring = new UiRect(corner - new Vector2(8), corner + size + new Vector2(8));
            Assert.True(ring.Min.X >= 0 && ring.Min.Y >= 0 && ring.Max.X <= 2048 && ring.Max.Y <= 1024, $"{ring}");
            Assert.DoesNotContain(rings, other => other.Overlaps(ring));
            rings.Add(ring);
        }
        Assert.True(rings.Count > count / 4, $"only {rings.Count - 1} of {count} found room");
    }

    [Fact]
    public void A_full_room_refuses_what_no_longer_fits_and_still_takes_what_does()
    {
        var room = new AtlasRoom(512, 300);
        // Rows of 272 by 272: one fits beside the white corner, and no second row fits under it.
        Assert.True(room.TryPlace(256, 256, out var first));
        Assert.Equal(new Vector2(16, 8), first);
        Assert.False(room.TryPlace(256, 256, out _));
        Assert.False(room.TryPlace(600, 8, out _));
        Assert.True(room.TryPlace(12, 4, out var small));
        Assert.Equal(new Vector2(8, 280), small);
    }
}
