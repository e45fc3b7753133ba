/*
 * Builds the main page, the bar with the avatar and settings, and the wallet. The tiles lead away
 * through Press, OpenGuns and OpenStore, and the texts and images that change later are handed to
 * menu as they are created. Avatar and StockOf also serve other pages: the lobby and the
 * deathmatch card draw portraits with the first, and the gun page shows stocks with the second.
 * AvatarColors and the portraits are read with the same index and must stay in step.
 */
using Varkent.Content.Models.Characters;
using Varkent.Content.Models.Guns;
using Varkent.Content.Screens.Rewards;
using Varkent.Game.Menu;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Screens.Menu;

// The main page, and the bars that lie over it.
public sealed partial class MenuScene
{
    /// <summary>
    /// Width of the whole right column. Two half tiles share it with one gap: (368 - 12) / 2 = 178
    /// each, and 178 + 12 + 178 = 368.
    /// </summary>
    private const float TileWidth = 368;
    private const float TileHeight = 136;
    private const float TileGap = 12;

    /// <summary>
    /// Avatar looks up the colour with the portrait's own index, so an index without a colour here
    /// would throw.
    /// </summary>
    private static readonly Color[] AvatarColors =
    [
        .. new[]
        {
            0x2F7FC1,
            0x3F9B6B,
            0xC98A2B,
            0x7A5CC0,
            0x2AA3A3,
            0xC2483D,
            0x8A97A6,
            0xB85C96,
            0x7F9A36,
            0xD0692E,
        }.Select(Color.Hex),
    ];

    /// <summary>
    /// The icon moves 8 to the side by 0.3 s, is back at 0.8 s and then rests until the loop starts
    /// again at 1.6 s. It is found by the name "Icon" within the widget that carries the animator.
    /// </summary>
    private static readonly AnimationClip Beckoning = new AnimationClip("Beckon", 1.6f, loop: true).Move(
        "Icon",
        (0, 0, 0, 0),
        (0.3f, 8, 0, 0),
        (0.8f, 0, 0, 0)
    );

    private readonly Widget soldierArea = Box("Soldier Area", 400, 560).Solid();
    private readonly Animator playAnimator = new(Beckoning);

    /// <summary>
    /// The right column is 112 + 136 + 136 + 96 high with three gaps of 12, 516 in all, which is
    /// worth checking when a tile is added. The delays of 0, 0.04 and 0.08 s let its rows slide in
    /// one after the other.
    /// </summary>
    private Widget MainPage() =>
        menu.MainMenuPanel = Group(
            "Main Menu",
            Wash(Theme.Navy.WithAlpha(0.75f), Plates.FadeLeft).Along(Anchor.Right, 560),
            Wash(Theme.Navy.WithAlpha(0.6f), Plates.FadeRight).Along(Anchor.Left, 320),
            Wash(Theme.Navy.WithAlpha(0.7f), Plates.FadeDown).Along(Anchor.Top, 160),
            soldierArea,
            Body(
                RewardScreens.Add(scene, menu).At(Anchor.TopLeft, 0, -8).SlidesIn(-80, 0),
                Row(
                        Theme.Grid,
                        IconButton("Quit", Icons.Quit, OpenQuitDialog).OnKey(Key.Escape),
                        IconButton("Feedback", Icons.Feedback, OpenFeedback),
                        IconButton("Share", Icons.Share, () => share.OnAndroidTextSharingClick())
                    )
                    .At(Anchor.BottomLeft)
                    .SlidesIn(-80, 0),
                Column(
                        TileGap,
                        Logo(),
                        SpecialOpsTile().SlidesIn(80, 0),
                        Row(TileGap, WeaponsTile(), StoreTile()).SlidesIn(80, 0, delay: 0.04f),
                        PlayButton(() => Press("Play", menu.ClassicPanel))
                            .With(playAnimator)
                            .SlidesIn(80, 0, delay: 0.08f)
                    )
                    .At(Anchor.BottomRight)
            )
        );

    /// <summary>
    /// The name is left untranslated so that it reads the same in each language.
    /// </summary>
    private static Widget Logo() =>
        Box(
            "Logo",
            TileWidth,
            112,
            Label("VARKENT", 88, TileWidth).Untranslated().Shadowed().Aligned(Anchor.Right),
            Wash(Theme.Amber, Plates.FadeLeft).Along(Anchor.Bottom, 4, offset: 6)
        );

    /// <summary>
    /// The text stops 96 short of the right edge to leave room for the icon, which gives it 368 -
    /// 28 - 96 = 244.
    /// </summary>
    private static UiButton PlayButton(Action play) =>
        BlankButton(
                "PLAY",
                play,
                Icon(Icons.Play, 44).Tinted(Theme.Navy).At(Anchor.Right, -36),
                Title("PLAY").Tinted(Theme.Navy).Stretched(28, 0, 96, 2).Aligned(Anchor.Left)
            )
            .Tinted(Theme.Amber)
            .Sized(TileWidth, 96)
            .OnKey(Key.Enter);

    /// <summary>
    /// Opens the page of special modes directly, while the play button goes to the missions; both
    /// report the press as "Play".
    /// </summary>
    private Widget SpecialOpsTile() =>
        PictureButton(
                "SPECIAL OPS",
                ModeLook.Zombie.Picture,
                () => Press("Play", menu.CriticalPanel),
                TileCaption("SPECIAL OPS"),
                Row(Theme.Grid, Icon(Icons.Skull, 28), Icon(Icons.Team, 32)).At(Anchor.BottomRight, -18, 14)
            )
            .Sized(TileWidth, TileHeight);

    private Widget WeaponsTile() =>
        HalfTile("WEAPONS", OpenGuns, Picture(GunModels.Picture(WeaponSlot.Ak47), 168, 70).Turned(12));

    /// <summary>
    /// The negative gap makes the icons overlap: 52 + 72 + 52 - 2 * 14 = 148, which fits the tile's
    /// 178.
    /// </summary>
    private Widget StoreTile() =>
        HalfTile(
            "STORE",
            () => OpenStore(0),
            Row(-14, Icon(Icons.GrenadeItem, 52), Icon(Icons.VestItem, 72), Icon(Icons.HealthKitItem, 52))
        );

    /// <summary>
    /// The glow ends 30 above the bottom and the picture sits 18 above the centre, both to make
    /// room for the caption.
    /// </summary>
    private static Widget HalfTile(string caption, Action open, Widget picture) =>
        BlankButton(
                caption,
                open,
                Wash(Theme.Friend.WithAlpha(0.35f), Plates.Glow).Stretched(0, 0, 0, 30),
                picture.CenteredAt(Anchor.Center, 0, 18),
                Label(caption).Along(Anchor.Bottom, 34, margin: 12, offset: 10)
            )
            .Tinted(Theme.Slate * 1.25f)
            .Sized((TileWidth - TileGap) / 2, TileHeight);

    private static UiText TileCaption(string caption) =>
        Label(caption, Theme.BodyText, 250).Aligned(Anchor.Left).Shadowed().At(Anchor.BottomLeft, 18, 12);

    private Widget TopBar()
    {
        // Menu gets the portraits and the colours as two separate lists, in the index order that
        // Avatar uses.
        menu.RandomSpriteOfPlayers = [.. Portraits.Avatars.Select(picture => new Sprite(picture))];
        menu.PlayerProfileBgColor = AvatarColors;
        // Starts with portrait 0 and hands its image to menu so it can be replaced. The dialogs
        // are looked up at the moment of the tap, so they may be built after this bar.
        return menu.TopBar = Row(
                Theme.Grid,
                BlankButton("Avatar", () => avatarDialog.Active = true, Avatar(0, 50, out menu.PlayerProfileIcon1))
                    .Sized(56),
                IconButton("Settings", Icons.Settings, OpenSettings),
                IconButton("Language", Icons.Language, () => languageDialog.Active = true)
            )
            .Named("Top Bar")
            .At(Anchor.TopLeft, Margin, -12);
    }

    /// <summary>A portrait on its coloured ground.</summary>
    private static UiImage Avatar(int index, float size, out UiImage portrait) =>
        Picture(Plates.Raised with { Border = 10 }, size, size)
            .Tinted(AvatarColors[index])
            .Holding(Wash(Color.White, Portraits.Avatars[index]).Stretched(3).Out(out portrait));

    private Widget Wallet()
    {
        // Coins come first and are visible, and the consumables follow hidden. Gold stays out of
        // this list, so code that switches its entries leaves the gold balance alone.
        menu.TopBarShowItem =
        [
            Purse("COINS", Icons.Coin, out menu.TotalCoinText, () => OpenStore((int)StoreItem.Coins)),
            .. Consumables.Select(goods => StockOf(goods, 136).Hidden()),
        ];
        // Purse looks at menu.CharacterPanel on each tap and does nothing while the lobby is open,
        // so LobbyPage must have assigned that panel before a purse can be tapped.
        var gold = Purse("GOLD", Icons.Gold, out menu.TotalCashText, () => OpenStore(0));
        // Spreads the list just built, so the row and menu.TopBarShowItem hold the same widgets.
        return menu.CoinsAndGold = Row(Theme.Grid, [.. menu.TopBarShowItem, gold])
            .Named("Wallet")
            .Set(row => row.Alignment = Anchor.Right)
            .At(Anchor.TopRight, -Margin, -12);
    }

    /// <summary>A balance, which leads to the store from the main page.</summary>
    private Widget Purse(string name, Sprite icon, out UiText balance, Action topUp) =>
        BlankButton(
                name,
                () => (menu.CharacterPanel.Active ? null : topUp)?.Invoke(),
                Icon(icon, 40).At(Anchor.Left, 8),
                Label(name, 14, 80).Tinted(Theme.Mist).Aligned(Anchor.Left).At(Anchor.TopLeft, 56, -4),
                Label("0", Theme.BodyText, 80).Aligned(Anchor.Left).At(Anchor.BottomLeft, 56, 2).Out(out balance),
                Icon(Icons.Plus, 18).Tinted(Theme.Amber).At(Anchor.Right, -12)
            )
            .Tinted(Theme.Slate)
            .Sized(176, Theme.ButtonHeight);

    /// <summary>
    /// Each call adds one more text to the item's Counters. The wallet and the gun page both call
    /// it for the same goods, so whoever updates a stock has to go through the whole list.
    /// </summary>
    private Widget StockOf(Goods goods, float width)
    {
        var plate = Counter(goods.Icon, out var count, width).Tinted(Theme.Steel * 0.8f);
        menu.ConsumableOf(goods.Item).Counters.Add(count);
        return plate;
    }
}
