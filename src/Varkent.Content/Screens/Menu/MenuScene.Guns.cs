/*
 * Builds the gun page and keeps its lists, skins and details in step with the chosen gun. GunPage
 * creates the widgets and hands many of them to menu and Catalogue, which fill in names, prices
 * and bars; it has to run before OpenGuns, which goes to the panel it assigns. GunList and SkinRow
 * also record their widgets in gunLists and skinRows. Taps on a category or a gun end in ShowGun,
 * which walks both dictionaries to switch what is visible, while a tap on a skin goes straight to
 * menu.GunSelection.
 */
using Varkent.Content.Models.Guns;
using Varkent.Content.Tables;
using Varkent.Game.Menu;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Screens.Menu;

// The gun page: categories along the top, their guns on the left, skins below and the details on the right.
public sealed partial class MenuScene
{
    private const float DetailsWidth = 296;
    private const float StatWidth = DetailsWidth - 40;

    private static readonly Sprite PlainGunButton = Plates.RaisedIn(Theme.Slate * 1.25f);
    private static readonly Sprite ChosenGunButton = Plates.RaisedIn(Theme.Amber);

    /// <summary>
    /// Runs from full alpha down to 0.2 at 0.15 s and back to 1 at 0.4 s, so the stats blink when
    /// another gun is shown. The name "Stats" must match the column named in Details.
    /// </summary>
    private static readonly AnimationClip StatsArriving = new AnimationClip(
        MenuManager.StatsState,
        0.4f
    ).Number<Widget>("Stats", (widget, alpha) => widget.Alpha = alpha, (0, 1), (0.15f, 0.2f), (0.4f, 1));

    private readonly Dictionary<GunCategory, Widget> gunLists = [];
    /// <summary>
    /// A gun with a single number has an entry too, with an empty row, so ShowGun can treat the
    /// guns alike.
    /// </summary>
    private readonly Dictionary<ListedGun, Widget> skinRows = [];
    private UiButton gunsBack = null!;
    private UiButton defaultGun = null!;

    private GunsUnlockManager Catalogue => menu.GunsUnlockManager;

    private void OpenGuns()
    {
        Go(menu.GunSelectionPanel);
        menu.DefaultWeapon();
    }

    private Widget GunPage()
    {
        menu.NormalWeaponSprite = menu.NormalTopBarSprite = PlainGunButton;
        menu.HighlightWeaponSprite = menu.HighlightTopBarWeaponSprite = ChosenGunButton;
        // Categories and their guns come in catalogue order, the same order in which the tabs and
        // gun rows are added to menu.TopBarWeapons and menu.WeaponsButtons. Keep these orders
        // equal.
        menu.WeaponDetails =
        [
            .. GunCatalogue.Categories.Select(type => new WeaponDetails(
                type.Title,
                [.. type.Guns.Select(gun => gun.Stats)]
            )),
        ];
        // The store is read when the button is pressed, not when the page is built, so it follows
        // a later change of MatchGun.
        defaultGun = BlankButton("Carried Gun", () => ShowGun(menu.World.Store.MatchGun)).Hidden();
        var stand = new GunStand(scene, menu);

        return menu.GunSelectionPanel = Page(
                "Weapons",
                stand.Overlays,
                gunsBack = BackButton(GoHome),
                Row(6, GunCatalogue.Categories.Select(CategoryTab)).At(Anchor.TopLeft, Margin + 72, -8),
                Body([
                    .. GunCatalogue.Categories.Select(GunList),
                    .. GunCatalogue.Guns.Select(SkinRow),
                    Row(16, Consumables.Select(goods => StockOf(goods, 88))).At(Anchor.Top),
                    Details(),
                    Offer(),
                    defaultGun,
                ])
            )
            .With(new ShowsAlong { Others = [stand.Root, menu.GunObject] });
    }

    /// <summary>
    /// Takes the number of a gun or of one of its skins. An unknown number falls back to FirstGun
    /// by a second call, so FirstGun must belong to a gun in the catalogue or the calls would not
    /// end.
    /// </summary>
    private void ShowGun(int number)
    {
        var gun = GunCatalogue.Guns.FirstOrDefault(gun => gun.Numbers.Contains(number));
        if (gun is null)
        {
            ShowGun(GunVariants.FirstGun);
            return;
        }
        // First throws when no category holds the gun, so a gun in the catalogue must also be
        // listed in a category.
        var category = GunCatalogue.Categories.First(category => category.Guns.Contains(gun));
        foreach (var (owner, list) in gunLists)
            list.Active = owner == category;
        foreach (var (owner, row) in skinRows)
            row.Active = owner == gun;
        menu.HighlightTopBarWeaponButton(category.Title);
        menu.ShowGunDetails(gun.Name);
        // Passes on the number itself rather than the gun, so the skin that was asked for is the
        // one selected.
        menu.GunSelection(number);
    }

    private Widget CategoryTab(GunCategory category)
    {
        // The category's first gun supplies both the picture and the target of the tap, so a
        // category must not be empty. GunButton sorts the numbers by IsLocked, and false sorts
        // before true: with the first locked and the second owned, the second opens. With none
        // owned it is the first number, as the sort keeps equal entries in order.
        var tab = GunButton(category.Title, category.Guns[0], out var picture).Sized(140, 64);
        picture.Sized(96, 40).At(Anchor.Top, 0, -2);
        menu.TopBarWeapons.Add(tab);
        return tab.Holding(Label(category.Title, Theme.SmallText).Along(Anchor.Bottom, 24, margin: 8, offset: 3));
    }

    /// <summary>
    /// Starts hidden and is recorded by category, so that ShowGun can activate it.
    /// </summary>
    private Widget GunList(GunCategory category) =>
        gunLists[category] = Column(Theme.Grid, category.Guns.Select(GunRow))
            .At(Anchor.TopLeft)
            .SlidesIn(-60, 0)
            .Hidden();

    private Widget GunRow(ListedGun gun)
    {
        // The picture takes 144 plus its offset of 8, which is the 152 kept free on the right of
        // the label. With 14 on the left, a row of 256 leaves 90 for the name, hence the wrapping.
        var row = GunButton(gun.Name, gun, out var picture).Sized(256, 70);
        picture.Sized(144, 60).At(Anchor.Right, -8, 2);
        menu.WeaponsButtons.Add(row);
        int[] numbers = gun.Numbers;
        return LockedWhen(
            row.Holding(Label(gun.Name, Theme.SmallText).Wrapped().Stretched(14, 4, 152, 6).Aligned(Anchor.Left)),
            store => OwnsNone(store, numbers)
        );
    }

    /// <summary>
    /// A gun counts as locked only while every one of its numbers is locked; a single owned skin is
    /// enough to return false. An empty array returns true.
    /// </summary>
    private static bool OwnsNone(KeyValueStore store, int[] guns)
    {
        foreach (int gun in guns)
        {
            if (!store.IsLocked(gun))
                return false;
        }
        return true;
    }

    /// <summary>Shows the gun in a skin that the player owns, if there is one.</summary>
    private UiButton GunButton(string name, ListedGun gun, out UiImage picture) =>
        BlankButton(
                name,
                () => ShowGun(gun.Numbers.OrderBy(menu.World.Store.IsLocked).First()),
                Picture(GunModels.Picture(gun.Slot), 0, 0).Named(MenuManager.WeaponImage).Out(out picture)
            )
            .Tinted(Color.White)
            .Set(button => (button.Sprite, button.DisabledAlpha) = (PlainGunButton, 1));

    private Widget SkinRow(ListedGun gun) =>
        skinRows[gun] = Row(12, gun.Numbers.Length > 1 ? gun.Numbers.Select(SkinButton) : [])
            .At(Anchor.Bottom)
            .SlidesIn(0, -30)
            .Hidden();

    /// <summary>
    /// Calls menu.GunSelection directly, because the category, the gun and this row are already
    /// showing when a skin can be tapped.
    /// </summary>
    private Widget SkinButton(int number)
    {
        var skin = GunSkins.Of(number);
        // A paint without a texture gives a null sprite and leaves a swatch of plain colour.
        var swatch = Wash(skin.Paint.Color, skin.Paint.Texture is { } pattern ? new Sprite(pattern) : null)
            .Stretched(7);
        var button = BlankButton($"Skin {number}", () => menu.GunSelection(number), swatch).Sized(88, 80);
        // The frame follows the gun number saved under Keys.Gun, and the padlock looks at this one
        // number, unlike GunRow, which looks at the whole set.
        return LockedWhen(
            FramedWhen(button, store => store.GetInt(Keys.Gun) == number),
            store => store.IsLocked(number)
        );
    }

    /// <summary>
    /// Adds only a mark and its condition. The click action stays, so a locked gun can still be
    /// opened to see the offer for it.
    /// </summary>
    private static UiButton LockedWhen(UiButton button, Func<KeyValueStore, bool> locked)
    {
        var padlock = Icon(Plates.Disc, 26)
            .Tinted(Theme.Navy)
            .At(Anchor.TopRight, -3, -3)
            .Holding(Icon(Icons.Lock, 15));
        return button.Holding(padlock).With(new ShownWhen { Mark = padlock, Condition = locked });
    }

    /// <summary>
    /// The assignments inside the arguments hand the texts, sliders and animator to menu and
    /// Catalogue while the panel is being built. The animator sits on the panel and reaches the
    /// column through its name.
    /// </summary>
    private Widget Details() =>
        Panel(
                DetailsWidth,
                368,
                menu.WeaponName = Title("", StatWidth).Aligned(Anchor.Left).At(Anchor.Top, 0, -12),
                Catalogue.GunNameText = Label("", Theme.BodyText, StatWidth)
                    .Untranslated()
                    .Tinted(Theme.Amber)
                    .Aligned(Anchor.Left)
                    .At(Anchor.Top, 0, -64),
                Column(
                        16,
                        Stat("DAMAGE", Icons.Explosion, out menu.DamageSlider),
                        Stat("FIRE RATE", Icons.Fire, out menu.ShootingSlider),
                        Stat("RELOAD", Icons.Reload, out menu.ReloadSlider),
                        Stat("MAGAZINE", Icons.Ammo, out menu.MagazineSlider)
                    )
                    .Named("Stats")
                    .At(Anchor.Bottom, 0, 28)
            )
            .At(Anchor.TopRight)
            .With(menu.GunDetails = new Animator(AnimatorController.Waiting(StatsArriving)))
            .SlidesIn(60, 0);

    /// <summary>
    /// Bars end at 100, so the four stats have to be given on that scale.
    /// </summary>
    private static Widget Stat(string name, Sprite icon, out UiSlider bar) =>
        Box(
            name,
            StatWidth,
            44,
            Icon(icon, 22).Tinted(Theme.Mist).At(Anchor.TopLeft, 0, -1),
            Note(name, StatWidth - 32).Aligned(Anchor.Left).At(Anchor.TopLeft, 32),
            bar = Bar(StatWidth, 14, Theme.Friend).At(Anchor.Bottom).Set(slider => slider.Max = 100)
        );

    /// <summary>The select button of an owned gun, or the two ways of getting one that is not.</summary>
    private Widget Offer()
    {
        // Visible from the start, while the two buttons for getting a gun start hidden. Catalogue
        // receives the three of them.
        Catalogue.SelectButton = MainButton("SELECT", SelectGun, Icons.Check)
            .Sized(DetailsWidth, 72)
            .OnKey(Key.Enter)
            .Holding(PointerGuide().At(Anchor.Right, -44, 12));
        Catalogue.BuyButton = BlankButton(
                "Buy",
                Catalogue.GunBuyBtn,
                Catalogue.GunPriceText = Title("0").Tinted(Theme.Navy).Stretched(84, 0, 24, 2),
                Icon(Plates.Disc, 56)
                    .Tinted(Theme.Navy)
                    .At(Anchor.Left, 20, 1)
                    .Holding(Catalogue.CashIcon = Icon(Icons.Gold, 40), Catalogue.CoinIcon = Icon(Icons.Coin, 42))
            )
            .Tinted(Theme.Amber)
            .Sized(DetailsWidth, 72)
            .Hidden();
        Catalogue.WatchMultipleVideoAdsButton = VideoButton("", () => menu.ShowVideoRewardedAd(RewardCodes.GunUnlock))
            .Named("Watch Video")
            .Sized(DetailsWidth, 72)
            .Hidden();
        // VideoButton returns just the button, so its label is looked up among the children. The
        // button must contain a UiText, since the result is taken as not null.
        Catalogue.GunVideoCountText = Catalogue.WatchMultipleVideoAdsButton.Object.GetInChildren<UiText>()!;
        return Column(12, Catalogue.WatchMultipleVideoAdsButton, Catalogue.BuyButton, Catalogue.SelectButton)
            .Set(column => column.Alignment = Anchor.Bottom)
            .At(Anchor.BottomRight)
            .SlidesIn(60, 0);
    }

    private void SelectGun()
    {
        Press("GunSelection", menu.ClassicPanel);
        menu.SelectButtonLevel2Action();
        // Copied after SelectButtonLevel2Action, so the card gets the state that FocusImage has
        // once that call is done.
        menu.GameObjects.ModeCard.Active = menu.FocusImage.Active;
    }
}
