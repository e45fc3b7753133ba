/*
 * Builds the two pages of mode cards, a level page for each of four modes, and the loading page. A
 * tap on a card goes to Choose, which selects the mode in menu and then opens its page from
 * modePages. LevelPage and LobbyPage fill that dictionary, so they must have run before a card can
 * be tapped. LevelsCard and LevelPage hand their progress and panels to menu, and the loading page
 * picks its picture from the mode in the store.
 */
using Varkent.Game.Menu;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Screens.Menu;

// The two pages of mode cards, the level lists and the loading page.
public sealed partial class MenuScene
{
    private const float CardWidth = 392;
    private const float CardHeight = 496;
    private const float CardGap = 24;

    /// <summary>Enough to cross the widest screen.</summary>
    private const int LevelCells = 11;

    /// <summary>
    /// One clip serves both card pages, each with an animator of its own; both name their row
    /// "Cards" to match.
    /// </summary>
    private static readonly AnimationClip CardsArriving = Arriving("Cards");
    private static readonly Sprite OpenLevel = Plates.RaisedIn(Color.Hex(0xEEF3F7));
    private static readonly Sprite LockedLevel = Plates.RaisedIn(Theme.Slate);

    /// <summary>
    /// Holds the page that follows each mode's card: a level list, or the lobby for team
    /// deathmatch.
    /// </summary>
    private readonly Dictionary<GameMode, Widget> modePages = [];
    private UiButton missionsBack = null!;

    /// <summary>
    /// Slides the named part in from 90 to its place in 0.3 s, while its alpha is already full at
    /// 0.2 s. The part must be the name of a widget within the one that carries the animator.
    /// </summary>
    private static AnimationClip Arriving(string part) =>
        new AnimationClip("Open", 0.3f)
            .Move(part, (0, 90, 0, 0), (0.3f, 0, 0, 0, Ease.Out))
            .Number<Widget>(part, (widget, alpha) => widget.Alpha = alpha, (0, 0), (0.2f, 1));

    private Widget MissionsPage() =>
        menu.ClassicPanel = Page(
                "Missions",
                Scenery(ModeLook.Shipment.Picture),
                missionsBack = BackButton(GoHome),
                ModeTabs(onMissions: true),
                Body(Row(CardGap, ModeLook.Missions.Select(look => LevelsCard(look, CardWidth))).Named("Cards"))
            )
            .With(menu.ClassicSelectionAnim = new Animator(CardsArriving));

    private Widget SpecialOpsPage()
    {
        // Makes two cards as wide as three: 3 * 392 + 2 * 24 = 1224, and (3 * 392 + 24) / 2 = 600,
        // with 600 + 24 + 600 = 1224 again. Both pages therefore fill the same width.
        const float WideCard = (3 * CardWidth + CardGap) / 2;
        // A plain ModeCard, as this mode leads to the lobby and has no levels to count, so nothing
        // is added to menu.LevelCompletion for it. Squads covers its lower edge with avatars 0 to
        // 3 and 5 to 8, so no index comes twice.
        var deathmatch = ModeCard(ModeLook.Deathmatch, WideCard, () => Choose(GameMode.TeamDeathmatch));
        return menu.CriticalPanel = Page(
                "Special Ops",
                Scenery(ModeLook.Zombie.Picture),
                BackButton(GoHome),
                ModeTabs(onMissions: false),
                Body(Row(CardGap, LevelsCard(ModeLook.Zombie, WideCard), deathmatch.Holding(Squads())).Named("Cards"))
            )
            .With(menu.CriticalSelectionAnim = new Animator(CardsArriving));
    }

    /// <summary>
    /// Each page has its own pair of tabs. The panels are read at the tap, so the missions page can
    /// be built while menu.CriticalPanel is still unset.
    /// </summary>
    private Widget ModeTabs(bool onMissions) =>
        Row(
                Theme.Grid,
                Tab("MISSIONS", onMissions, () => Go(menu.ClassicPanel)),
                Tab("SPECIAL OPS", !onMissions, () => Go(menu.CriticalPanel))
            )
            .At(Anchor.TopLeft, Margin + 72, -12);

    private static Widget Tab(string caption, bool open, Action show) =>
        (open ? MainButton(caption, show) : Button(caption, show).Tinted(Theme.Slate)).Sized(232, Theme.ButtonHeight);

    /// <summary>
    /// The mode is selected before its page opens, so the page comes up with the new mode already
    /// set. A mode without an entry in modePages throws.
    /// </summary>
    private void Choose(GameMode mode)
    {
        menu.ModeSelection(mode);
        Press("Mode", modePages[mode]);
    }

    /// <summary>
    /// The picture ends 150 above the bottom, where the text ground ends too (8 + 142). The fade
    /// starts at that line and covers the lowest 96 of the picture, which hides the edge between
    /// them.
    /// </summary>
    private static UiButton ModeCard(ModeLook look, float width, Action choose) =>
        BlankButton(
                look.Title,
                choose,
                Cover(look.Picture).Stretched(6, 6, 6, 150),
                Wash(Theme.Navy, Plates.FadeUp).Along(Anchor.Bottom, 96, margin: 6, offset: 150),
                Wash(Theme.Navy).Along(Anchor.Bottom, 142, margin: 6, offset: 8),
                Icon(look.Icon, 40).Tinted(Theme.Amber).At(Anchor.BottomLeft, Margin, 121),
                Title(look.Title, width - 100).Aligned(Anchor.Left).At(Anchor.BottomLeft, Margin + 52, 112),
                Note(look.Blurb, width - 2 * Margin).Aligned(Anchor.Left).At(Anchor.BottomLeft, Margin, 86)
            )
            .Sized(width, CardHeight);

    /// <summary>
    /// The bar and both numbers start at zero and are filled in by way of the ModeProgress in
    /// menu.LevelCompletion. The same three widgets are then placed on the card, so an update shows
    /// there directly.
    /// </summary>
    private UiButton LevelsCard(ModeLook look, float width)
    {
        var progress = new ModeProgress(
            look.Mode,
            Wash(Theme.Amber, Plates.Chip).Filled(FillMode.FromLeft, 0),
            Label("0", Theme.BodyText, 60).Aligned(Anchor.Right).At(Anchor.BottomRight, -Margin - 20, 42),
            Label("0", Theme.BodyText, 120).Aligned(Anchor.Left).At(Anchor.BottomLeft, Margin + 30, 42)
        );
        menu.LevelCompletion.Add(progress);
        return ModeCard(look, width, () => Choose(look.Mode))
            .Holding(
                Icon(Icons.Check, 22).Tinted(Theme.Amber).At(Anchor.BottomLeft, Margin, 49),
                progress.LevelsCompleted,
                progress.Percent,
                Note("%", 18).At(Anchor.BottomRight, -Margin, 45),
                Wash(Theme.Slate, Plates.Chip).Along(Anchor.Bottom, 12, Margin, offset: 26).Holding(progress.Bar)
            );
    }

    /// <summary>Four faces against four, along the bottom of the deathmatch's card.</summary>
    private static Widget Squads() =>
        Row(
                6,
                [
                    .. Enumerable.Range(0, 4).Select(i => Avatar(i, 52, out _).Tinted(Theme.Friend)),
                    Label("VS", Theme.BodyText, 72).Untranslated().Tinted(Theme.Amber),
                    .. Enumerable.Range(5, 4).Select(i => Avatar(i, 52, out _).Tinted(Theme.Danger)),
                ]
            )
            .At(Anchor.Bottom, 0, 22);

    /// <summary>
    /// Each page is assigned to its numbered panel as the array is built, so the pairing of panel
    /// and mode is decided here.
    /// </summary>
    private Widget[] LevelPages() =>
        [
            menu.Mode1LevelPanel = LevelPage(ModeLook.Shipment),
            menu.Mode2LevelPanel = LevelPage(ModeLook.StoreCell),
            menu.Mode3LevelPanel = LevelPage(ModeLook.Egypt),
            menu.Mode4LevelPanel = LevelPage(ModeLook.Zombie),
        ];

    /// <summary>
    /// The scroller is shared by the arrow buttons, which step it by one, and by the FocusSlider,
    /// which also gets the hidden note as its SelectedItemInfo.
    /// </summary>
    private Widget LevelPage(ModeLook look)
    {
        Cell[] cells = [.. Enumerable.Range(0, LevelCells).Select(_ => LevelCell())];
        var list = new LevelScroller { Cells = cells, Spacing = 200 };
        var info = Note("").Untranslated().Hidden();
        // Back leads to the page whose card opened this list, chosen by IsMission.
        return modePages[look.Mode] = Page(
                $"{look.Title} Levels",
                Scenery(look.Picture, dimming: 0.45f),
                BackButton(() => Go(look.Mode.IsMission ? menu.ClassicPanel : menu.CriticalPanel)),
                PageTitle(look.Title),
                Wash(Theme.Navy.WithAlpha(0.55f))
                    .Named("Levels")
                    .Along(Anchor.Center, 408, offset: -16)
                    .With(list)
                    .Holding([.. cells.Select(cell => cell.Button), info])
                    .FadesIn(),
                Row(
                        Theme.Grid,
                        IconButton("Previous Level", Icons.Back, () => list.SelectNeighbour(-1), 48).OnKey(Key.Left),
                        Label("SELECT LEVEL", Theme.BodyText, 280).Shadowed(),
                        IconButton("Next Level", Icons.Next, () => list.SelectNeighbour(1), 48).OnKey(Key.Right)
                    )
                    .At(Anchor.Center, 0, 228)
            )
            .With(new FocusSlider { ScrollView = list, SelectedItemInfo = info });
    }

    private Cell LevelCell()
    {
        // Made without an action because the cell needs the card and the card's click needs the
        // cell. The clicks are added at the end, when both exist.
        var card = BlankButton("Level", null).Tinted(Color.White).Sized(232, 288).At(Anchor.Center, 0, 36);
        var cell = new Cell
        {
            MenuManager = menu,
            Button = card,
            PlayButton = LevelPlayButton(null).At(Anchor.Bottom, 0, -76),
            Message = Label("", 120, 200).At(Anchor.Center, 0, 12),
            UnFilledLevelStars = Stars(Color.Hex(0xA4B1BE)),
            FilledLevelStars = Stars(Theme.Amber),
            LockImage = Icon(Icons.Lock, 56).Tinted(Theme.Mist).At(Anchor.Bottom, 0, 26),
            Locked = LockedLevel,
            Unlocked = OpenLevel,
        };
        var heading = Label("LEVEL", Theme.BodyText, 200).Tinted(Color.Hex(0x6C849C)).At(Anchor.Top, 0, -20);
        // Filled stars come after the unfilled ones. Both rows have the same place and sizes, so
        // each filled star covers its unfilled twin.
        card.Holding(
            heading,
            cell.Message,
            cell.UnFilledLevelStars,
            cell.FilledLevelStars,
            cell.LockImage,
            cell.PlayButton
        );
        cell.PlayButton.OnClick(cell.LevelLoad);
        return card.OnClick(cell.Select).Object.Add(cell);
    }

    /// <summary>
    /// The action may be null, since LevelCell can add it only once its cell has been made.
    /// </summary>
    private static UiButton LevelPlayButton(Action? play) =>
        MainButton("START", play, Icons.Play).Sized(232, 64).OnKey(Key.Enter);

    /// <summary>
    /// Three stars with the larger one in the middle, 48 + 60 + 48 and two gaps of 4, make 164 on a
    /// card of 232.
    /// </summary>
    private static Widget Stars(Color color) =>
        Row(4, new[] { 48, 60, 48 }.Select(size => Icon(Icons.Star, size).Tinted(color))).At(Anchor.Bottom, 0, 26);

    /// <summary>
    /// Holds a picture for each mission and for the zombie mode, and LoadingPicture decides which
    /// one shows. Team deathmatch needs none of its own because it borrows the picture of its map.
    /// The empty label carries the name ModeNameLabel so that it can be found and filled in.
    /// </summary>
    private Widget LoadingPage() =>
        menu.LoadingPanel = Wash(Theme.Navy)
            .Named("Loading")
            .Solid()
            .Holding([
                .. ModeLook.Missions.Append(ModeLook.Zombie).Select(LoadingPicture),
                Wash(Theme.Navy, Plates.FadeUp).Along(Anchor.Bottom, 360),
                Label("", 72, 760)
                    .Named(MenuManager.ModeNameLabel)
                    .Aligned(Anchor.Left)
                    .Shadowed()
                    .At(Anchor.BottomLeft, 48, 96),
                Icon(Icons.Spinner, 24).Tinted(Theme.Amber).CenteredAt(Anchor.BottomLeft, 62, 80).Spinning(360),
                Label("LOADING").Aligned(Anchor.Left).At(Anchor.BottomLeft, 86, 63),
                menu.LoadingSlider = Bar(0, 0, Theme.Amber)
                    .Tinted(Theme.Slate)
                    .Along(Anchor.Bottom, 12, 48, offset: 40),
            ])
            .FadesIn()
            .Hidden();

    private Widget LoadingPicture(ModeLook look)
    {
        var picture = Cover(look.Picture);
        // The condition sits on the surrounding group and the mark is the picture inside, so
        // hiding the picture does not switch off the widget that carries the condition.
        return Group(look.Title, picture).With(new ShownWhen { Mark = picture, Condition = IsNext });

        // In team deathmatch the map decides: with SceneNumTDM equal to Egypt's scene index,
        // Egypt's picture shows. In the other modes the mode itself is compared. If the number
        // matches no scene index, no picture qualifies and the navy ground remains.
        bool IsNext(KeyValueStore store) =>
            store.Mode == GameMode.TeamDeathmatch ? menu.SceneNumTDM == look.Mode.SceneIndex : store.Mode == look.Mode;
    }
}
