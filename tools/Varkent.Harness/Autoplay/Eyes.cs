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

    /// <summary>Metres within which it goes for the head.</summary>
    private const float HeadshotRange = 8;

    /// <summary>Metres beyond which a newcomer takes an enemy for part of the scenery.</summary>
    private const float Noticed = 50;

    public Vector3 Position => player.Look.Transform.Position;

    /// <summary>The nearest first.</summary>
    public List<Foe> Look() =>
        [
            .. player
                .Scene.All<PlayerHitTarget>()
                .Where(IsWorthFighting)
                .GroupBy(box => box.Object.Root)
                .Select(boxes => Survey(boxes.Key, boxes))
                .OrderBy(foe => foe.Distance),
        ];

    private static bool IsWorthFighting(PlayerHitTarget box) =>
        box.IsLiveEnemy && box.Object.Tag == Tags.Flesh && box.Object.Root.Get<Creature>() is not { IsAlive: false };

    private Foe Survey(SceneObject enemy, IEnumerable<PlayerHitTarget> boxes)
    {
        float distance = Vector3.Distance(Position, boxes.First().Transform.Position);
        if (screenOnly && (distance > Noticed || eyesight.Look(player.View.Camera, enemy) != Glimpse.Seen))
            return new Foe(enemy, null, distance);
        bool forHead = distance < HeadshotRange && enemy.Get<Creature>() is null && !screenOnly;
        var exposed = boxes
            .OrderByDescending(box => box.ShotType == PlayerHitTarget.Head == forHead)
            .ThenByDescending(box => box.Object.Require<Collider>().Shape.Thickness)
            .Select(box => box.Object.Require<Collider>())
            .FirstOrDefault(IsInView);
        return new Foe(enemy, exposed, distance);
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
