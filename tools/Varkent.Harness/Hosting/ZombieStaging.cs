using Varkent.Game.Match;
using Varkent.Game.Zombies;

namespace Varkent.Harness.Hosting;

/// <summary>Sets up the zombie mode with chosen waves, for tests and pictures.</summary>
public static class ZombieStaging
{
    extension(HeadlessGame game)
    {
        /// <summary>A level of the mine, with its own strengths and creatures but these waves of kind keys. Auto-fire is off.</summary>
        public HeadlessGame StartZombies(int level, params string[][] waves)
        {
            var build = game.World.SceneBuilder;
            game.World.SceneBuilder = scene =>
            {
                build(scene);
                SceneObject Template(string kind) => scene.Templates.First(template => template.Name == kind);
                scene.First<ZombieSpawnManager>()!.Tuning.Levels[level] = new([
                    .. waves.Select(wave => new Waves([.. wave.Select(Template)])),
                ]);
            };
            game.World.Store.SetInt(Keys.Autofire, 0);
            game.StartMatch(GameMode.Zombie, level);
            game.World.SceneBuilder = build;
            return game;
        }

        /// <summary>Waits for the first living one of a class.</summary>
        public T Meet<T>()
            where T : Hunter
        {
            game.RunUntil(() => game.Scene.All<T>().Any(hunter => hunter.IsAlive));
            return game.Scene.All<T>().First(hunter => hunter.IsAlive);
        }

        /// <summary>Counts as the player's kill with a body shot, and waits for no kill cam.</summary>
        public void Slay(Zombie zombie)
        {
            zombie.Object.Require<ZombieHealthManager>().NormalDeathsBool = true;
            zombie.Death();
        }
    }
}
