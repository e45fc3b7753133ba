using Varkent.Content.Maps.Places;

namespace Varkent.Content.Maps;

public static class MapList
{
    /// <summary>In the order of the modes that are played on them.</summary>
    public static IReadOnlyList<Map> All { get; } = [Shipment.Map, StoreCell.Map, Egypt.Map, Mine.Map];
}
