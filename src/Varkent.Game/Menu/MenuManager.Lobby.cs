using System.Xml;
using Varkent.Game.Online;

namespace Varkent.Game.Menu;

/// <summary>One seat of the lobby, which turns from searching to found.</summary>
public sealed record LobbyCard(Widget Searching, Widget Found, UiImage Avatar, UiText Name);

// The lobby of a team deathmatch.
public sealed partial class MenuManager
{
    /// <summary>What the map buttons pass for any map.</summary>
    public const int RandomMap = 10;
    public const int TeamSize = 4;

    private const string PlayersFound = "PLAYERS FOUND: {0} / 8";
    private const float SecondsBeforeLoading = 3;

    public Widget CharacterPanel = null!;

    /// <summary>The player, his three team mates, then the four enemies.</summary>
    public List<LobbyCard> Players = [];
    public UiText PlayerFoundText = null!;
    public AudioClip PlayerFoundClip = null!;
    public NameList BuiltInNames = null!;
    public int SceneNumTDM = SceneIndex.Shipment;

    /// <summary>Set by the lobby's opening animation when it ends.</summary>
    public bool CallAnimationToTrigger;

    private Routine? search;

    public void SelectSceneForTDM(int sceneNum) =>
        SceneNumTDM = sceneNum == RandomMap ? Random.Range(SceneIndex.Shipment, SceneIndex.Egypt + 1) : sceneNum;

    /// <summary>Calls the search off; it starts afresh when the lobby is next opened.</summary>
    public void LeaveLobby()
    {
        search?.Stop();
        (search, CallAnimationToTrigger) = (null, false);
        PlayerFoundText.Format(PlayersFound, 0);
        foreach (var card in Players)
            (card.Searching.Active, card.Found.Active) = (true, false);
    }

    /// <summary>Draws the names of the next deathmatch and leaves them in the profile.</summary>
    private void LoadDataToList()
    {
        var names = ReadOwnNames() ?? BuiltInNames;
        var mates = NameList.Draw(Random, TeamSize - 1, names.TeamMates, BuiltInNames.TeamMates);
        var enemies = NameList.Draw(Random, TeamSize, names.Enemies, BuiltInNames.Enemies);
        for (int i = 0; i < mates.Count; i++)
            Store.SetString(Keys.TeamMateName(i + 1), Players[1 + i].Name.Text = mates[i]);
        for (int i = 0; i < enemies.Count; i++)
            Store.SetString(Keys.EnemyName(i + 1), Players[TeamSize + i].Name.Text = enemies[i]);
        PlayerFoundText.Format(PlayersFound, 0);
    }

    private NameList? ReadOwnNames()
    {
        try
        {
            return Application.ReadDataFile(NameList.FileName) is { } xml ? NameList.Parse(xml) : null;
        }
        catch (XmlException fault)
        {
            Log.Warning($"The file {NameList.FileName} is malformed, so the built-in names are used: {fault.Message}");
            return null;
        }
    }

    private void DealLobbyAvatars()
    {
        foreach (var card in Players)
            ShowAvatar(card.Avatar, Random.Pick(RandomSpriteOfPlayers), Random.Pick(PlayerProfileBgColor));
    }

    private void StartSearchWhenLobbyIsOpen()
    {
        if (CharacterPanel.Active && CallAnimationToTrigger)
            search ??= Run(RandomRevealPlayers());
    }

    private IEnumerable<Wait> RandomRevealPlayers()
    {
        ShowAvatar(Players[0].Avatar, PlayerProfileIcon2.Sprite, BackgroundOf(PlayerProfileIcon2).Color);
        int found = 0;
        foreach (var card in NameList.Shuffled(Random, Players))
        {
            yield return Wait.Seconds(Random.Range(2, 4));
            (card.Searching.Active, card.Found.Active) = (false, true);
            ButtonAudioSource.PlayOneShot(PlayerFoundClip);
            PlayerFoundText.Format(PlayersFound, ++found);
        }
        yield return Wait.Seconds(SecondsBeforeLoading);
        LoadSceneAsync(World.LoadScene(SceneNumTDM));
        World.Analytics.LogEvent("mode_multiplayer_start");
        CharacterPanel.Active = false;
    }
}
