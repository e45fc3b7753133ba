using Varkent.Game.Soldiers;
using Varkent.Game.Zombies;

namespace Varkent.Game.Match;

/// <summary>
/// Counts the health and armour the player loses, and how much of it came from an attacker he could not have seen:
/// one who was nowhere on his screen, in the clear, in the seconds before the blow. A fair fight keeps that part small.
/// </summary>
public sealed class DamageTally : Component
{
    /// <summary>Seconds before a blow in which a sight of the attacker is warning enough.</summary>
    public const float Warning = 2;

    /// <summary>Seconds between looks at whoever might strike: three frames, well inside the warning.</summary>
    private const float LookInterval = 0.1f;

    // Metres up a body from its feet at which it is looked for: a man's middle, chest and head, a beast's back, or
    // the middle of a small thing.
    private static readonly float[] ManHeights = [0.5f, 1.2f, 1.65f],
        BeastHeights = [0.25f, 0.55f],
        ThingHeights = [0.15f];

    /// <summary>The player's own body and the undead are no wall.</summary>
    private static LayerMask Walls => Vision.Walls;

    private readonly Dictionary<SceneObject, float> lastSeen = [];
    private float nextLook;

    /// <summary>Points of health and armour lost.</summary>
    public float Taken { get; private set; }

    /// <summary>The part of <see cref="Taken"/> dealt by an attacker who was not on the screen before the blow.</summary>
    public float Unseen { get; private set; }

    private Camera View => Object.Require<GameManager>().fPSPlayer.View.Camera;

    /// <summary>A blow that took these points; with no attacker, nobody could have been seen.</summary>
    public void Count(float lost, Transform? attacker)
    {
        if (lost <= 0)
            return;
        Taken += lost;
        var who = attacker?.Object;
        bool warned =
            who is not null
            && (lastSeen.TryGetValue(who, out float seenAt) && Time.Now - seenAt <= Warning || IsOnScreen(who, View));
        if (!warned)
            Unseen += lost;
    }

    protected override void OnFrame()
    {
        if (Time.Now < nextLook)
            return;
        nextLook = Time.Now + LookInterval;
        var view = View;
        foreach (var soldier in Scene.All<Combatant>())
            Look(soldier.Object, view);
        foreach (var hunter in Scene.All<Hunter>())
            Look(hunter.Object, view);
        foreach (var ball in Scene.All<ZombieBall>())
            Look(ball.Object, view);
        foreach (var barrel in Scene.All<ExplosiveObject>())
            Look(barrel.Object, view);
    }

    private void Look(SceneObject body, Camera view)
    {
        if (IsOnScreen(body, view))
            lastSeen[body] = Time.Now;
    }

    /// <summary>In the view, and nothing solid but itself between it and the camera.</summary>
    private bool IsOnScreen(SceneObject body, Camera view)
    {
        var eye = view.Transform.Position;
        foreach (float height in HeightsOf(body))
        {
            // Along its own up, for one that hangs from a ceiling.
            var point = body.Transform.Position + body.Transform.Up * height;
            if (view.WorldToViewport(point) is not { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 } seen || seen.Z > view.Far)
                continue;
            var toward = point - eye;
            bool blocked = Physics.Raycast(eye, toward, out var hit, toward.Length(), Walls, triggers: false);
            if (!blocked || hit.Object.Root == body.Root)
                return true;
        }
        return false;
    }

    private static float[] HeightsOf(SceneObject body) =>
        body.Get<Creature>() is not null ? BeastHeights
        : body.Get<Combatant>() is not null || body.Get<Hunter>() is not null ? ManHeights
        : ThingHeights;
}
