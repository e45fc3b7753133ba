using Varkent.Game.Menu;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Screens.Menu;

// The way to the first two missions. The screen is dimmed, and a stand-in for the next button lies over the real one.
public sealed partial class MenuScene
{
    private Widget[] Tutorial()
    {
        var play = PlayButton(GuideToTheMap).At(Anchor.BottomRight).Holding(PointerGuide().At(Anchor.Center, 40, 8));
        var greeting = Hint("Welcome, soldier. Your first mission is waiting.").At(Anchor.BottomRight, 0, 112);
        var welcome = Group("Welcome", Body(greeting, play)).Solid().Hidden();

        var card = ModeCard(ModeLook.Shipment, CardWidth, GuideToTheLevel)
            .At(Anchor.Center, -CardWidth - CardGap, (BannerRoom - HeaderHeight) / 2)
            .OnKey(Key.Enter)
            .Holding(Label("Choose this map.", Theme.BodyText, CardWidth - 48).Tinted(Theme.Amber).At(Anchor.Bottom, 0, 32), PointerGuide())
            .FadesIn()
            .Hidden();

        var hint = Group("Level Hint", Hint("Press START to begin.").Named(Names.PointerGuide).At(Anchor.Left, -TileWidth - 16).Hidden());
        var start = LevelPlayButton(StartGuidedLevel).At(Anchor.Center, 0, -168).Holding(hint, PointerGuide().At(Anchor.Right, -36)).Hidden();

        menu.FocusImage = Wash(Theme.Scrim.WithAlpha(0.55f)).Named("Focus").Solid().FadesIn().Hidden();
        menu.gameobjects = new TutorialObjects(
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

    private static Widget Hint(string text) => Panel(TileWidth, 80, Paragraph(text, 0, 0).Stretched(16, 6, 16, 6));

    private void GuideToTheMap()
    {
        menu.gameobjects.Welcome.Active = false;
        menu.gameobjects.ModeCard.Active = true;
        Press("Play", menu.ClassicPanel);
    }

    private void GuideToTheLevel()
    {
        menu.gameobjects.ModeCard.Active = false;
        menu.gameobjects.LevelButton.Active = true;
        Choose(GameMode.Shipment);
    }

    private void StartGuidedLevel()
    {
        menu.Mode1LevelNum(menu.World.Store.Count(Keys.LevelUnlock(GameMode.Shipment)));
        menu.LoadSceneAsyFnc(menu.World.LoadScene(SceneIndex.Shipment));
        menu.LoadingPanelFnc(true);
    }
}
