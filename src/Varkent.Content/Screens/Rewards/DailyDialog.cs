/*
 * Builds the two daily reward widgets: Build makes the dialog with its seven day tiles, and Chest
 * makes the popup in which a claimed reward is revealed. Both store their parts in the DailyReward
 * they are given, which decides when things show and what a claim does. The Opening clip runs the
 * popup, finding widgets by name and calling the popup's ChestOpeningSound at set moments.
 * Renaming a widget therefore means changing the clip as well.
 */
using Varkent.Content.Sounds;
using Varkent.Content.Tables;
using Varkent.Game.Rewards;
using static Varkent.Content.Screens.Rewards.RewardKit;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Screens.Rewards;

/// <summary>The week of daily rewards, and the chest that a claim opens.</summary>
internal static class DailyDialog
{
    /// <summary>
    /// Raising this takes more than the number: Reward needs a picture for each day, each week
    /// needs an amount for each day, and the last tile's name is spelled out in Tile.
    /// </summary>
    private const int LastDay = 7;
    private const float TileSide = 160;
    /// <summary>
    /// The moment the closed chest gives way to the open one. Squash, glow, sound and winnings are
    /// all timed from it, so they move together.
    /// </summary>
    private const float OpensAt = 1.3f;

    private static readonly AnimationClip Opening = new AnimationClip("Opening", 2)
        .Scale(
            "Chest",
            (0, 0),
            (0.3f, 1, Ease.Overshoot),
            (1.1f, 1.06f),
            (OpensAt - 0.02f, 1.16f, 0.86f, 1),
            (OpensAt + 0.12f, 1, 1.18f, 1, Ease.Out),
            (1.8f, 1.05f, Ease.Overshoot)
        )
        .Turn(
            "Chest",
            [
                .. Enumerable
                    .Range(0, 10)
                    .Select(n => (Keyframe)(0.35f + n * 0.1f, 0, 0, n is 0 or 9 ? 0 : (n % 2 * 2 - 1) * (2f + n))),
            ]
        )
        .Number<Widget>(
            "Gathering",
            (glow, alpha) => glow.Alpha = alpha,
            (0.3f, 0),
            (OpensAt, 0.9f, Ease.In),
            (OpensAt + 0.3f, 0)
        )
        .Scale("Gathering", (0.3f, 0.6f), (OpensAt, 1.1f, Ease.In))
        .Active("Shut", (0, true), (OpensAt, false))
        .Active("Winnings", (0, false), (OpensAt, true))
        .Event<ChestOpeningSound>(0.38f, chest => chest.PlayShakeAnim())
        .Event<ChestOpeningSound>(OpensAt, chest => chest.PlayAnimationSound())
        .Event<ChestOpeningSound>(OpensAt, chest => chest.RewardChestOpenImage());

    public static Widget Build(DailyReward rewards)
    {
        // The array matters: the tiles are read several times below, and a lazy query would build
        // new ones each time, leaving the dialog showing other tiles than those DailyReward
        // controls.
        var tiles = Enumerable.Range(1, LastDay).Select(Tile).ToArray();
        rewards.WeekDayButtons = [.. tiles.Select(tile => tile.Parts)];
        rewards.WeekText = Label("").Tinted(Theme.Mist);
        rewards.ClaimRewardButton = MainButton("CLAIM", rewards.ClaimReward, Icons.Gift)
            .OnKey(Key.Enter)
            .Throbbing(0.025f);
        rewards.Countdown = Countdown(rewards.DailyRewardTimer, 560);
        // Writes to the last of the timer's texts, so the timer must have at least one by now.
        // Keep this after the call to Countdown.
        rewards.DailyRewardTimer.Texts[^1].Format("WIN {0} SHIPMENT LEVELS TO UNLOCK", DailyReward.LevelsBeforeDaily);

        // Six tiles make two rows of three, 2 * 160 + 12 = 332 high, and the last day stands
        // beside them at the same height.
        var week = Row(12, Tiles(3, 12, tiles[..^1].Select(tile => tile.Widget)), tiles[^1].Widget);
        // The claim button and the countdown share one box, so only one of them should be active
        // at a time.
        var action = Box("Action", 560, Theme.ButtonHeight, rewards.ClaimRewardButton, rewards.Countdown);
        return rewards.DailyRewardPanel = Dialog("DAILY REWARD", rewards.WeekText, week, action)
            .Closable(rewards.DisableDailyRewardPanel)
            .Hidden();
    }

    public static Widget Chest(DailyReward rewards, AudioSource effects)
    {
        const float Size = 320;
        // Made before its contents, because ChestOpeningSound is attached to it and also needs it
        // as its Popup.
        var popup = Wash(Theme.Scrim.WithAlpha(0.94f)).Named("Reward Chest").Solid().FadesIn().Hidden();
        rewards.Chest = popup.Object.Add(
            new ChestOpeningSound
            {
                Popup = popup,
                OpeningSound = effects,
                OpeningClip = UiSounds.ChestOpen,
                ShakeClip = UiSounds.ChestShake,
                ChestCoin = Icon(Icons.ChestOfCoins, Size),
                ChestCash = Icon(Icons.ChestOfGold, Size),
                RewardParticle = Box("Burst", 0, 0, Radiance(900).PopsIn(0.2f), Confetti())
                    .CenteredAt(Anchor.Center, 0, 90),
                RewardShowText = Title("", 300).Aligned(Anchor.Left).Tinted(Theme.Amber),
                UnlockImage = Icon(Icons.Coin, 56),
                CoinSprite = Icons.Coin,
                CashSprite = Icons.Gold,
            }
        );
        var chest = rewards.Chest;
        // The icon ends at 16 + 56 = 72 and the text starts at 84, which leaves 12 between them.
        var amount = Plate(
            Size,
            72,
            Theme.Navy,
            chest.UnlockImage.At(Anchor.Left, 16),
            chest.RewardShowText.Stretched(84, 0, 12, 0)
        );
        // Glow, burst and chest share the centre (0, 90), so the burst seems to come out of the
        // chest, and the chest is added after them to lie in front. The clip keeps "Winnings"
        // inactive until the chest opens, and with it the OK button.
        return popup
            .Holding(
                Icon(Plates.Glow, 2 * Size)
                    .Named("Gathering")
                    .Tinted(Color.Hex(0xFFE9A8))
                    .CenteredAt(Anchor.Center, 0, 90),
                chest.RewardParticle,
                Box("Chest", Size, Size, Icon(Icons.Chest, Size).Named("Shut"), chest.ChestCoin, chest.ChestCash)
                    .CenteredAt(Anchor.Center, 0, 90),
                Column(16, amount, MainButton("OK", chest.Close).OnKey(Key.Enter))
                    .Named("Winnings")
                    .CenteredAt(Anchor.Center, 0, -170)
                    .SlidesIn(0, -40)
            )
            .With(new Animator(Opening));
    }

    /// <summary>
    /// Returns the finished tile together with the parts that DailyReward changes later: caption,
    /// highlight, claimed mark and rewards.
    /// </summary>
    private static (Widget Widget, DayTile Parts) Tile(int day)
    {
        bool isLast = day == LastDay;
        var caption = Label("", Theme.SmallText).Named("Text").Along(Anchor.Top, 32, margin: 8, offset: -2);
        caption.Format("DAY {0}", day);
        // The steel inset leaves a border of 4 and a top band of 34, so the amber shows behind the
        // caption.
        var highlight = Wash(Theme.Amber, Plates.Flat)
            .Named("Today")
            .Holding(Wash(Theme.Steel, Plates.Flat).Stretched(4, 34, 4, 4), Radiance(TileSide).Throbbing(0.08f));
        var claimed = Wash(Theme.Navy.WithAlpha(0.72f), Plates.Flat)
            .Named("Claimed")
            .Holding(Icon(Plates.Disc, 64).Tinted(Theme.Good).Holding(Icon(Icons.Check, 38)));
        // Every week's reward for this day is stacked in the same tile, in the order of the weeks,
        // so the right one can be shown by its index. Days count from 1 and the amounts from 0.
        var weeks = DailyRewards.Weeks.Select(week => Reward(day, week[day - 1])).ToArray();
        var tile = Plate(
                isLast ? 220 : TileSide,
                isLast ? 2 * TileSide + 12 : TileSide,
                Theme.Slate * 1.2f,
                [highlight, caption, .. weeks, claimed]
            )
            .Named(isLast ? "DAY 7 REWARD" : $"DAY {day}");
        return (
            tile,
            new DayTile(caption, highlight, claimed, [.. weeks.Select(week => week.Object.Require<ItemType>())])
        );
    }

    private static Widget Reward(int day, int amount)
    {
        var kind = DailyRewards.KindOn(day);
        // One picture for each day, in order. The kind of reward comes from DailyRewards.KindOn
        // instead, so a change there needs a matching picture here.
        Sprite[] pictures =
        [
            Icons.Coin,
            Icons.GoldBar,
            Icons.Coins,
            Icons.Gold,
            Icons.CoinHeap,
            Icons.GoldHeap,
            Icons.ChestOfGold,
        ];
        var text = Label("", day == LastDay ? 34 : Theme.BodyText)
            .Shadowed()
            .Along(Anchor.Bottom, 40, margin: 8, offset: day == LastDay ? 24 : 4);
        // Any kind other than coins is labelled as gold.
        text.Format(kind == ItemType.MyType.Coins ? "{0} COINS" : "{0} GOLD", amount);
        // The ItemType goes on the outer group because Tile looks for it on that very object. It
        // carries the kind and the amount along with the picture.
        return Group("Reward", Icon(pictures[day - 1], day == LastDay ? 176 : 76).CenteredAt(Anchor.Center, 0, 4), text)
            .With(new ItemType { RewardType = kind, GiveThisCount = amount });
    }
}
