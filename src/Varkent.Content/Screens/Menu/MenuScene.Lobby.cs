/*
 * Builds the deathmatch lobby, with two teams of seats and a choice of maps below them. Side makes
 * the seats of a team, and Seat records each one in menu.Players as a LobbyCard with its searching
 * and found looks, so the order of building is the order of the players. A map is chosen through
 * Pick, which tells menu and moves the amber frame. The page is also entered in modePages, where
 * Choose finds it.
 */
using Varkent.Content.Text;
using Varkent.Game.Menu;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Screens.Menu;

public sealed partial class MenuScene
{
    private const float SeatWidth = 400;
    private const float SeatHeight = 68;

    /// <summary>
    /// Arriving lasts 0.3 s, so the event comes at its very end. The hook is the LobbyArrival added
    /// to the page beside the animator, and both are needed.
    /// </summary>
    private static readonly AnimationClip LobbyArriving = Arriving("Body")
        .Event<LobbyArrival>(0.3f, hook => hook.CallAnotherScriptOnAnimationEnd());

    private Widget LobbyPage()
    {
        using var names = new StreamReader(LanguageTables.Open(NameList.FileName));
        // Reads the whole list of names while the page is built; the reader is closed when the
        // method returns.
        menu.BuiltInNames = NameList.Parse(names.ReadToEnd());
        // The player's own side must be built first, because the seats are added to menu.Players
        // from left to right and index 0 is taken as the player below.
        var sides = Row(
            Margin,
            Side("YOUR TEAM", Theme.Friend),
            Label("VS", 72, 160).Untranslated().Tinted(Theme.Amber).Throbbing(),
            Side("ENEMY TEAM", Theme.Danger)
        );
        // Seat makes its name label untranslated, as names are. "YOU" is a word, so translation is
        // turned back on for this one.
        menu.Players[0].Name.Set(you => (you.Text, you.Translates, you.Color) = ("YOU", true, Theme.Amber));

        return modePages[GameMode.TeamDeathmatch] = menu.CharacterPanel =
            Page(
                    "Lobby",
                    Scenery(ModeLook.Deathmatch.Picture),
                    BackButton(menu.LeaveLobby).OnClick(() => Go(menu.CriticalPanel)),
                    PageTitle(ModeLook.Deathmatch.Title),
                    Body(Column(16, menu.PlayerFoundText = Label("", Theme.BodyText, 600), sides, MapChoices()))
                )
                .With(new LobbyArrival(), new Animator(LobbyArriving));
    }

    /// <summary>
    /// One heading and TeamSize seats, so a new team size changes both columns alike.
    /// </summary>
    private Widget Side(string title, Color color) =>
        Column(
            Theme.Grid,
            [
                Picture(Plates.Chip, SeatWidth, 32).Tinted(color * 0.8f).Holding(Label(title, Theme.SmallText)),
                .. Enumerable.Range(0, MenuManager.TeamSize).Select(_ => Seat(color)),
            ]
        );

    /// <summary>
    /// The two looks lie in the same box, and found starts hidden. The avatar with index 0 and the
    /// empty name are there to be filled in through the LobbyCard.
    /// </summary>
    private Widget Seat(Color side)
    {
        var searching = Wash(Theme.Navy.WithAlpha(0.8f), Plates.Flat)
            .Holding(
                Icon(Icons.Spinner, 28).Tinted(Theme.Steel).CenteredAt(Anchor.Left, 36).Spinning(300),
                Note("SEARCHING...").Stretched(84, 0, 16, 0).Aligned(Anchor.Left)
            );
        var found = Wash(Theme.Slate * 1.2f, Plates.Raised)
            .Holding(
                Avatar(0, 60, out var avatar).At(Anchor.Left, 4),
                Label("").Untranslated().Stretched(84, 0, 56, 0).Aligned(Anchor.Left).Out(out var name),
                Icon(Icons.Check, 24).Tinted(side).At(Anchor.Right, -20)
            )
            .PopsIn(1.15f)
            .Hidden();
        menu.Players.Add(new LobbyCard(searching, found, avatar, name));
        return Box("Seat", SeatWidth, SeatHeight, searching, found);
    }

    private Widget MapChoices()
    {
        // A local copy that the lambdas below share for as long as the page lives. The frames
        // compare with it rather than with menu.SceneNumTDM, so a new choice has to go through
        // Pick to move the frame.
        int chosen = menu.SceneNumTDM;
        var anyMap = BlankButton(
                "RANDOM",
                () => Pick(MenuManager.RandomMap),
                Icon(Icons.Dice, 56).At(Anchor.Top, 0, -18)
            )
            .Tinted(Theme.Slate);
        return Row(
            16,
            [
                .. ModeLook.Missions.Select(look =>
                    Choice(
                        PictureButton(look.Title, look.Picture, () => Pick(look.Mode.SceneIndex)),
                        look.Mode.SceneIndex
                    )
                ),
                Choice(anyMap, MenuManager.RandomMap),
            ]
        );

        // Sets the copy and passes the same value to menu in one expression, which keeps the two
        // equal.
        void Pick(int map) => menu.SelectSceneForTDM(chosen = map);

        // The store is ignored, as the choice lives in the local variable. RandomMap must differ
        // from the scene indices of the missions, or two buttons would be framed at once. The
        // caption repeats the name of the button's object, which is the title it was built with.
        Widget Choice(UiButton button, int map) =>
            FramedWhen(button, _ => chosen == map)
                .Holding(Label(button.Object.Name).Shadowed().Along(Anchor.Bottom, 34, margin: 12, offset: 8))
                .Sized(240, 128);
    }

    /// <summary>Gives a button an amber frame for as long as it is the one chosen.</summary>
    private static UiButton FramedWhen(UiButton button, Func<KeyValueStore, bool> chosen) =>
        button
            .Holding(Wash(Theme.Amber, Plates.Frame).Stretched(-3).Out(out var frame))
            .With(new ShownWhen { Mark = frame, Condition = chosen });
}
