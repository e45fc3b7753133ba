using Varkent.Content.Maps;

namespace Varkent.Harness.Shots;

/// <summary>The minimap with the player in each corner of each map, where its frame must still be full of map.</summary>
public sealed class MinimapShots : IShotList
{
    /// <summary>Metres in from the corner of the play area.</summary>
    private const float Inset = 4;

    public IEnumerable<Shot> Shots =>
        from pair in MapList.All.Zip(
            (GameMode[])[GameMode.Shipment, GameMode.StoreCell, GameMode.Egypt, GameMode.Zombie]
        )
        from corner in (string[])["ne", "sw"]
        select new Shot(
            $"minimap-{pair.First.Name.Replace(" ", "").ToLowerInvariant()}-{corner}",
            game =>
            {
                game.StartMatch(pair.Second, level: 6, night: false).Run(1);
                var play = pair.First.PlayBounds;
                var spot =
                    corner == "ne" ? play.Max - new Vector3(Inset, 0, Inset) : play.Min + new Vector3(Inset, 0, Inset);
                var player = game.Match.FPSPlayer.Object.Parent!;
                player.Transform.Position = spot with { Y = player.Transform.Position.Y };
                game.Step(3);
            }
        );
}
