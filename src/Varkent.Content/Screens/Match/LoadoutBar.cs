/*
 * Builds the in-match row of weapon and consumable buttons and hands out the widgets whose state
 * changes during play. Each button goes through Slot, which ties it to a number key. Consumables
 * pass through Item first, which adds a count, a sound and a disabled animator and returns the
 * Consumable by its out parameter. The match is fetched through the delegate at each press, so the
 * bar can be built before there is a GameManager.
 */
using Varkent.Content.Sounds;
using Varkent.Game.Match;
using Varkent.Game.Match.Hooks;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Screens.Match;

/// <summary>The row along the bottom edge: three weapons and three consumables, on the keys 1 to 6.</summary>
internal sealed class LoadoutBar
{
    private const float Height = 56;

    /// <summary>
    /// Swells the icon to 1.7 times its size by 0.12 s and brings it back to 1 by 0.45 s, ahead of
    /// the end event at 0.5 s. The one clip serves all three consumables, each with an Animator of
    /// its own.
    /// </summary>
    private static readonly AnimationClip Spend = new AnimationClip("Spend", 0.5f)
        .Scale("Icon", (0, 1), (0.12f, 1.7f, Ease.Out), (0.45f, 1))
        .Event<ArmorAnimationEvent>(0.01f, button => button.OnAnimationStart())
        .Event<ArmorAnimationEvent>(0.5f, button => button.OnAnimationEnd());

    public readonly Widget Root;
    public readonly UiImage PrimaryPicture = Picture(Icons.Rifle, 112, 44);
    public readonly UiImage PistolPicture = Icon(Icons.Pistol, 38);
    public readonly UiImage KnifePicture = Icon(Icons.Knife, 38);
    public readonly UiButton Primary;
    public readonly UiButton Pistol;
    public readonly UiButton Knife;
    public readonly Widget Consumables;
    public readonly Consumable Helmet;
    public readonly Consumable Vest;
    public readonly Consumable Medkit;

    public LoadoutBar(Func<GameManager> match)
    {
        Primary = Slot("Primary", 1, 128, PrimaryPicture, () => match().PrimaryWeapon());
        Pistol = Slot("Pistol", 2, 64, PistolPicture, () => match().SelectPistol(WeaponSlot.BackupPistol));
        Knife = Slot("Knife", 3, 64, KnifePicture, () => match().SelectPistol(WeaponSlot.Knife));
        Consumables = Row(
            4,
            Item(Keys.ArmorHelmet, 4, Icons.HelmetItem, UiSounds.ArmourOn, () => match().FillYourHelmet(), out Helmet),
            Item(Keys.ArmorVest, 5, Icons.VestItem, UiSounds.ArmourOn, () => match().FillYourVest(), out Vest),
            Item(Keys.HealthKit, 6, Icons.HealthKitItem, UiSounds.Heal, () => match().FillYourMed(), out Medkit)
        );
        Root = Row(4, Primary, Pistol, Knife, Box("Gap", 8, 0), Consumables).At(Anchor.Bottom, 0, StatusHud.Margin);
    }

    private static UiButton Slot(string name, int number, float width, Widget picture, Action pressed)
    {
        var button = BlankButton(name, pressed, picture).Sized(width, Height).Tinted(StatusHud.Backing);
        PlayerHud.KeyCap(button, $"{number}");
        // Counts on from Digit0, so number 4 gives Digit4; the number must stay a single digit,
        // and the key cap shows the same one.
        return button.OnKey(Key.Digit0 + number);
    }

    private static UiButton Item(string key, int number, Sprite icon, AudioClip sound, Action use, out Consumable item)
    {
        var count = Label("0", Theme.SmallText, 32).Shadowed().Aligned(Anchor.Right).At(Anchor.BottomRight, -6, 1);
        // Starts disabled so that the clip doesn't play when the bar first appears.
        item = new Consumable(key, count, new Animator(Spend) { Enabled = false });
        return Slot(key, number, Height, Icon(icon, 36), use)
            .Holding(count)
            .With(item.Flourish, new AudioSource(), new ArmorAnimationEvent { Sound = sound });
    }
}
