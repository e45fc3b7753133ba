/*
 * Builds the pause dialog and, on request, the editor for the places of the touch buttons. The
 * constructor makes the panel and its PauseMenu; Bind then connects the settings to a
 * SmoothMouseLook, and LayoutEditor gives the MOVE BUTTONS button its action, which it lacks until
 * then. While the editor is open, the dialog, the live controls and the lesson cards are put away,
 * and both SAVE and CANCEL return to the dialog.
 */
using Varkent.Game.Controls;
using Varkent.Game.FirstPersonRig;
using Varkent.Game.Match;
using Varkent.Game.Match.Hud;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Screens.Match;

/// <summary>The pause panel, with the two settings worth changing in a fight and the way to the layout editor.</summary>
internal sealed class PauseScreen
{
    private const float Width = 440;

    public readonly Widget Root;
    public readonly PauseMenu Menu;
    public readonly UiSlider Sensitivity = Slider("Sensitivity", 0.5f, 6, 232);
    public readonly UiButton AutoFireOn = Button("ON", null).Sized(112, 40).Tinted(Theme.Good);
    public readonly UiButton AutoFireOff = Button("OFF", null).Sized(112, 40);

    private readonly UiButton layout = Wide(Button("MOVE BUTTONS", null, Icons.Settings));

    public PauseScreen(Func<GameManager> match)
    {
        var resume = Wide(MainButton("RESUME", null, Icons.Play)).OnKey(Key.Escape);
        Root = Dialog(
                "PAUSED",
                resume,
                Wide(Button("RESTART", () => match().Restart(), Icons.Restart)),
                Wide(Button("HOME", () => match().GoHome(), Icons.Home)),
                Column(Theme.Grid, Setting("SENSITIVITY", Sensitivity), Setting("AUTO FIRE", AutoFireOn, AutoFireOff)),
                layout
            )
            .Hidden();
        Menu = new PauseMenu { Panel = Root };
        // Added only now because Menu needs Root, and Root already holds this button.
        resume.OnClick(Menu.Close);
    }

    /// <summary>
    /// Call once for a given look: handlers add up, so a second call would write each slider change
    /// twice. The sensitivity goes to the store, not to the look itself.
    /// </summary>
    public void Bind(SmoothMouseLook look)
    {
        AutoFireOn.OnClick(() => look.AutoFireSwitchFunction(false));
        AutoFireOff.OnClick(() => look.AutoFireSwitchFunction(true));
        Sensitivity.Changed += value => look.World.Store.SetFloat(Keys.Sensitivity, value);
    }

    /// <summary>A screen on which stand-ins for the touch buttons are dragged about. The real ones follow when it closes.</summary>
    /// <param name="cards">The lessons' cards, which would show through the editor's veil: put away while it is open.</param>
    public Widget LayoutEditor(Widget controls, Widget cards, params (Widget Button, Sprite Icon)[] movable)
    {
        var editor = Wash(Theme.Scrim).Named("Layout Editor").Solid().Hidden();
        foreach (var (button, icon) in movable)
            editor.Holding(StandIn(button, icon));

        // Kept between opening and closing, so that cards that were hidden beforehand stay hidden
        // on the way out.
        bool cardsShown = false;
        void Show(bool editing)
        {
            (editor.Active, Root.Active, controls.Active) = (editing, !editing, !editing);
            // The right side is read first, so cardsShown gets the old state before the cards are
            // put away.
            if (editing)
                (cardsShown, cards.Active) = (cards.Active, false);
            else
                cards.Active = cardsShown;
            Menu.EditLayout(editing);
        }

        var save = MainButton("SAVE", null, Icons.Check).Sized(216, Theme.ButtonHeight);
        foreach (var standIn in editor.Object.GetAllInChildren<Move>())
            save.OnClick(standIn.SaveButton);
        layout.OnClick(() => Show(true));
        return editor.Holding(
            Column(
                    Theme.Grid,
                    Label("Drag the buttons to where you want them.", width: 640).Shadowed(),
                    Row(
                        Theme.Grid,
                        Button("CANCEL", () => Show(false), Icons.Close)
                            .Sized(216, Theme.ButtonHeight)
                            .OnKey(Key.Escape),
                        save.OnClick(() => Show(false))
                    )
                )
                .At(Anchor.Top, 0, -104)
        );
    }

    /// <summary>Shares the button's name, and so its saved place.</summary>
    private static Widget StandIn(Widget button, Sprite icon)
    {
        var place = button.Object.Require<ControlStyle>().ForTouch;
        // The disc has the size the button has under touch: one 100 wide with a Scale of 1.2 gives
        // a disc 120 across and an icon of 66.
        float size = button.SizeDelta.X * place.Scale;
        button.With(new ButtonPosition { Home = place.Position, OnlyByTouch = true });
        return Icon(Plates.Disc, size)
            .Named(button.Object.Name)
            .Tinted(Theme.Steel)
            .CenteredAt(place.Corner)
            .Holding(Wash(Theme.Amber, Plates.Ring), Icon(icon, size * 0.55f))
            .With(new Move(), new ButtonPosition { Home = place.Position });
    }

    private static UiButton Wide(UiButton button) => button.Sized(Width, Theme.ButtonHeight);

    /// <summary>
    /// Each control gets the same place at the right edge, so ON and OFF lie on one another and
    /// need to be shown one at a time.
    /// </summary>
    private static Widget Setting(string caption, params Widget[] controls) =>
        Plate(
            Width,
            Theme.ButtonHeight,
            Theme.Slate,
            [
                Note(caption, 160).Aligned(Anchor.Left).At(Anchor.Left, 16),
                .. controls.Select(control => control.At(Anchor.Right, -16)),
            ]
        );
}
