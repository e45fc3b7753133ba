/*
 * Tests what becomes of textures and photographs that are not in use: copies released by the age
 * of their last use, and pixels kept packed until they are taken back. The first test drives
 * Residents through Held, a subclass that records what is shown and disposed. The others put
 * pixels away, take them back once and compare them byte for byte.
 */
using Varkent.Desktop.Gpu;

namespace Varkent.Game.Tests.Desktop;

public sealed class ResidentsTests
{
    [Fact]
    public void A_new_scene_lets_go_of_and_names_only_what_it_does_not_use_and_shows_each_before_it_goes()
    {
        var (kept, dropped) = (Picture(), Picture());
        var residents = new Held { Stamp = 1 };
        // Reading an asset loads its copy when there is none and marks it with the current stamp.
        // Only the kept one is read again under stamp 2, so the other is older than 2 and goes.
        _ = residents[kept];
        _ = residents[dropped];

        residents.Stamp = 2;
        _ = residents[kept];
        var released = residents.ReleaseOlderThan(2);

        Assert.Equal([dropped], released);
        Assert.Equal([dropped], residents.Disposed);
        // False means that the copy was not yet disposed when Releasing was called with it.
        Assert.Equal([(dropped, false)], residents.Shown);
        Assert.True(residents.Holds(kept));
        Assert.Equal(1, residents.Count);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void A_photograph_comes_off_the_shelf_as_it_went_on(int kind, bool unpackedAhead)
    {
        var photograph = new Photograph(37, 5, _ => { });
        var random = new SeededRandom(kind);
        var pixels = new byte[37 * 5 * 4];
        // Noise that hardly packs, a pattern with opaque alpha, and plain zeros. In the pattern
        // byte 6 is 250 + 6 = 256, which is stored as 0.
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = kind switch
            {
                0 => (byte)random.Range(0, 256),
                1 => (byte)(i % 4 == 3 ? 255 : 250 + i % 7), // steps that wrap around past 255
                _ => 0,
            };
        var shelf = new Shelf();

        // The shelf gets a copy, so that whatever it does to its array, the comparison below is
        // with untouched pixels.
        shelf.Put(photograph, [.. pixels]);
        shelf.Pack();
        if (unpackedAhead)
            shelf.UnpackAhead(photograph);

        Assert.True(shelf.Holds(photograph));
        Assert.True(shelf.TryTake(photograph, out var back));
        Assert.Equal(pixels, back);
        // Taking removes the entry, so a second take must fail.
        Assert.False(shelf.Holds(photograph) || shelf.TryTake(photograph, out _));
    }

    [Fact]
    public void A_hidden_texture_waits_packed_smaller_and_comes_back_once_as_it_was_painted()
    {
        // A page of the interface: large plain fields with a few edges.
        var pixels = new byte[64 * 48 * 4];
        // i / 4 % 64 is the pixel's column: the 20 at the left hold bytes 30 to 33 by channel, the
        // rest 200 to 203. That repetition lets 12288 bytes pack to under a tenth.
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = (byte)(i / 4 % 64 < 20 ? 30 + i % 4 : 200 + i % 4);
        var (page, other) = (new Texture(64, 48, () => pixels), Picture());
        var waiting = new PackedTextures();

        var packed = PackedTextures.Pack([.. pixels]);
        waiting.Keep(page, packed);

        Assert.True(packed.Length < pixels.Length / 10, $"{packed.Length} bytes for {pixels.Length}");
        Assert.True(waiting.Holds(page) && !waiting.Holds(other));
        Assert.True(waiting.TryTake(page, out var back));
        Assert.Equal(pixels, back);
        Assert.False(waiting.Holds(page) || waiting.TryTake(page, out _));
    }

    [Fact]
    public void A_new_scene_keeps_waiting_only_the_textures_it_may_draw()
    {
        var (kept, dropped) = (Picture(), Picture());
        var waiting = new PackedTextures();
        waiting.Keep(kept, PackedTextures.Pack(new byte[4]));
        waiting.Keep(dropped, PackedTextures.Pack(new byte[4]));

        waiting.KeepOnly(new HashSet<Texture> { kept });

        Assert.True(waiting.Holds(kept));
        Assert.False(waiting.Holds(dropped));
    }

    private static Texture Picture() => new(1, 1, () => new byte[4]);

    /// <summary>
    /// Records the order of events: Releasing notes whether the asset is already among those
    /// disposed, and a copy's Dispose adds it there.
    /// </summary>
    private sealed class Held : Residents<Texture, Held.Copy>
    {
        public List<Texture> Disposed { get; } = [];

        /// <summary>Each asset shown its copy before letting go, and whether the copy was gone already.</summary>
        public List<(Texture, bool)> Shown { get; } = [];

        protected override Copy Load(Texture asset) => new(this, asset);

        protected override void Releasing(Texture asset, Copy held) => Shown.Add((asset, Disposed.Contains(asset)));

        public sealed record Copy(Held Owner, Texture Asset) : IDisposable
        {
            public void Dispose() => Owner.Disposed.Add(Asset);
        }
    }
}
