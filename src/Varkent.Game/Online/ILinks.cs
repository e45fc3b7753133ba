namespace Varkent.Game.Online;

/// <summary>The game's pages on the web; unset when it has none.</summary>
public interface ILinks
{
    Uri? Store { get; }
    Uri? Privacy { get; }
    Uri? MoreGames { get; }
}
