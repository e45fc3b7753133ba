using Varkent.Game.Soldiers;
using Varkent.Game.Weapons;

namespace Varkent.Game.Match;

// What the player's guns and the soldiers ask of the waves.
public sealed partial class EnemyWaveController : IWeaponMatch, ISoldierWaves
{
    void ISoldierWaves.AddToScoreCard(string name, int kills, int deaths) => AddToScoreCard(name, kills, deaths);
}
