/*
 * Builds the widgets of a team deathmatch and exposes them as fields, for other code to fill in
 * and switch on. Field initialisers make the texts and rows first; the constructor then arranges
 * those same objects into Standing and ScoreCard, so writing to a row changes what is on screen.
 * Standing, Feed and ScoreCard start hidden, and nothing here gives them a parent. Kill feed lines
 * are made one at a time by FeedLine and end by their own animation.
 */
using Varkent.Game.Match;
using Varkent.Game.Match.Hooks;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Screens.Match;

/// <summary>The deathmatch's score, clock, team health, kill feed and score card.</summary>
internal sealed class DeathmatchHud
{
    private const float TableWidth = 312;
    private const float FeedSeconds = 5;

    /// <summary>
    /// Each key starts with its time. A line slides in from 120 to the right while it fades in over
    /// 0.2 seconds, stays until 4.5, and has faded out at 5, when the event ends it. The event
    /// needs an AnimationEndDestroy beside the Animator, which FeedLine adds.
    /// </summary>
    private static readonly AnimationClip FeedLife = new AnimationClip("Feed", FeedSeconds)
        .Move("", (0, 120, 0, 0), (0.2f, 0, 0, 0, Ease.Out))
        .Number<Widget>(
            "",
            (line, alpha) => line.Alpha = alpha,
            (0, 0),
            (0.2f, 1),
            (FeedSeconds - 0.5f, 1),
            (FeedSeconds, 0)
        )
        .Event<AnimationEndDestroy>(FeedSeconds, line => line.DestroyME());

    public readonly UiText OurScore = Title("0", 64);
    public readonly UiText TheirScore = Title("0", 64);
    public readonly UiText Clock = Label("", width: 88).Untranslated();
    public readonly UiText Countdown = Label("", 3 * Theme.TitleText, 200).Shadowed().Hidden();
    /// <summary>
    /// The empty text still takes up a full line in the score card, since a label's size comes from
    /// its font and width, not its words.
    /// </summary>
    public readonly UiText Outcome = Title("").Tinted(Theme.Amber);
    public readonly UiText Coins;
    public readonly UiText Gold;

    /// <summary>The player's first, then his three team mates'.</summary>
    public readonly HealthRow[] Health = [.. Enumerable.Range(0, 4).Select(HealthLine)];
    /// <summary>
    /// Place 0 is the player, so this side counts from 0 and the enemy's from 1; otherwise the
    /// enemy table would list "Player" too.
    /// </summary>
    public readonly ScoreRow[] OurRows = [.. Enumerable.Range(0, 4).Select(ScoreLine)];
    public readonly ScoreRow[] TheirRows = [.. Enumerable.Range(1, 4).Select(ScoreLine)];

    public readonly Widget Standing;
    /// <summary>
    /// The empty column would have no size, so it is set by hand. The width is that of a FeedLine;
    /// six lines take 6 * 28 + 5 * 4 = 188 of the 200.
    /// </summary>
    public readonly Widget Feed = Column(4)
        .Set(feed => (feed.Alignment, feed.SizeDelta) = (Anchor.TopRight, new(304, 200)));
    public readonly Widget Victory = ResultScreens.Headline("VICTORY", Theme.Amber);
    public readonly Widget Defeat = ResultScreens.DefeatHeadline();
    public readonly Widget Draw = ResultScreens.Headline("DRAW", Theme.Mist);
    public readonly Widget ScoreCard;

    public DeathmatchHud(Func<GameManager> match)
    {
        Feed.At(Anchor.TopRight, -StatusHud.Margin, -80).Hidden();
        Standing = Group(
                "Standing",
                Row(
                        4,
                        Plate(72, 52, Theme.Friend * 0.75f, OurScore),
                        Plate(104, 40, StatusHud.Backing, Clock),
                        Plate(72, 52, Theme.Danger * 0.85f, TheirScore)
                    )
                    .At(Anchor.Top, 0, -60),
                Column(4, Health.Select(TeamLine)).At(Anchor.TopLeft, StatusHud.Margin, -StatusHud.MinimapSide - 24)
            )
            .Hidden();
        // The dialog measures its rows as it is built, so they must have their sizes by now. The
        // match is only passed on as a function and is not asked for here.
        ScoreCard = Dialog(
                "TEAM DEATH MATCH",
                Outcome,
                Row(
                    Theme.Grid,
                    Table("YOUR TEAM", Theme.Friend, OurRows),
                    Table("ENEMY TEAM", Theme.Danger, TheirRows)
                ),
                ResultScreens.Earnings(out Coins, out Gold),
                ResultScreens.RetryOrHome(match)
            )
            .Hidden();
    }

    /// <summary>One line of the kill feed, which removes itself. Pale, so that names in pure red or blue read on it.</summary>
    public static Widget FeedLine() =>
        Box(
            "Kill",
            304,
            28,
            Wash(Color.White.WithAlpha(0.8f), Plates.Chip)
                .Holding(
                    Name(116).Aligned(Anchor.Right).At(Anchor.Left, 8),
                    Name(116).Tinted(Theme.Navy).At(Anchor.Right, -8),
                    Icon(Icons.Rifle, 40).Tinted(Theme.Navy)
                )
                .With(new Animator(FeedLife), new AnimationEndDestroy())
        );

    /// <summary>
    /// Untranslated, because players' names are not words to look up. "Player" in NameAt is one,
    /// and does translate.
    /// </summary>
    private static UiText Name(float width) => Label("", Theme.SmallText, width).Untranslated().Aligned(Anchor.Left);

    /// <summary>Place 0 is the player's own.</summary>
    private static UiText NameAt(int place, float width) =>
        place > 0 ? Name(width) : Label("Player", Theme.SmallText, width).Aligned(Anchor.Left).Tinted(Theme.Amber);

    private static HealthRow HealthLine(int place) =>
        new(NameAt(place, 128).Named("Name"), Picture(null, 128, 4).Tinted(Theme.Friend));

    private static Widget TeamLine(HealthRow row) =>
        Plate(StatusHud.MinimapSide, 32, StatusHud.Backing, row.Bar.At(Anchor.Bottom, 0, 4), row.Name.At(Anchor.Top));

    /// <summary>
    /// The figures are kills, deaths and score, in the order of the icons that head the table.
    /// </summary>
    private static ScoreRow ScoreLine(int place) => new(NameAt(place, 144), Figure(), Figure(), Figure());

    private static UiText Figure() => Label("0", Theme.SmallText, 44);

    private static Widget Table(string side, Color color, ScoreRow[] rows) =>
        Column(
            4,
            [
                TableLine(
                    color * 0.75f,
                    Label(side, Theme.SmallText, 144).Aligned(Anchor.Left),
                    Icon(Icons.Aim, 22),
                    Icon(Icons.Skull, 22),
                    Icon(Icons.Star, 22)
                ),
                .. rows.Select(row => TableLine(Theme.Slate, row.Name, row.Kills, row.Deaths, row.Score)),
            ]
        );

    /// <summary>
    /// Columns are centred 128, 80 and 32 in from the right edge. Figures 44 wide so keep 4 between
    /// them, and the first starts at 162, past the name that ends at 156. A fourth would be centred
    /// 16 beyond the edge.
    /// </summary>
    private static Widget TableLine(Color color, Widget name, params Widget[] figures) =>
        Plate(
            TableWidth,
            36,
            color,
            [
                name.At(Anchor.Left, 12),
                .. figures.Select((figure, column) => figure.CenteredAt(Anchor.Right, -128 + 48 * column)),
            ]
        );
}
