using Varkent.Content.Maps.Places;
using Varkent.Game.Menu;

namespace Varkent.Content.Screens.Menu;

/// <summary>How the menu presents a mode.</summary>
internal sealed record ModeLook(GameMode Mode, Texture Picture, Sprite Icon, string Blurb)
{
    private const int Width = 1280;
    private const int Height = 720;

    public static readonly ModeLook Shipment = new(
        GameMode.Shipment,
        Maps.Places.Shipment.Map.Picture(Width, Height),
        Icons.Aim,
        "Clear the container dock"
    );

    public static readonly ModeLook StoreCell = new(
        GameMode.StoreCell,
        Maps.Places.StoreCell.Map.Picture(Width, Height),
        Icons.Aim,
        "Storm the walled depot"
    );

    public static readonly ModeLook Egypt = new(
        GameMode.Egypt,
        Maps.Places.Egypt.Map.Picture(Width, Height),
        Icons.Aim,
        "Take back the temple town"
    );

    public static readonly ModeLook Zombie = new(
        GameMode.Zombie,
        Mine.Map.Picture(Width, Height),
        Icons.Skull,
        "Survive the night in the mine"
    );

    public static readonly ModeLook Deathmatch = new(
        GameMode.TeamDeathmatch,
        Shipment.Picture,
        Icons.Team,
        "Four against four, first to 20 kills"
    );

    public static readonly ModeLook[] Missions = [Shipment, StoreCell, Egypt];

    public string Title => MenuManager.TitleOf(Mode)!;
}
