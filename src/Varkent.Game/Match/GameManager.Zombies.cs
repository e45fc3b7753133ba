using Varkent.Game.Zombies;

namespace Varkent.Game.Match;

// What the zombie mode's hunters ask of the match.
public sealed partial class GameManager : IZombieMatch
{
    Transform IZombieMatch.Player => FPSPlayer.Transform;
}
