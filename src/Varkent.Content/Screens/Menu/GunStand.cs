/*
 * Sets up the scene in which guns are turned about and bought, and fills the menu's
 * GunsUnlockManager with what it shows. The constructor stocks the catalogue first, then hangs the
 * resulting guns under the object that InspectWeaponInMenu turns. Camera, wall and guns sit on the
 * Gun layer under Root, which starts inactive, while the touch area, fade and rays are flat
 * widgets in Overlays. Whoever opens the page has to bring up both halves.
 */
using Varkent.Content.Models.Guns;
using Varkent.Content.Sounds;
using Varkent.Content.Tables;
using Varkent.Game.Match.Hooks;
using Varkent.Game.Menu;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Screens.Menu;

/// <summary>The three-dimensional half of the gun page: the models before a lit wall, and the camera that sees them.</summary>
internal sealed class GunStand
{
    /// <summary>Metres from the camera to the gun, at rest and while the gun is held.</summary>
    private const float RestDistance = 1.3f;
    private const float HeldDistance = 1.2f;

    /// <summary>Metres that a rifle is shown at, whatever its real length; small arms are shown shorter.</summary>
    private const float RifleLength = 1.2f;
    private const float SidearmLength = 0.75f;

    /// <summary>
    /// Painted at 2 to 1, the same ratio as the wall's 9 by 4.5, so that the round holes aren't
    /// stretched.
    /// </summary>
    private static readonly Material Wall = new() { Unlit = true, Texture = Texture.Of(1024, 512, WallColor) };

    /// <summary>
    /// Named after the manager's own constant, so the clip and the state name can't drift apart. A
    /// full turn and a scale back to 1 leave the gun as it stood.
    /// </summary>
    private static readonly AnimationClip Flourish = new AnimationClip(GunsUnlockManager.SkinBuyState, 0.9f)
        .Turn("", (0, 0, 0, 0), (0.9f, 0, 360, 0, Ease.Out))
        .Scale("", (0, 1), (0.2f, 1.15f), (0.9f, 1));

    /// <summary>
    /// The rays have faded to nothing at 1.2 s, just as the event switches them off, so they don't
    /// vanish abruptly.
    /// </summary>
    private static readonly AnimationClip Burst = new AnimationClip("Burst", 1.2f)
        .Scale("", (0, 0.3f), (1.2f, 1.3f, Ease.Out))
        .Turn("", (0, 0, 0, 0), (1.2f, 0, 0, -50, Ease.Linear))
        .Number<Widget>("", (rays, alpha) => rays.Alpha = alpha, (0, 0.9f), (1.2f, 0))
        .Event<AnimationEndScript>(1.2f, hook => hook.DisableGameObjectOnAnimationEnd());

    public GunStand(Scene scene, MenuManager menu)
    {
        var catalogue = menu.GunsUnlockManager;
        var touchArea = Box("Gun Area", 640, 360).Solid();
        var fade = Wash(Color.Clear, Plates.Shadows).Hidden();
        catalogue.SkinUnlockParticle = Icon(Plates.Rays, 760)
            .Tinted(Theme.Amber)
            .With(new AnimationEndScript(), new Animator(Burst))
            .Hidden();
        Overlays = Group("Stand", touchArea, fade, catalogue.SkinUnlockParticle);

        // Has to come before the Gun object is made below, which takes in the GunsParent that this
        // call creates.
        StockCatalogue(catalogue);
        var camera = Camera.Looking(new(0, 0, -RestDistance), Vector3.Zero, fieldOfView: 60);
        // Draws the Gun layer alone. Whatever is added to the stand must be on that layer too, or
        // this camera won't show it.
        var lens = camera.Require<Camera>();
        (lens.LayerMask, lens.StudioLight, lens.Backdrop) = (Layers.Mask(Layers.Gun), true, Backdrop.Color);
        var rest = new SceneObject("Rest Pose").At(new Pose(new(0, 0, -HeldDistance), Quaternion.Euler(-6, 262, 0)));
        var viewer = new InspectWeaponInMenu
        {
            DefaultRot = rest.Transform,
            TouchArea = touchArea,
            RotationSpeedModifier = 0.5f,
            CanvasCamera = lens,
            FadeImage = fade,
            AudioEffect = UiSounds.Whoosh,
        };
        menu.GunObject = new SceneObject("Gun")
            .With(catalogue.GunsParent)
            .With(new AudioSource(), viewer, new FitsCanvas());

        var wall = new SceneObject("Wall").At(new Vector3(0, 0, 1.5f));
        wall.Add(
            new MeshRenderer
            {
                Mesh = Mesh.Quad,
                Material = Wall,
                CastsShadows = false,
            }
        );
        // The wall is 2.8 m from the camera, where a 60 degree view spans about 3.2 m, so it
        // reaches well past the edges of that span.
        wall.Transform.LocalScale = new Vector3(9, 4.5f, 1);
        Root = scene.Add(
            new SceneObject("Gun Stand").With(camera, rest, wall, menu.GunObject).OnLayer(Layers.Gun).Inactive()
        );
    }

    public SceneObject Root { get; }

    /// <summary>What lies between the stand and the page's controls.</summary>
    public Widget Overlays { get; }

    private static void StockCatalogue(GunsUnlockManager catalogue)
    {
        // One model for each Model number, built from the first variant that has it. Record uses
        // that number as an index into this list, so the numbers must run from 0 without gaps:
        // with 0, 1 and 3, model 3 would lie at index 2 and the lookup would fail.
        catalogue.Guns = [.. GunVariants.All.DistinctBy(gun => gun.Model).OrderBy(gun => gun.Model).Select(Model)];
        catalogue.GunDetail =
        [
            .. GunVariants.All.Where(gun => gun.Record is not null).OrderBy(gun => gun.Record).Select(Record),
        ];
        catalogue.GunAnimator = new Animator(AnimatorController.Waiting(Flourish));
        catalogue.GunsParent = new SceneObject("Guns").With(catalogue.Guns).With(catalogue.GunAnimator);

        Gun Record(GunVariant gun)
        {
            // A gun missing from the price table gets default values here instead of an exception.
            var (price, videos) = Prices.Guns.GetValueOrDefault(gun.Number);
            var skin = GunSkins.Of(gun.Number);
            var model = catalogue.Guns[gun.Model];
            // Paint then Trim, the same order as the skin's materials below, which are matched to
            // these parts by position. Variants that share a model also share these renderers.
            MeshRenderer[] parts =
            [
                model.Child("Paint").Require<MeshRenderer>(),
                model.Child("Trim").Require<MeshRenderer>(),
            ];
            return new Gun(price, videos, parts, new GunSkinDetails(skin.Name, [skin.Paint, skin.Trim]));
        }
    }

    private static SceneObject Model(GunVariant gun)
    {
        var slot = GunTable.Of(gun.Number)!.Slot;
        var model = GunModels.Build(gun.Number).Inactive();
        float shown = slot is WeaponSlot.Knife or WeaponSlot.Pistol ? SidearmLength : RifleLength;
        // One factor on all axes keeps the proportions: a rifle slot with a length of 0.9 m is
        // enlarged by 1.2 / 0.9, about 1.33. The length is looked up by slot, so guns in one slot
        // are scaled alike.
        model.Transform.LocalScale = new Vector3(shown / GunModels.Length(slot));
        return model;
    }

    /// <summary>A pegboard with a pool of light in the middle.</summary>
    private static Color WallColor(Vector2 uv)
    {
        const float Holes = 96;
        // Puts the origin in the middle and doubles x, so that a unit is the wall's height in both
        // directions. The pattern then has 96 holes across and 48 down.
        var spot = (uv - Anchor.Center) * new Vector2(2, 1);
        var cell = new Vector2(Mathf.Repeat(spot.X * Holes / 2, 1), Mathf.Repeat(spot.Y * Holes / 2, 1));
        float hole = Mathf.SmoothStep(0.2f, 0.08f, Vector2.Distance(cell, Anchor.Center));
        // Weighting x by 0.8 and y by 1.2 makes the pool of light one and a half times as wide as
        // it is high.
        float light = Mathf.SmoothStep(0.55f, 0, (spot * new Vector2(0.8f, 1.2f)).Length());
        return Color.Lerp(Theme.Navy, Color.Hex(0x6E96BC), light * light) * (1 - 0.22f * hole);
    }
}
