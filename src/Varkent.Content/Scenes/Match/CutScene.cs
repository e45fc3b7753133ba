/*
 * Builds a match's opening as one object: a helicopter, a marked guard, a letterbox with captions,
 * and a camera for each take, all driven by one animation clip. Create assembles the objects, and
 * Timeline bakes the movement and switches cameras and captions take by take. The clip finds its
 * targets by name, so the names given in Create, CameraFor and Captions must match those used in
 * Timeline. The skip button and the event at the clip's end both lead to
 * CutSceneManager.SkipCutScene.
 */
using Varkent.Content.Models.Characters;
using Varkent.Content.Screens;
using Varkent.Content.Templates;
using Varkent.Game.Match;
using Varkent.Game.Match.Hooks;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Scenes.Match;

/// <summary>One camera's share of a cut scene. It moves steadily, and looks at a point or else at the helicopter.</summary>
internal sealed record Take(
    float Seconds,
    string Caption,
    Vector3 From,
    Vector3 To,
    Vector3? At = null,
    float FieldOfView = 45
);

/// <summary>A map's opening: the helicopter flies in, a guard is picked out, and the match begins.</summary>
/// <param name="Flight">The helicopter's place at a time in seconds.</param>
internal sealed record CutScene(string Title, Func<float, Pose> Flight, Pose Guard, params Take[] Takes)
{
    /// <summary>Above the player's cameras.</summary>
    public const int CameraDepth = 20;

    private const string Helicopter = "Helicopter";
    private const float BarHeight = 88;
    /// <summary>
    /// At 15 samples a second, a scene of 13 seconds is baked into 195 steps, which is 196 poses.
    /// </summary>
    private const int SamplesPerSecond = 15;

    /// <summary>
    /// The clip's length, the closing fade and the final event all come from this sum, so changing
    /// a take's length moves them too.
    /// </summary>
    private float Seconds => Takes.Sum(take => take.Seconds);

    public SceneObject Create(Action skip)
    {
        var guard = SoldierModels.Build(SoldierLooks.Enemies[1], "Guard").Root.At(Guard);
        // ChangeMaterial needs the renderer's own object and its present material, so the guard
        // must be built before the scene object is put together.
        var skin = guard.GetInChildren<SkinnedMeshRenderer>()!;
        return new SceneObject("Cut Scene")
            .With([Aircraft.Running(Helicopter), guard, Captions(skip), .. Takes.Select(CameraFor)])
            .With(
                new Animator(Timeline()),
                new ChangeMaterial
                {
                    MeshObject = skin.Object,
                    Standard = skin.Material,
                    Visible = Marked(skin.Material),
                }
            );
    }

    /// <summary>The guard's own kit, glowing red, so that he is picked out and still reads as a soldier.</summary>
    private static Material Marked(Material kit) =>
        new()
        {
            Texture = kit.Texture,
            Color = kit.Color,
            Gloss = kit.Gloss,
            Metal = kit.Metal,
            Emission = Theme.Danger * 0.32f,
            Rim = 0.6f,
        };

    /// <summary>
    /// The listener sits on the same object as the camera, so switching a take on or off switches
    /// its sound with its picture.
    /// </summary>
    private static SceneObject CameraFor(Take take, int number) =>
        new SceneObject($"Take {number}").With(
            new Camera
            {
                FieldOfView = take.FieldOfView,
                Depth = CameraDepth,
                LayerMask = ~Layers.Mask(Layers.Minimap, Layers.Gun),
            },
            new AudioListener()
        );

    /// <summary>
    /// The captions share one place in the bottom bar and rely on Timeline to show them in turn.
    /// The button is centred in that bar: (88 - 48) / 2 gives its offset of 20. The curtain comes
    /// last, over the bars, the title and the button.
    /// </summary>
    private Canvas Captions(Action skip) =>
        Screen(
            "Letterbox",
            5,
            Wash(Color.Black).Along(Anchor.Top, BarHeight),
            Wash(Color.Black)
                .Along(Anchor.Bottom, BarHeight)
                .Holding(
                    Takes.Select((take, number) => Label(take.Caption, width: 840).Named($"Caption {number}").FadesIn())
                ),
            UiKit
                .Title(Title)
                .Aligned(Anchor.Left)
                .Tinted(Theme.Amber)
                .Shadowed()
                .At(Anchor.BottomLeft, 48, BarHeight + 24)
                .SlidesIn(-64, 0, delay: 0.6f),
            Button("SKIP", skip, Icons.Next).Sized(176, 48).At(Anchor.BottomRight, -24, 20).OnKey(Key.Escape),
            Wash(Color.Black).Named("Curtain")
        );

    private AnimationClip Timeline()
    {
        // The curtain clears over the first 0.8 seconds and closes over the last 0.6. With 13
        // seconds in all, it starts to close at 12.4 and is black when the event ends the scene.
        var clip = Flying(new AnimationClip(Title, Seconds), Helicopter, Flight)
            .Number<Widget>(
                "Curtain",
                (curtain, alpha) => curtain.Alpha = alpha,
                (0, 1),
                (0.8f, 0),
                (Seconds - 0.6f, 0),
                (Seconds, 1)
            )
            .Event<CutSceneManager>(Seconds, manager => manager.SkipCutScene());
        float next = 0;
        foreach (var (number, take) in Takes.Index())
        {
            // The tuple is worked out from left to right, so start keeps the old value of next
            // before it grows. Takes of 4.5, 4.5 and 4 seconds give 0 to 4.5, 4.5 to 9 and 9 to
            // 13.
            var (start, end) = (next, next += take.Seconds);
            Pose View(float time) =>
                Pose.Looking(
                    Vector3.Lerp(take.From, take.To, (time - start) / take.Seconds),
                    take.At ?? Flight(time).Position + Vector3.Up
                );
            Flying(clip, $"Take {number}", View);
            // The key at -1 keeps a later take hidden until its start. The last take's closing key
            // falls a second past the clip's end, so its camera is still on when the curtain
            // shuts.
            Keyframe[] shown = [(-1, false), (start, true), (end < Seconds ? end : end + 1, false)];
            clip.Active($"Take {number}", shown).Active($"Caption {number}", shown);
        }
        return clip;
    }

    private AnimationClip Flying(AnimationClip clip, string name, Func<float, Pose> poseAt)
    {
        // One pose more than there are steps, so that both the first instant and the last are
        // sampled. Each path covers the whole clip, even for a camera that is shown only for part
        // of it.
        int steps = (int)(Seconds * SamplesPerSecond);
        Pose[] poses = [.. Enumerable.Range(0, steps + 1).Select(step => poseAt(Seconds * step / steps))];
        return clip.MoveBaked(name, poses.Select(pose => pose.Position))
            .TurnBaked(name, poses.Select(pose => pose.Rotation));
    }
}
