using Varkent.Game.FirstPersonRig;
using Varkent.Game.Weapons;
using Varkent.Game.Zombies;

namespace Varkent.Harness.Autoplay;

/// <summary>An enemy, and the hit box of his that is best to aim at, if any is in view.</summary>
public sealed record Foe(SceneObject Root, Collider? Exposed, float Distance)
{
    /// <summary>It has to come close to do harm.</summary>
    public bool Bites => Root.Get<Hunter>() is not null;
}

/// <summary>What the autoplayer knows of the enemy: where they are, as the edge pointers tell, and who is in view.</summary>
/// <param name="screenOnly">
/// Only what the player's eye makes out on the screen is in view (<see cref="Eyesight"/>, as the match's tally has
/// it), and it aims at the middle of the body.
/// </param>
public sealed class Eyes(FPSPlayer player, bool screenOnly = false)
{
    private readonly Eyesight eyesight = new();

    // Kept from look to look, so that a look makes no garbage but its answer.
    private readonly List<PlayerHitTarget> worthFighting = [];
    private readonly List<(bool Preferred, float Thickness, int Order, Collider Part)> hisBoxes = [];
    private readonly HashSet<SceneObject> surveyed = [];

    /// <summary>Metres within which it goes for the head.</summary>
    private const float HeadshotRange = 8;

    /// <summary>Metres beyond which a newcomer takes an enemy for part of the scenery.</summary>
    private const float Noticed = 50;

    public Vector3 Position => player.Look.Transform.Position;

    /// <summary>The nearest first, and of two as near, the one met first.</summary>
    public List<Foe> Look()
    {
        worthFighting.Clear();
        foreach (var box in player.Scene.All<PlayerHitTarget>())
        {
            if (IsWorthFighting(box))
                worthFighting.Add(box);
        }
        surveyed.Clear();
        List<Foe> foes = [];
        for (int i = 0; i < worthFighting.Count; i++)
        {
            var enemy = worthFighting[i].Object.Root;
            if (!surveyed.Add(enemy))
                continue;
            var foe = Survey(enemy, i);
            int at = foes.Count;
            while (at > 0 && foes[at - 1].Distance > foe.Distance)
                at--;
            foes.Insert(at, foe);
        }
        return foes;
    }

    private static bool IsWorthFighting(PlayerHitTarget box) =>
        box.IsLiveEnemy && box.Object.Tag == Tags.Flesh && box.Object.Root.Get<Creature>() is not { IsAlive: false };

    /// <param name="first">Where the enemy's first box is among those worth fighting; none of his comes before.</param>
    private Foe Survey(SceneObject enemy, int first)
    {
        float distance = Vector3.Distance(Position, worthFighting[first].Transform.Position);
        if (screenOnly && (distance > Noticed || eyesight.Look(player.View.Camera, enemy) != Glimpse.Seen))
            return new Foe(enemy, null, distance);
        bool forHead = distance < HeadshotRange && enemy.Get<Creature>() is null && !screenOnly;
        hisBoxes.Clear();
        for (int i = first; i < worthFighting.Count; i++)
        {
            var box = worthFighting[i];
            if (box.Object.Root != enemy)
                continue;
            var part = box.Object.Require<Collider>();
            hisBoxes.Add((box.ShotType == PlayerHitTarget.Head == forHead, part.Shape.Thickness, i, part));
        }
        // The preferred part first, then the thicker, then the order they were met in.
        hisBoxes.Sort(
            static (a, b) =>
                a.Preferred != b.Preferred ? b.Preferred.CompareTo(a.Preferred)
                : a.Thickness != b.Thickness ? b.Thickness.CompareTo(a.Thickness)
                : a.Order - b.Order
        );
        foreach (var (_, _, _, part) in hisBoxes)
        {
            if (IsInView(part))
                return new Foe(enemy, part, distance);
        }
        return new Foe(enemy, null, distance);
    }

    private bool IsInView(Collider part) => IsInTheClear(part);

    private bool IsInTheClear(Collider part) =>
        player.World.Physics.Raycast(
            Position,
            (part.Bounds.Center - Position).Normalized,
            out var hit,
            mask: player.Switcher().Current.Tuning.BulletMask
        )
        && hit.Object.Root == part.Object.Root;
}
