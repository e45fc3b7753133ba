/*
 * Builds the settings dialog and opens it. SettingsDialog lays out a Setting row for each control
 * next to the crosshair editor, and stores the controls in fields of the shared menu object, which
 * is how the menu's own code reaches them. Setting values are neither read nor saved here: SAVE,
 * CANCEL and the switch just call methods of menu. OpenSettings needs menu.SettingPanel, so
 * SettingsDialog has to run first.
 */
using Varkent.Game.Menu;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Screens.Menu;

public sealed partial class MenuScene
{
    private const float SettingWidth = 512;
    private const float ControlWidth = 248;

    /// <summary>
    /// Swaps the main panel for the dialog. Nothing here swaps them back; CANCEL, SAVE and the
    /// dialog's own closing all run menu.SettingNoButton.
    /// </summary>
    private void OpenSettings()
    {
        menu.MainMenuPanel.Active = false;
        menu.SettingPanel.Active = true;
    }

    private Widget SettingsDialog()
    {
        var privacy = Button("PRIVACY POLICY", () => share.PrivacyPolicy(), Icons.Privacy)
            .With(new NeedsLink { Link = links => links.Privacy })
            .Sized(SettingWidth, 44);
        var general = Column(
            16,
            Setting("MUSIC", Icons.Music, menu.MusicSlider = Slider("Music", 0, 1, ControlWidth)),
            Setting("SOUND", Icons.Sound, menu.SoundSlider = Slider("Sound", 0, 1, ControlWidth)),
            Setting("SENSITIVITY", Icons.Eye, menu.SensitivitySlider = Slider("Sensitivity", 0.5f, 6, ControlWidth)),
            Setting("AUTO FIRE", Icons.Fire, AutoFireSwitch()),
            Setting(
                "RESOLUTION",
                Icons.Monitor,
                Dropdown("Resolution", ControlWidth, shownRows: 6).With(menu.Resolution = new ResolutionChanger())
            ),
            privacy
        );
        // SAVE carries two handlers, the saving one and then the handler CANCEL uses, so both
        // buttons leave the dialog the same way.
        var save = MainButton("SAVE", menu.SettingSaveButton, Icons.Check).OnClick(menu.SettingNoButton);
        return menu.SettingPanel = Dialog(
                "SETTINGS",
                Row(48, general, CrosshairEditor()),
                Row(16, Button("CANCEL", menu.SettingNoButton), save)
            )
            .Closable(menu.SettingNoButton);
    }

    /// <summary>
    /// The label is 512 - 248 - 60 = 204 wide and starts at 44, so it ends at 248, 16 short of the
    /// control, which starts at 512 - 248 = 264.
    /// </summary>
    private static Widget Setting(string name, Sprite icon, Widget control) =>
        Box(
            name,
            SettingWidth,
            48,
            Icon(icon, 28).Tinted(Theme.Mist).At(Anchor.Left),
            Label(name, Theme.BodyText, SettingWidth - ControlWidth - 60).Aligned(Anchor.Left).At(Anchor.Left, 44),
            control.At(Anchor.Right)
        );

    /// <summary>
    /// Two buttons lie on the same spot. Each shows the present state and passes the opposite one:
    /// ON passes false, OFF passes true. They must not both be active, so OFF starts hidden.
    /// </summary>
    private Widget AutoFireSwitch() =>
        Box(
            "Auto Fire",
            ControlWidth,
            40,
            menu.AutoFireOn = SwitchLook("ON", Theme.Good, Anchor.Right, () => menu.AutoFireSwitchFunction(false)),
            menu.AutoFireOff = SwitchLook("OFF", Theme.Slate, Anchor.Left, () => menu.AutoFireSwitchFunction(true))
                .Hidden()
        );

    private static UiButton SwitchLook(string caption, Color color, Vector2 knob, Action flip) =>
        Button(caption, flip)
            .Tinted(color)
            .Sized(ControlWidth, 40)
            .Holding(Picture(Plates.Raised with { Border = 10 }, 56, 40).At(knob));

    private Widget CrosshairEditor()
    {
        var crosshair = new Crosshair();
        var editor = menu.BasicCrossHairScript = new BasicCrossHairScriptMenu
        {
            CrossHairGap = crosshair.Gap,
            CenterDot = new(Keys.CenterDotPref, crosshair.Dot, Toggle("DOT", 176)),
            Arms =
            [
                new(Keys.TopPref, crosshair.Top, Toggle("TOP", 176)),
                new(Keys.BottomPref, crosshair.Bottom, Toggle("BOTTOM", 176)),
                new(Keys.LeftPref, crosshair.Left, Toggle("LEFT", 176)),
                new(Keys.RightPref, crosshair.Right, Toggle("RIGHT", 176)),
            ],
            CrossHairGapSlider = Slider("Gap", 8, 60, ControlWidth),
            CrossHairScaleSlider = Slider("Size", 0.08f, 0.45f, ControlWidth),
        };
        // The preview is 512 - 188 = 324 wide; with the gap of 12 and the toggles' 176 the row
        // fills SettingWidth exactly.
        var preview = Box(
            "Preview",
            SettingWidth - 188,
            232,
            Cover(ModeLook.Shipment.Picture).Tinted(Theme.Steel),
            Note("CROSSHAIR", 300).Tinted(Color.White).Shadowed().Aligned(Anchor.Left).At(Anchor.TopLeft, 12, -8),
            crosshair.Root
        );
        // The layout places the same toggle and slider instances that the editor holds. Building
        // new ones here would leave the editor tied to controls that are not on screen.
        return Column(
                18,
                Row(12, preview, Column(Theme.Grid, editor.Arms.Prepend(editor.CenterDot).Select(part => part.Toggle))),
                Setting("GAP", Icons.Aim, editor.CrossHairGapSlider),
                Setting("SIZE", Icons.Plus, editor.CrossHairScaleSlider)
            )
            .Named("Crosshair Editor")
            .With(editor);
    }
}
