using Varkent.Game.Match.Hooks;
using Varkent.Game.Menu;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Screens.Menu;

// The way to the first two missions. The screen is dimmed, and a stand-in for the next button lies over the real one.
public sealed partial class MenuScene
{
    /// <summary>
    /// The news flies in from the right, drifts slowly from 20 to -20 while it is read, and leaves
    /// to the left. The last event falls on the clip's full length of 2.2 seconds, so the two must
    /// change together.
    /// </summary>
    private static readonly AnimationClip Announcing = new AnimationClip("Announce", 2.2f)
        .Move(
            "News",
            (0, 500, 0, 0),
            (0.35f, 20, 0, 0, Ease.Out),
            (1.95f, -20, 0, 0, Ease.Linear),
            (2.2f, -500, 0, 0, Ease.In)
        )
        .Number<Widget>("", (strip, alpha) => strip.Alpha = alpha, (0, 0), (0.25f, 1), (1.95f, 1), (2.2f, 0))
        .Event<AnimationEndNewArrival>(0.01f, hook => hook.TimeScale())
        .Event<AnimationEndNewArrival>(2.2f, hook => hook.DisableGameObjectOnAnimationEnd());

    private Widget[] Tutorial()
    {
        var play = PlayButton(GuideToTheMap).At(Anchor.BottomRight).Holding(PointerGuide().At(Anchor.Center, 40, 8));
        var greeting = Hint("Welcome, soldier. Your first mission is waiting.").At(Anchor.BottomRight, 0, 112);
        var welcome = Group("Welcome", Body(greeting, play)).Solid().Hidden();

        // The offset puts the card one card and one gap left of the centre. Vertically, (56 - 80)
        // / 2 = -12 centres it between the header and the banner.
        var card = ModeCard(ModeLook.Shipment, CardWidth, GuideToTheLevel)
            .At(Anchor.Center, -CardWidth - CardGap, (BannerRoom - HeaderHeight) / 2)
            .OnKey(Key.Enter)
            .Holding(
                Label("Choose this map.", Theme.BodyText, CardWidth - 48).Tinted(Theme.Amber).At(Anchor.Bottom, 0, 32),
                PointerGuide()
            )
            .FadesIn()
            .Hidden();

        // Only the panel inside is hidden, not the group. Showing the hint therefore means
        // activating the child called Names.PointerGuide.
        var hint = Group(
            "Level Hint",
            Hint("Press START to begin.").Named(Names.PointerGuide).At(Anchor.Left, -TileWidth - 16).Hidden()
        );
        var start = LevelPlayButton(StartGuidedLevel)
            .At(Anchor.Center, 0, -168)
            .Holding(hint, PointerGuide().At(Anchor.Right, -36))
            .Hidden();

        menu.FocusImage = Wash(Theme.Scrim.WithAlpha(0.55f)).Named("Focus").Solid().FadesIn().Hidden();
        // Several of these are fields that this method does not set, so it has to run after the
        // code that fills them. Build calls it last, behind the pages and dialogs, which also lays
        // its widgets over theirs.
        menu.GameObjects = new TutorialObjects(
            welcome,
            play,
            Catalogue.SelectButton,
            card,
            start,
            hint,
            missionsBack,
            gunsBack,
            defaultGun,
            playAnimator
        );
        return [menu.FocusImage, welcome, card, start];
    }

    /// <summary>Announces the two special modes, once. The game waits for it.</summary>
    private Widget NewArrival()
    {
        var badge = Plate(280, 48, Theme.Danger, Label("NEW ARRIVALS").Stretched(12, 0, 12, 0));
        var cards = new[] { ModeLook.Zombie, ModeLook.Deathmatch }.Select(look =>
            Plate(
                448,
                252,
                Theme.Steel,
                Cover(look.Picture).Stretched(5),
                Wash(Theme.Navy, Plates.FadeUp).Along(Anchor.Bottom, 96, 5, 5),
                TileCaption(look.Title)
            )
        );
        // The clip finds its target by the name "News", and its events need the hook on the same
        // strip. The animator runs in real time, so the announcement can end while the game waits.
        var strip = Wash(Theme.Navy.WithAlpha(0.94f))
            .Along(Anchor.Center, 376)
            .Holding(Column(16, badge, Row(Margin, cards)).Named("News"))
            .With(new AnimationEndNewArrival(), new Animator(Announcing) { RealTime = true });
        return menu.NewArrival = Group("New Arrival", strip).Solid().Hidden();
    }

    private static Widget Hint(string text) => Panel(TileWidth, 80, Paragraph(text, 0, 0).Stretched(16, 6, 16, 6));

    /// <summary>
    /// Goes through Press, so the guided click is logged, and may bring an ad, like any other press
    /// named "Play".
    /// </summary>
    private void GuideToTheMap()
    {
        menu.GameObjects.Welcome.Active = false;
        menu.GameObjects.ModeCard.Active = true;
        Press("Play", menu.ClassicPanel);
    }

    private void GuideToTheLevel()
    {
        menu.GameObjects.ModeCard.Active = false;
        menu.GameObjects.LevelButton.Active = true;
        Choose(GameMode.Shipment);
    }

    /// <summary>
    /// The level number comes from the stored unlock count of the mode, and is set before the scene
    /// is requested.
    /// </summary>
    private void StartGuidedLevel()
    {
        menu.Mode1LevelNum(menu.World.Store.Count(Keys.LevelUnlock(GameMode.Shipment)));
        menu.LoadSceneAsync(menu.World.LoadScene(SceneIndex.Shipment));
        menu.ShowLoadingPanel(true);
    }
}
