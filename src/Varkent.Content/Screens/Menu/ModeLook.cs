/*
 * Holds the picture, icon and blurb for each game mode, ready as static values for the menu to
 * share. The mission maps supply their own pictures, while the zombie mode poses a small scene for
 * its photograph through StageHorde and Frozen. The pictures also serve outside the mode cards,
 * for instance behind the store and the crosshair preview, so changing one shows there too.
 */
using Varkent.Content.Maps.Places;
using Varkent.Content.Templates;
using Varkent.Game.Menu;
using Varkent.Game.Zombies;
using static Varkent.Content.Maps.Spots;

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
        new Photograph(Width, Height, StageHorde),
        Icons.Skull,
        "Survive the night in the mine"
    );

    public static readonly ModeLook Deathmatch = new(
        GameMode.TeamDeathmatch,
        KeyArt.Picture,
        Icons.Team,
        "Four against four, first to 20 kills"
    );

    /// <summary>
    /// Must stay below the three looks it lists: static fields are initialised from top to bottom,
    /// and placed higher it would hold nulls. Zombie and Deathmatch are left out.
    /// </summary>
    public static readonly ModeLook[] Missions = [Shipment, StoreCell, Egypt];

    /// <summary>
    /// Taken from the menu's own titles, so the wording lives in one place. Each mode used here
    /// needs a title there, since null is ruled out.
    /// </summary>
    public string Title => MenuManager.TitleOf(Mode)!;

    /// <summary>Zombies coming up the rails, lit from below by a dropped lamp.</summary>
    private static void StageHorde(Scene scene)
    {
        Mine.Map.Stage(scene);
        scene.Add(Camera.Looking(from: new(1, 1.25f, -8), at: new(1, 1.35f, 0), fieldOfView: 36));
        var lamp = new Light
        {
            Color = Color.Hex(0xFFC890),
            Intensity = 1.6f,
            Range = 9,
        };
        // The lamp sits 0.8 in front of the camera. Its range of 9 takes in the farthest zombie, a
        // little over 6 away.
        scene.Add("Lamp").At(new Vector3(0.6f, 1.2f, -7.2f)).Add(lamp);
        // Each zombie gets its own point in the walk, so the two of the same kind, at 0.1 and 0.7,
        // do not look like copies.
        scene.Add(Frozen(ZombieKinds.Simple, Spot(1.05f, -5.5f, 186), 0.1f));
        scene.Add(Frozen(ZombieKinds.Heavy, Spot(-0.35f, -3.6f, 165), 0.55f));
        scene.Add(Frozen(ZombieKinds.Helmet, Spot(2.1f, -4.5f, 200), 0.3f));
        scene.Add(Frozen(ZombieKinds.Weapon, Spot(3.5f, -2.6f, 205), 0.8f));
        scene.Add(Frozen(ZombieKinds.Simple, Spot(-2, -1.6f, 155), 0.7f));
    }

    /// <summary>
    /// Activates the zombie, picks a moment of its walk and applies that pose at once, because a
    /// still picture cannot wait for the animation to run.
    /// </summary>
    private static SceneObject Frozen(string kind, Pose pose, float stride)
    {
        var zombie = Zombies.Template(kind).At(pose);
        zombie.Active = true;
        var animator = zombie.Require<Animator>();
        animator.Play("Walk", stride);
        animator.PoseNow();
        return zombie;
    }
}
