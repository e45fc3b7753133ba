using Varkent.Desktop.Gpu;

namespace Varkent.Game.Tests.Desktop;

public sealed class ResidentsTests
{
    [Fact]
    public void A_new_scene_lets_go_of_and_names_only_what_it_does_not_use_and_is_past_its_grace()
    {
        var (kept, dropped, lingering) = (Picture(), Picture(), Picture());
        var residents = new Held { Lingering = lingering };
        residents.Stamp = 1;
        _ = residents[kept];
        _ = residents[dropped];
        _ = residents[lingering];

        residents.Stamp = 2;
        _ = residents[kept];
        var released = residents.ReleaseOlderThan(2);

        Assert.Equal([dropped], released);
        Assert.Equal([dropped], residents.Disposed);
        Assert.True(residents.Holds(kept) && residents.Holds(lingering));

        residents.Stamp = 3;
        _ = residents[kept];
        Assert.Equal([lingering], residents.ReleaseOlderThan(3));
        Assert.Equal(1, residents.Count);
    }

    private static Texture Picture() => new(1, 1, () => new byte[4]);

    private sealed class Held : Residents<Texture, Held.Copy>
    {
        public Texture? Lingering { get; init; }
        public List<Texture> Disposed { get; } = [];

        protected override Copy Load(Texture asset) => new(this, asset);

        protected override int Grace(Texture asset) => asset == Lingering ? 1 : 0;

        public sealed record Copy(Held Owner, Texture Asset) : IDisposable
        {
            public void Dispose() => Owner.Disposed.Add(Asset);
        }
    }
}
