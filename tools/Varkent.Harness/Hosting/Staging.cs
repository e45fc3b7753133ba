using Varkent.Game.Soldiers;

namespace Varkent.Harness.Hosting;

/// <summary>Brings a match to a chosen moment by force, for tests and pictures. The autoplayer never uses these.</summary>
public static class Staging
{
    private const int MostHitsToWound = 1000;

    extension(HeadlessGame game)
    {
        public List<NPC> Enemies => [.. game.Scene.All<NPC>().Where(soldier => !soldier.Tuning.IAmPlayerFriend)];

        /// <summary>Counts as the player's kill with a body shot.</summary>
        public void Kill(NPC soldier)
        {
            soldier.NormalDeathsBool = true;
            soldier.GetHit(10_000, game.Match.FPSPlayer.Transform);
            soldier.Death();
        }

        public void WinMission()
        {
            var waves = game.Waves;
            game.RunUntil(() =>
            {
                game.Enemies.ForEach(game.Kill);
                return waves.LevelComplete;
            });
        }

        /// <summary>Hits the player, through his armour, until his health is no more than this.</summary>
        public void Wound(float health)
        {
            var match = game.Match;
            for (int hits = 0; match.FPSPlayer.HitPoints > health; hits++)
            {
                // Health and both armours are worn through long before this.
                if (hits > MostHitsToWound)
                    throw new InvalidOperationException(
                        $"After {hits} hits the player still has {match.FPSPlayer.HitPoints}."
                    );
                match.ApplyDamageToPlayer(1, null);
            }
            game.Step();
        }
    }
}
