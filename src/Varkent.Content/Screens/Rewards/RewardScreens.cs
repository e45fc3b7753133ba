/*
 * Assembles the timed rewards of the menu scene: the object that keeps their state, the screen
 * with the wheel, slots and daily dialogs, and the column of tiles that opens them. Add works in a
 * fixed order, because the pages need the DailyReward and its cool-downs, and the tiles need the
 * finished pages. State flows back through the CoolDown objects, whose text lists include the
 * tiles' labels, and through the RewardButton fields set on DailyReward.
 */
using Varkent.Game.Menu;
using Varkent.Game.Rewards;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Screens.Rewards;

/// <summary>The timed rewards in the menu scene.</summary>
public static class RewardScreens
{
    private const int SortOrder = 3;
    private const float TileWidth = 112;
    private const float TileHeight = 104;

    /// <summary>Adds their pages to the scene, and returns the column of tiles that opens them.</summary>
    public static Widget Add(Scene scene, MenuManager menu)
    {
        var keeper = scene.Add("Timed Rewards");
        // The menu's second AudioSource plays the rewards' sounds. ElementAt throws if there are
        // fewer than two, and reordering the menu's audio components changes which one is used.
        var effects = menu.Object.Components.OfType<AudioSource>().ElementAt(1);
        // The initialiser runs before the outer Add, so the three cool-downs are on the object
        // before DailyReward joins them.
        var rewards = keeper.Add(
            new DailyReward
            {
                MenuManager = menu,
                DailyRewardTimer = keeper.Add(new CoolDown { Stamp = Stamp.Daily }),
                SlotMachineTimer = keeper.Add(new CoolDown { Stamp = Stamp.SlotMachine }),
                SpinWheelTimer = keeper.Add(new CoolDown { Stamp = Stamp.SpinWheel }),
            }
        );
        var wheel = WheelPage.Build(menu, rewards, effects);
        var slots = SlotsPage.Build(menu, rewards, effects);
        var screen = Screen(
            "Rewards",
            SortOrder,
            wheel,
            slots,
            DailyDialog.Build(rewards),
            DailyDialog.Chest(rewards, effects)
        );
        screen.ControlUsed = menu.ButtonAudioSourcePlay;
        scene.Add(screen);
        menu.AllGameObjectsDisabledFor3DVarkent = [wheel, slots];

        var daily = Tile("DAILY", Icons.Chest, rewards.DailyRewardTimer, rewards.EnableDailyRewardPanel);
        rewards.OfferAttention = daily.Attention;
        // This plate has the same size and place as the tile's own state plate and is added after
        // it, so it covers that text when shown.
        rewards.OfferText = StatePlate(Label("READY !!", 16).Tinted(Theme.Amber).Stretched(4, 0, 4, 0)).Hidden();
        daily.Button.Holding(rewards.OfferText);
        rewards.SpinWheelButton = Tile("WHEEL", Icons.PrizeWheel, rewards.SpinWheelTimer, () => wheel.Active = true);
        rewards.SlotMachineButton = Tile(
            "SLOTS",
            Icons.SlotMachine,
            rewards.SlotMachineTimer,
            () => slots.Active = true
        );
        // Passing no cool-down makes the tile read FREE for good, and its click goes to another
        // scene instead of opening a page.
        var coinDrop = Tile("COIN DROP", Icons.Coins, null, () => menu.SceneNum(SceneIndex.CoinDrop));
        return Column(
            Theme.Grid,
            daily.Button,
            rewards.SpinWheelButton.Button,
            rewards.SlotMachineButton.Button,
            coinDrop.Button
        );
    }

    private static Widget StatePlate(UiText state) =>
        Plate(TileWidth - 12, 20, Theme.Navy, state).Set(plate => plate.Sprite = Plates.Chip).At(Anchor.Bottom, 0, 6);

    private static RewardButton Tile(string caption, Sprite picture, CoolDown? coolDown, Action open)
    {
        // A timed tile reads LOCKED until its cool-down writes to the label.
        var state = Label(coolDown is null ? "FREE" : "LOCKED", 16).Tinted(Theme.Amber).Stretched(4, 0, 4, 0);
        coolDown?.Texts.Add(state);
        // Comes first among the button's children, so the rays stay behind the picture and
        // caption.
        var attention = Group(
                "Attention",
                Icon(Plates.Rays, 100).Tinted(Theme.Amber).CenteredAt(Anchor.Top, 0, -34).Spinning(40),
                Wash(Theme.Amber, Plates.Outline).Throbbing(0.02f)
            )
            .Hidden();
        var button = BlankButton(
                caption,
                open,
                attention,
                Icon(picture, 52).At(Anchor.Top, 0, -6),
                Label(caption, 16, TileWidth - 8).At(Anchor.Bottom, 0, 26),
                StatePlate(state)
            )
            .Sized(TileWidth, TileHeight)
            .Tinted(Theme.Slate * 1.15f)
            .Set(tile => tile.DisabledAlpha = 0.75f);
        return new RewardButton(button, attention);
    }
}
