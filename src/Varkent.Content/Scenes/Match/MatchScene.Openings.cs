/*
 * Adds the openings and the scripted lessons to the dock and the depot. OpenWith switches the
 * gameplay object off and leaves a director outside it to run the cut scene. The lessons are built
 * switched off and handed to the wave controller, together with the poses they need. Some steps
 * also replace enemies in the wave tuning, which must exist by then.
 */
using Varkent.Content.Maps.Places;
using Varkent.Content.Screens;
using Varkent.Content.Screens.Match;
using Varkent.Content.Templates;
using Varkent.Game.Match;
using Varkent.Game.Match.Hooks;
using Varkent.Game.Match.Tutorial;
using Varkent.Game.Widgets;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Scenes.Match;

// The cut scenes and scripted first levels of the dock and the depot. Their triggers stay out of the player's tree,
// since nothing sets off a trigger that shares its root.
internal sealed partial class MatchScene
{
    private void AddDock()
    {
        OpenWith(CutScenes.Dock);
        waves.StealthLesson = StealthLesson();
        waves.FiringLesson = FiringLesson();
        // Three jets, a quarter turn apart, each a child of gameplay.
        waves.SpawnJet = [.. ((float[])[70, 160, 250]).Select(heading => gameplay.AddChild(Aircraft.FlyOver(heading)))];

        var helicopter = gameplay.AddChild(Aircraft.Departing(Shipment.Helipad, out var takeOff));
        // The box is centred 20 units along X from the pad and is 14 wide, so it reaches from 13
        // to 27 units away and leaves the pad itself clear.
        var quay = new Pose(Shipment.Helipad.Position + V(20, 0, 0));
        scene.Add(Trigger("Helicopter Trigger", quay, V(14, 4, 24), new HeliTrigger { HeliAnimator = takeOff }));
        helicopter.Add(new DistanceDisable { ObjToDisable = helicopter.Child(Aircraft.Downwash) });
    }

    private void AddDepot()
    {
        OpenWith(CutScenes.Depot);
        var elements = gameplay.AddChild("Tower Opening").Inactive();
        var tip = GuideScreens.TowerTip();
        // The tip belongs to the guide card canvas, so it cannot be a child of the opening's
        // elements. ShownWith links the two, with the elements leading.
        cards.Holding(UiKit.Group("Tower Tip", tip).Hidden().Out(out var holder));
        elements.Add(new ShownWith { Leader = elements, Follower = holder });
        waves.TowerOpening = new TowerOpening(elements, StoreCell.TowerShot, StoreCell.TowerPost);
        // Only the first enemy of the first wave of the first level becomes the lookout.
        waves.Tuning.Levels[0].LevelWaves[0].EnemyType[0] = scene.Template(Soldiers.Lookout());
    }

    /// <summary>
    /// Gameplay and the cut scene both start switched off, so the manager sits on a director that
    /// stays on. A map that never comes here starts with gameplay on.
    /// </summary>
    private void OpenWith(CutScene opening)
    {
        var director = new SceneObject("Cut Scene Director");
        var manager = new CutSceneManager
        {
            Gameplay = gameplay.Inactive(),
            CutScene = opening.Create(() => director.Require<CutSceneManager>().SkipCutScene()).Inactive(),
        };
        scene.Add(director.With(manager).With(manager.CutScene));
    }

    private StealthLesson StealthLesson()
    {
        // The box spans the lane, so that the player cannot walk round it. The knife trigger keeps
        // the width and height but is 2.4 deep instead of 1.2.
        var across = V(ShipmentLessons.LaneWidth, 3, 1.2f);
        var knife = new KnifeTrigger
        {
            KnifeButton = playerHud.Stab,
            EnemyWaveObject = levelManager,
            KillPosition = new SceneObject("Kill Position").At(
                new Pose(ShipmentLessons.KillPosition.Position + V(0, 0.95f, 0))
            ),
        };
        var (near, far) = (Signpost(ShipmentLessons.CrouchPrompt), Signpost(ShipmentLessons.KillPosition));
        // The order matters to whoever reads Guide by index: the near post's signs come first and
        // are lit, then the far post's, which start dark. Only the signs are switched off, not the
        // post that holds them.
        rig.Player.Guide = [.. near.Children, .. far.Children.Select(sign => sign.Inactive())];

        var elements = new SceneObject("Stealth Lesson").With(
            ShipmentLessons.LowPipes.Create(),
            Trigger(
                "Crouch Prompt",
                ShipmentLessons.CrouchPrompt,
                across,
                new Guide { EnemyWaveControllerObject = levelManager }
            ),
            Trigger("Knife Trigger", ShipmentLessons.KillPosition, across with { Z = 2.4f }, knife),
            Trigger("Past The Prompt", ShipmentLessons.CrouchPrompt, across).Tagged(Tags.Guide1),
            Trigger("Back At The Start", ShipmentLessons.KnifeStart, across).Tagged(Tags.Guide2),
            knife.KillPosition,
            near,
            far
        );
        // The wall is a root of its own, so it can be switched apart from the other elements.
        var wall = ShipmentLessons.WallAndArrows.Create();
        scene.Add(elements.Inactive());
        scene.Add(wall.Inactive());
        return new(elements, wall, ShipmentLessons.KnifeStart, ShipmentLessons.Sentry);
    }

    private FiringLesson FiringLesson()
    {
        var elements = gameplay.AddChild("Firing Lesson").Inactive();
        foreach (var (from, to) in ShipmentLessons.Walkers)
        {
            var start = elements.AddChild("Walker").At(from);
            // The full name is needed because, inside this class, FiringLesson alone means the
            // method.
            start.AddChild(Game.Match.Tutorial.FiringLesson.Target).Transform.MoveTo(to);
            // The stop marker stands where the walk ends. It is a small trigger one unit above the
            // ground, on a layer that rays ignore.
            var stop = start.AddChild(new SceneObject("Stop") { Tag = Tags.StopMarker, Layer = Layers.IgnoreRays });
            stop.Transform.MoveTo(to);
            stop.Add(
                new SphereCollider
                {
                    Center = Vector3.Up,
                    Radius = 0.3f,
                    IsTrigger = true,
                }
            );
        }
        // Fill changes the kind of enemy but not the number, and every entry shares one pupil
        // template. This is the first wave of the second level.
        Array.Fill(waves.Tuning.Levels[1].LevelWaves[0].EnemyType, scene.Template(Soldiers.Pupil()));
        // The children are read after the loop, so the array holds one start for each walker, in
        // the order of Walkers.
        return new(elements, ShipmentLessons.ShootingStart, [.. elements.Children]);
    }

    /// <summary>A glowing ring on the ground with a column of light in it: where to go next.</summary>
    private static SceneObject Signpost(Pose place) =>
        new SceneObject("Signpost").At(place).With(Beacon.Ring(), Beacon.Column());

    /// <summary>Its box can be seen in a scene that is not running, as in a photograph of the layout.</summary>
    private static SceneObject Trigger(
        string name,
        Pose feet,
        Vector3 size,
        params ReadOnlySpan<Component> listeners
    ) =>
        new SceneObject(name) { Layer = Layers.IgnoreRays }
            .At(feet)
            .With(
                new BoxCollider
                {
                    Center = V(0, size.Y / 2, 0),
                    Size = size,
                    IsTrigger = true,
                },
                new MeshRenderer { Mesh = Box(size).OnGround().ToMesh(), Tint = Color.Green.WithAlpha(0.2f) },
                new DisableRendererOnStart()
            )
            .With(listeners);
}
