/*
 * Builds the menu's pop-up dialogs, all hidden, and the handlers that open or close some of them.
 * Dialogs makes the set and stores most panels in fields or on the menu's components as it goes,
 * since buttons reach them through those places. Such handlers read the field when pressed, not
 * while the dialog is being built, when it is still empty. It needs manager and menu to be in
 * place before it is called.
 */
using Varkent.Content.Text;
using Varkent.Game.Menu;
using Varkent.Game.Online;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Screens.Menu;

public sealed partial class MenuScene
{
    private const float FormWidth = 760;

    /// <summary>
    /// Made with the scene because ShareDialog fills in its Preview and uses its methods; Dialogs
    /// adds it to the manager.
    /// </summary>
    private readonly SocialShare share = new();
    /// <summary>
    /// This and the two fields below are null until Dialogs runs, so nothing may open these panels
    /// before that.
    /// </summary>
    private Widget avatarDialog = null!;
    private Widget languageDialog = null!;
    private Widget feedbackDialog = null!;

    /// <summary>
    /// The array is built at once on the call, but Select is lazy: each dialog is hidden only as
    /// the caller goes through the result.
    /// </summary>
    private IEnumerable<Widget> Dialogs() =>
        new[]
        {
            SettingsDialog(),
            avatarDialog = AvatarDialog(),
            languageDialog = LanguageDialog(),
            feedbackDialog = FeedbackDialog(),
            manager.Add(share).Chooser = ShareDialog(),
            menu.QuitPanel = QuitDialog(),
            menu.NotEnoughCashPanel = NotEnoughDialog(),
        }.Select(dialog => dialog.Hidden());

    /// <summary>
    /// The large picture is handed to the menu through the out argument, so the menu can change it
    /// when a choice is made.
    /// </summary>
    private Widget AvatarDialog() =>
        Dialog(
                "CHOOSE AVATAR",
                Row(
                    32,
                    Avatar(0, 220, out menu.PlayerProfileIcon2),
                    Tiles(5, 12, Enumerable.Range(0, AvatarColors.Length).Select(AvatarChoice))
                )
            )
            .Closable(() => avatarDialog.Active = false);

    /// <summary>
    /// The frame goes by the saved preference, not by the press, so it marks the right avatar on a
    /// fresh start as well.
    /// </summary>
    private Widget AvatarChoice(int index) =>
        FramedWhen(
            BlankButton($"Avatar {index}", () => menu.SetProfileIcon(index), Avatar(index, 98, out _)).Sized(104),
            store => store.GetInt(Keys.PlayerProfileIconPref) == index
        );

    private Widget LanguageDialog()
    {
        var languages = manager.Add(new LanguageDropDown());
        // Must be in the order of LanguageTables.All, because one index picks the table, the mark
        // and the language to change to. A table more than there are names would run past the end
        // of the marks.
        string[] markNames = ["Eng", "Ger", "Rus", "Portu", "Jap", "Kor", "Span"];
        languages.LangButton =
        [
            .. markNames.Select(name =>
                Wash(Theme.Amber, Plates.Frame)
                    .Named($"{name} Button")
                    .Stretched(-3)
                    .Holding(Icon(Icons.Check, 24).Tinted(Theme.Amber).At(Anchor.Right, -20))
            ),
        ];
        // Select runs only when Tiles goes through it, so LangButton has to be filled before then,
        // as it is above.
        var buttons = LanguageTables.All.Select(
            (language, index) =>
                BlankButton(
                        language.Name,
                        () => languages.ChangeLanguage(index),
                        Label(language.OwnName).Untranslated(),
                        languages.LangButton[index]
                    )
                    .Sized(Theme.ButtonWidth, 64)
        );
        return Dialog("LANGUAGE", Tiles(2, 16, buttons)).Closable(() => languageDialog.Active = false);
    }

    /// <summary>
    /// Opening goes through here and not straight to Active, so that the banner's background is put
    /// away as well.
    /// </summary>
    private void OpenFeedback()
    {
        feedbackDialog.Active = true;
        menu.HideAdaptiveBannerBGAd();
    }

    private Widget FeedbackDialog()
    {
        // Four answers and the three gaps between them fill the form exactly: with a grid of 8
        // each would be 184 wide, and 4 * 184 + 3 * 8 is 760.
        const float AnswerWidth = (FormWidth - 3 * Theme.Grid) / 4;
        // Made before the dialog, which is put together from the form's own toggles, field and
        // button and then carries the form as a component. SEND starts out disabled, and the
        // thanks panel lies inside the dialog, so it can only be seen while that is open.
        var form = new UserFeedback
        {
            MenuManager = menu,
            GameLikenessToggle = Choices(AnswerWidth, "Love it", "Like it", "So-so", "Not for me"),
            AdsToggle = Choices(AnswerWidth, "Hardly noticed", "Acceptable", "Too many", "Far too many"),
            LevelsDifficultyToggle = Choices(AnswerWidth, "Too easy", "Just right", "Hard", "Too hard"),
            FeedbackInPut = TextField("Comment", "Tell us more...", FormWidth, 120),
            FeedBackSendButton = MainButton("SEND", null, Icons.Mail).Set(send => send.Interactable = false),
            ThanksPanel = Dialog(
                    "THANK YOU!",
                    Icon(Icons.Heart, 96).Tinted(Theme.Danger).Throbbing(0.08f),
                    Note("Your feedback has been sent.", 440)
                )
                .Hidden(),
        };
        return Dialog(
                "FEEDBACK",
                Question("How do you like the game?", form.GameLikenessToggle),
                Question("What about the ads?", form.AdsToggle),
                Question("How hard are the levels?", form.LevelsDifficultyToggle),
                form.FeedbackInPut,
                form.FeedBackSendButton.OnClick(form.Send)
            )
            .Closable(form.CloseFeedbackPanel)
            .Holding(form.ThanksPanel)
            .With(form);
    }

    private static Widget Question(string question, UiToggle[] answers) =>
        Column(4, Label(question, Theme.BodyText, FormWidth).Aligned(Anchor.Left), Row(Theme.Grid, answers));

    private Widget ShareDialog()
    {
        // Has to be set before the dialog below takes it in. The size of 0 doesn't matter, as it
        // is stretched to the plate with a margin of 16.
        share.Preview = Paragraph("", 0, 0).Untranslated().Stretched(16);
        return Dialog(
                "Share Via",
                Plate(576, 144, Color.Black.WithAlpha(0.4f), share.Preview),
                Row(
                    16,
                    Button("COPY TEXT", share.CopyText, Icons.Copy).OnClick(Close).Sized(280, Theme.ButtonHeight),
                    Button("E-MAIL", share.WriteEmail, Icons.Mail).OnClick(Close).Sized(280, Theme.ButtonHeight)
                )
            )
            .Closable(Close);

        // Added to each button after its own action, so the text is copied or the mail begun
        // before the chooser goes.
        void Close() => share.Chooser.Active = false;
    }

    /// <summary>
    /// The main menu is switched off while the question is up, so whatever dismisses the dialog has
    /// to see to it that the menu returns.
    /// </summary>
    private void OpenQuitDialog()
    {
        menu.MainMenuPanel.Active = false;
        menu.QuitPanel.Active = true;
    }

    /// <summary>
    /// NO and the dialog's own close share one handler, so both ways of staying do the same. The
    /// two link buttons each carry a NeedsLink that names the link they depend on.
    /// </summary>
    private Widget QuitDialog() =>
        Dialog(
                "QUIT",
                Paragraph("Do you really want to leave the game?", 600, 80),
                Row(16, DangerButton("YES", menu.QuitYes), MainButton("NO", menu.QuitNoButton)),
                Row(
                    16,
                    Button("RATE US", menu.RateUs, Icons.Star).With(new NeedsLink { Link = links => links.Store }),
                    Button("MORE GAMES", () => menu.GameExternalAds(menu.World.Service<ILinks>().MoreGames), Icons.Dice)
                        .With(new NeedsLink { Link = links => links.MoreGames })
                )
            )
            .Closable(menu.QuitNoButton);

    /// <summary>
    /// The gold gift is requested as FreeCash: cash in the code is what the player sees as gold,
    /// while coins are a separate currency.
    /// </summary>
    private Widget NotEnoughDialog() =>
        Dialog(
                "NOT ENOUGH FUNDS",
                Paragraph("Win levels to earn more, or watch a video.", 620, 48),
                Row(
                    16,
                    Gift(Icons.Coins, "COINS", 200, RewardCodes.FreeCoin),
                    Gift(Icons.Gold, "GOLD", 100, RewardCodes.FreeCash)
                )
            )
            .Closable(() =>
            {
                menu.NotEnoughCashPanel.Active = false;
                // Closing also puts the gun list back to showing everything; hiding the panel
                // alone would leave the list as it was.
                Catalogue.ShowAllGuns();
            });
}
