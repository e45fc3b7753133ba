using Varkent.Game.Soldiers;

namespace Varkent.Harness.Hosting;

/// <summary>Brings a match to a chosen moment by force, for tests and pictures. The autoplayer never uses these.</summary>
public static class Staging
{
    extension(HeadlessGame game)
    {
        public List<NPC> Enemies => [.. game.Scene.All<NPC>().Where(soldier => !soldier.iamplayerFriend)];

        /// <summary>Counts as the player's kill with a body shot.</summary>
        public void Kill(NPC soldier)
        {
            soldier.normaldeathsbool = true;
            soldier.GetHit(10_000, game.Match.fPSPlayer.Transform);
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
            while (match.fPSPlayer.hitPoints > health)
                match.ApplyDemagePlayer(1, null);
            game.Step();
        }
    }
}
