/*
 * Tests how patches, rectangles of a larger picture, are laid into a room of limited size without
 * overlapping. One test lays random patches from a fixed seed and checks the resulting places; the
 * other crowds the room until the patches are merged or refused. Both read the result from the
 * list that TryLay fills with pairs of patch and corner.
 */
using Varkent.Desktop.Drawing;

namespace Varkent.Game.Tests.Desktop;

public sealed class CleanPatchesTests
{
    /// <summary>A patch laid over another would put back the wrong shadow under one of two soldiers.</summary>
    [Theory]
    [InlineData(1, 12, 200, 1024)]
    [InlineData(2, 17, 400, 2048)]
    [InlineData(3, 40, 160, 1024)]
    public void Patches_are_laid_whole_inside_the_room_and_none_over_another(int seed, int count, int largest, int room)
    {
        var random = new SeededRandom(seed);
        List<UiRect> patches = [];
        for (int i = 0; i < count; i++)
        {
            var min = new Vector2(random.Range(0, 2800), random.Range(0, 2800));
            patches.Add(new UiRect(min, min + new Vector2(random.Range(3, largest), random.Range(3, largest))));
        }
        List<(UiRect Patch, Vector2 Corner)> laid = [];

        Assert.True(CleanPatches.TryLay(patches, new Vector2(room), laid));

        var places = laid.Select(one => new UiRect(one.Corner, one.Corner + one.Patch.Size)).ToList();
        // The list must hold the given patches in their given order, so none was merged, cut or
        // dropped.
        Assert.Equal(patches, laid.Select(one => one.Patch));
        Assert.All(
            places,
            place => Assert.True(place.Min.X >= 0 && place.Min.Y >= 0 && place.Max.X <= room && place.Max.Y <= room)
        );
        for (int i = 0; i < places.Count; i++)
        {
            for (int j = i + 1; j < places.Count; j++)
                Assert.False(places[i].Intersect(places[j]) is { IsEmpty: false }, $"patches {i} and {j} overlap");
        }
    }

    [Fact]
    public void Patches_too_many_for_rows_are_kept_as_the_one_rectangle_around_them_and_refused_if_that_is_too_big()
    {
        // Nine squares of 400, each 10 further right: a room of 1024 takes two per row and two
        // rows, so four at most. Their union, 480 by 400, fits.
        List<UiRect> crowded =
        [
            .. Enumerable.Range(0, 9).Select(i => new UiRect(new(100 + i * 10, 100), new(500 + i * 10, 500))),
        ];
        List<(UiRect Patch, Vector2 Corner)> laid = [];

        Assert.True(CleanPatches.TryLay(crowded, new Vector2(1024), laid));
        Assert.Equal([(new UiRect(new(100, 100), new(580, 500)), Vector2.Zero)], laid);

        // Two squares of 600 need 1200 in a row, and their union is 2600 wide: too much for 1024
        // either way, but the row fits in 2048.
        List<UiRect> apart = [new(new(0, 0), new(600, 600)), new(new(2000, 2000), new(2600, 2600))];
        Assert.False(CleanPatches.TryLay(apart, new Vector2(1024), laid));
        Assert.True(CleanPatches.TryLay(apart, new Vector2(2048, 1024), laid));
    }
}
