/*
 * Builds the player's rig, HUD and floor for the weapon tests, without starting a match. The
 * constructor writes the mode, level, gun and settings to the store, then opens the scene through
 * Build, which creates Hud and Rig, and runs it for 2.1 s so that a test starts with the gun
 * ready. Tests then add walls and dummies, turn the view with AimAt and press keys on Game.
 */
using Varkent.Content.Screens;
using Varkent.Content.Templates;
using Varkent.Game.Controls;
using Varkent.Game.FirstPersonRig;
using Varkent.Game.Soldiers;
using Varkent.Game.Weapons;
using Varkent.Harness.Hosting;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Game.Tests.Weapons;

/// <summary>The real rig and its HUD on an empty floor, facing +z from the origin, with no match around them.</summary>
internal sealed class FiringRange
{
    public FiringRange(
        WeaponSlot gun = WeaponSlot.M5,
        bool autoFire = false,
        int grenades = 0,
        bool touch = false,
        int level = 5
    )
    {
        var store = Game.World.Store;
        store.SetInt(Keys.Mode, (int)GameMode.Shipment);
        store.SetInt(Keys.Level(GameMode.Shipment), level);
        // The slot is turned into the first gun number of its group. Single throws if the table
        // has no such group or has two.
        store.GiveGun(GunTable.Groups.Single(group => group.Slot == gun).GunNumbers[0]);
        store.SetInt(Keys.Autofire, autoFire ? 1 : 0);
        store.SetInt(Keys.Grenade, grenades);
        store.SetFloat(Keys.Sensitivity, 2);
        Game.World.Input.TouchMode = touch;
        // Has to come after the store is filled and the touch mode set, as the rig is built and
        // started here.
        Game.Open(Build).Run(2.1f);
    }

    public HeadlessGame Game { get; } = new();
    /// <summary>
    /// Empty until Build has run, which the constructor sees to before a test can read it.
    /// </summary>
    public PlayerHud Hud { get; private set; } = null!;
    public PlayerRig Rig { get; private set; } = null!;
    public FPSPlayer Player => Rig.Player;
    public WeaponBehavior Gun => Rig.Weapons.Current;
    public Vector3 Feet => Player.Walker.Feet;

    public SceneObject Wall(Vector3 centre, Vector3 size, string tag = Tags.Concrete, int layer = Layers.Default) =>
        Game.Scene.Add(
            new SceneObject("Wall") { Tag = tag, Layer = layer }
                .At(centre)
                .With(new BoxCollider { Size = size })
        );

    /// <summary>A real soldier who does nothing, and so does not even fall.</summary>
    public NPC Dummy(float x, float z, int health = 10_000)
    {
        var soldier = Game
            .Scene.Create(Content.Templates.Soldiers.Enemy(0), new Pose(new Vector3(x, 0, z), 180))
            .Require<NPC>();
        // He gets two frames to start up before he is switched off. Health is set last, and tests
        // read the damage done as 10,000 less what is left.
        Game.Step(2);
        (soldier.Enabled, soldier.Health) = (false, health);
        return soldier;
    }

    /// <summary>
    /// Of several boxes in one zone the thickest is taken, as the easiest to hit. With no box in
    /// the zone the result is null and the caller fails.
    /// </summary>
    public static PlayerHitTarget BoxOf(NPC soldier, int zone) =>
        soldier
            .Object.GetAllInChildren<PlayerHitTarget>()
            .Where(box => box.ShotType == zone)
            .MaxBy(box => box.Object.Require<Collider>().Shape.Thickness)!;

    public void AimAt(NPC soldier, int zone = PlayerHitTarget.Body) =>
        AimAt(BoxOf(soldier, zone).Object.Require<Collider>().Bounds.Center);

    public void AimAt(Vector3 point) => AimAt(Game, Rig.Look, point);

    /// <summary>Turns the view to the point with the mouse, in any scene that has the player's rig.</summary>
    public static void AimAt(HeadlessGame game, SmoothMouseLook look, Vector3 point)
    {
        var eye = look.Transform;
        // The turn still needed, in degrees: yaw becomes the mouse's x and pitch its y. Dividing
        // by the sensitivity and MouseTurn undoes the scaling the look applies, so at a
        // sensitivity of 2 the mouse moves half as far.
        var turn = Quaternion.LookRotation(point - eye.Position).EulerAngles - eye.EulerAngles;
        game.MoveMouseBy(new Vector2(turn.Y, turn.X) / look.SensitivityAmt / LookPad.MouseTurn);
        game.Step();
    }

    private void Build(Scene scene)
    {
        // The box is 2 m thick and centred 1 m down, which puts its top at height 0, where feet
        // and dummies stand.
        var floor = scene.Add("Floor").With(new BoxCollider { Center = Vector3.Down, Size = new(400, 2, 400) });
        floor.Add(new NavSurface { Mesh = NavMesh.Bake(floor, Bounds.Around(new(0, 0, 15), new(16, 6, 44))) });
        scene.Add(Content.Templates.Soldiers.Posts([], [new Pose(Vector3.Zero)]));
        var (overlays, controls) = (Screen("Overlays"), Group("Controls"));
        var canvas = Screen("HUD", 1, controls).With(new TouchRig());
        Hud = new PlayerHud(overlays, controls);
        var settings = new PlayerSettings(Slider("Sensitivity", 0, 10), new("On"), new("Off"));
        Rig = new PlayerRig(
            scene,
            Hud,
            scene.Add(Names.LevelManager),
            settings,
            [overlays, canvas],
            scene.Add("Music")
        );
        // Screens and rig join the scene last, once they have been wired to each other.
        scene.Add(overlays);
        scene.Add(canvas);
        scene.Add(Rig.Main);
    }
}
