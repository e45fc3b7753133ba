/*
 * Picks the map and mode for a match scene and adds what that mode needs to the common base. Build
 * runs the constructor first, which makes the player, the HUD and the wave controller, and then
 * the mode's own steps. AddMission must come before AddDock or AddDepot, because it creates the
 * wave tuning that both of them alter.
 */
using Varkent.Content.Maps.Places;
using Varkent.Content.Screens.Match;
using Varkent.Content.Sounds;
using Varkent.Content.Tables;
using Varkent.Content.Templates;
using Varkent.Game.Match;

namespace Varkent.Content.Scenes.Match;

// What each of the four match scenes adds.
internal sealed partial class MatchScene
{
    /// <summary>
    /// A scene index with no case here adds nothing to the scene.
    /// </summary>
    public static void Build(Scene scene, LaunchOptions options)
    {
        switch (scene.Index)
        {
            case SceneIndex.Shipment:
                new MatchScene(scene, Shipment.Map, options).AddMission(MissionWaves.Shipment).AddDock();
                break;
            case SceneIndex.StoreCell:
                new MatchScene(scene, StoreCell.Map, options).AddMission(MissionWaves.StoreCell).AddDepot();
                break;
            case SceneIndex.Egypt:
                new MatchScene(scene, Egypt.Map, options).AddMission(MissionWaves.Egypt);
                break;
            case SceneIndex.Zombie:
                new MatchScene(scene, Mine.Map, options).AddZombies();
                break;
        }
    }

    /// <summary>
    /// This path skips AddMission, so the method itself sets neither wave tuning nor a deathmatch.
    /// The music source already exists, and only its clip is replaced.
    /// </summary>
    private void AddZombies()
    {
        music.Clip = Music.Zombie;
        ZombieMode.Install(scene, levelManager, scenery.Root, status.Root, barrel);
    }

    private MatchScene AddMission(string[] levels)
    {
        Dictionary<(int Strength, int Place), SceneObject> templates = [];
        // Makes a template on first request and hands the same one back after that. The key holds
        // the place as well as the strength: (2, 0) and (2, 1) get a template each, while a second
        // (2, 0) reuses the first.
        SceneObject Template(int strength, int place) =>
            templates.GetValueOrDefault((strength, place))
            ?? (templates[(strength, place)] = scene.Template(Soldiers.Enemy(strength)));

        waves.Tuning = new WaveTuning(MissionWaves.Records(levels, Template));
        waves.Deathmatch = Deathmatch();
        scene.Add(Soldiers.Posts(map));
        foreach (var drum in map.FuelDrums)
            gameplay.AddChild(Barrels.Simple().At(drum));
        // The robot starts switched off, so FromLevel sits on the level manager instead, where it
        // does not go off with its target.
        var robot = scene.Add(Robots.Grenadier(scene).At(map.Robot).Inactive());
        levelManager.Add(new FromLevel { Level = MissionWaves.FirstRobotLevel, Target = robot });
        return this;
    }

    /// <summary>
    /// Every mission map gets this setup, whichever level is played. It reads the HUD, the rig and
    /// the loadout, so the constructor must have finished.
    /// </summary>
    private DeathmatchSetup Deathmatch()
    {
        var hud = deathmatchHud;
        var overview = gameplay.AddChild(map.Views[0].CreateCamera().Inactive());
        // Sharing the cut scene's depth puts this view above the player's cameras while it is on.
        overview.Require<Camera>().Depth = CutScene.CameraDepth;
        overview.Require<Camera>().LayerMask = rig.Camera.LayerMask;
        // Row 0 on our side belongs to the player, so Skip(1) drops it and numbering starts again:
        // row 1 goes with TeamMate(0), row 2 with TeamMate(1). The rivals have no such row, so
        // their row 0 goes with Rival(0).
        return new DeathmatchSetup
        {
            PlayerTeamMates =
            [
                .. hud
                    .OurRows.Zip(hud.Health)
                    .Skip(1)
                    .Select(
                        (line, place) =>
                            new SquadMember
                            {
                                Template = scene.Template(Soldiers.TeamMate(place)),
                                Row = line.First,
                                Health = line.Second,
                            }
                    ),
            ],
            EnemyTeamDeathMatch =
            [
                .. hud.TheirRows.Select(
                    (row, place) => new SquadMember { Template = scene.Template(Soldiers.Rival(place)), Row = row }
                ),
            ],
            PlayerScore = hud.OurRows[0],
            PlayerHealth = hud.Health[0],
            OurScoreText = hud.OurScore,
            OpponentScoreText = hud.TheirScore,
            CountdownText = hud.Countdown,
            TimeText = hud.Clock,
            DeathStatsPrefab = scene.Template(DeathmatchHud.FeedLine()),
            DeathStatsPrefabParent = hud.Feed,
            TeamMateHealthPanel = hud.Standing,
            AliveEnemiesObject = status.EnemiesPlate,
            CrossHairGap = rig.Crosshair.CrossHairGap,
            CameraBeforeMatchStart = overview,
            DropCamera = rig.DeathCamera,
            WeaponCamera = rig.WeaponCamera,
            PrimaryButton = loadout.Primary,
            LevelLoadFadeRef = fader,
            PlayerDeathSound = VoiceSounds.PlayerDeath,
        };
    }
}
