/*
 * Checks the match HUD's minimap camera and its north mark in a headless game. One test walks the
 * player near three corners of each map's play bounds and reads the camera after a single step;
 * the other compares screen rectangles once the match has run half a second.
 */
using Varkent.Content.Maps;
using Varkent.Game.Match.Hud;
using Varkent.Harness.Hosting;

namespace Varkent.Game.Tests.Match;

public sealed class MinimapTests
{
    private readonly HeadlessGame game = new();

    [Theory]
    [InlineData(GameMode.Shipment, 0)]
    [InlineData(GameMode.StoreCell, 1)]
    [InlineData(GameMode.Egypt, 2)]
    [InlineData(GameMode.Zombie, 3)]
    public void The_minimap_sees_only_the_map_with_the_player_in_a_corner_and_his_arrow_under_him(
        GameMode mode,
        int map
    )
    {
        var play = MapList.All[map].PlayBounds;
        game.StartMatch(mode, level: 6).Run(0.5f);
        var player = game.Match.FPSPlayer.Object.Parent!.Transform;
        var minimap = game.Find<MinimapCamera>();
        var lens = minimap.Object.GetInChildren<Camera>()!;
        foreach (var corner in (Vector3[])[play.Min, play.Max, new(play.Min.X, 0, play.Max.Z)])
        {
            // Five hundredths of the way to the centre keeps the player just inside the corner,
            // and his own height is kept.
            player.Position = Vector3.Lerp(corner, play.Center, 0.05f) with { Y = player.Position.Y };
            game.Step();
            var (middle, reach) = (lens.Transform.Position, lens.OrthographicSize!.Value);
            // The view's low edge is bounded on both sides: its high edge is 2 * reach further on,
            // so the upper limit keeps that inside too.
            Assert.InRange(middle.X - reach, play.Min.X - 0.01f, play.Max.X - 2 * reach + 0.01f);
            Assert.InRange(middle.Z - reach, play.Min.Z - 0.01f, play.Max.Z - 2 * reach + 0.01f);
            Assert.Equal(minimap.View.Position.Flat, minimap.Arrow.Position.Flat);
        }
    }

    [Theory]
    [InlineData(GameMode.Shipment)]
    [InlineData(GameMode.TeamDeathmatch)]
    public void The_north_mark_stands_on_the_screen_clear_of_the_map_and_its_markers(GameMode mode)
    {
        game.StartMatch(mode).Run(0.5f);
        var map = game.Widget<UiImage>("Minimap").ScreenRect;
        var north = game.Widget<UiText>("North").ScreenRect;
        var screen = new UiRect(Vector2.Zero, game.World.ScreenSize);
        Assert.False(north.Overlaps(map), $"the N at {north} covers the map at {map}");
        // Clipping to the screen changes nothing only if the mark lies wholly on it.
        Assert.Equal(north, north.Intersect(screen));
    }
}
