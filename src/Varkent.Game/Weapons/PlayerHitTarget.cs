/*
 * Turns a hit, reported as a key and a damage figure, into harm for the enemy that owns this box.
 * RouteShot looks up the key and ShotType in a static table; the route found names the kind of
 * owner, a damage multiplier and the flags to set or clear. Soldiers are hurt through GetHit,
 * while zombies and creatures get an ITakeDamage message at the root of their object. OnCreated
 * finds the owner, and a soldier or zombie route without its owner has no effect.
 */
using Varkent.Game.Soldiers;
using Varkent.Game.Zombies;

namespace Varkent.Game.Weapons;

/// <summary>An enemy's hit box. It turns a kill key into its owner's damage, and notes the kind of kill on him.</summary>
public sealed class PlayerHitTarget : Component, ITriggerEnter
{
    public const int Body = 0;
    public const int Head = 1;

    /// <summary>
    /// RouteShot drops a pair that has no entry: blasts and creature or flyer hits have body routes
    /// only. Creature routes keep the defaults, multiplier 1 and no flags.
    /// </summary>
    private static readonly Dictionary<(string Key, int Zone), Route> Routes = new()
    {
        [(KillKeys.SoldierShot, Body)] = new(Owner.Soldier, 1, Kind.Normal, Kind.Explosive | Kind.Knife),
        [(KillKeys.SoldierShot, Head)] = new(Owner.Soldier, 50, Kind.Headshot, Kind.All),
        [(KillKeys.SoldierKnifed, Body)] = new(Owner.Soldier, 1, Kind.Knife, Kind.Normal | Kind.Explosive),
        [(KillKeys.SoldierKnifed, Head)] = new(Owner.Soldier, 100, Kind.Knife, Kind.All),
        [(KillKeys.SoldierBlasted, Body)] = new(Owner.Soldier, 1, Kind.Explosive, Kind.Normal),
        [(KillKeys.ZombieShot, Body)] = new(Owner.Zombie, 1, Kind.Normal, Kind.Explosive | Kind.Knife),
        [(KillKeys.ZombieShot, Head)] = new(Owner.Zombie, 5, Kind.Headshot, Kind.All),
        [(KillKeys.ZombieKnifed, Body)] = new(Owner.Zombie, 1, Kind.Knife, Kind.Normal | Kind.Explosive),
        [(KillKeys.ZombieKnifed, Head)] = new(Owner.Zombie, 100, Kind.Knife, Kind.All),
        [(KillKeys.ZombieBlasted, Body)] = new(Owner.Zombie, 1, Kind.Explosive, Kind.Normal),
        [(KillKeys.CreatureShot, Body)] = new(Owner.Creature),
        [(KillKeys.CreatureKnifed, Body)] = new(Owner.Creature),
        [(KillKeys.FlyerShot, Body)] = new(Owner.Creature),
        [(KillKeys.FlyerKnifed, Body)] = new(Owner.Creature),
    };

    /// <summary><see cref="Body"/> or <see cref="Head"/>; with any other value it ignores every hit.</summary>
    public int ShotType;
    public NPC? Npc;
    public ZombieHealthManager? ZombieHealthManagerScript;

    private enum Owner
    {
        Soldier,
        Zombie,
        Creature,
    }

    /// <summary>
    /// The values are powers of two, so one route can set or clear several kinds at once.
    /// </summary>
    [Flags]
    private enum Kind
    {
        None = 0,
        Headshot = 1,
        Normal = 2,
        Explosive = 4,
        Knife = 8,
        All = Headshot | Normal | Explosive | Knife,
    }

    /// <summary>
    /// A missing owner does not count as dead: a box with neither owner is reported as live.
    /// </summary>
    public bool IsLiveEnemy =>
        Npc is not ({ Tuning.IAmPlayerFriend: true } or { IsDead: true })
        && ZombieHealthManagerScript is not { IsDead: true };

    /// <param name="deathCausedBy">One of the <see cref="KillKeys"/>.</param>
    /// <param name="dir">Where the hit came from.</param>
    public void RouteShot(string deathCausedBy, int sendDamage, Transform dir)
    {
        if (!Routes.TryGetValue((deathCausedBy, ShotType), out var route))
            return;
        // A soldier shot for 30 takes 30 * 50 = 1500 on the head and 30 on the body; a zombie's
        // head takes 30 * 5 = 150.
        int damage = sendDamage * route.Multiplier;
        switch (route.Owner)
        {
            // A friendly soldier matches no case, so he is neither hurt nor marked.
            case Owner.Soldier when Npc is { Tuning.IAmPlayerFriend: false } s:
                if ((deathCausedBy, ShotType) == (KillKeys.SoldierKnifed, Body))
                    Log.Info("knifeKill");
                s.GetHit(damage, dir);
                route.Note(ref s.HeadshotBool, ref s.NormalDeathsBool, ref s.ExplosiveKillBool, ref s.KnifeKillBool);
                break;
            case Owner.Zombie when ZombieHealthManagerScript is { } z:
                SendDamage(damage);
                route.Note(ref z.HeadshotBool, ref z.NormalDeathsBool, ref z.ExplosiveKillBool, ref z.KnifeKillBool);
                break;
            case Owner.Creature:
                // No owner is checked here, so a creature needs neither Npc nor
                // ZombieHealthManagerScript.
                SendDamage(damage);
                break;
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.ActionCamBullet)
            other.Object.Get<Bullet>()?.Reach(Object);
        else if (other.Object.Tag == Tags.StopMarker)
            Npc?.StopAtMarker();
    }

    protected override void OnCreated()
    {
        // A zombie parent comes first: a soldier is looked for only when there is none, and an Npc
        // assigned beforehand is kept.
        ZombieHealthManagerScript = Object.GetInParent<ZombieHealthManager>();
        if (ZombieHealthManagerScript is null)
            Npc ??= Object.GetInParent<NPC>();
    }

    private void SendDamage(float damage) =>
        Object.Root.Send<ITakeDamage, float>(damage, static (enemy, amount) => enemy.TakeDamage(amount));

    /// <summary>A flag that is neither set nor cleared stays as an earlier hit left it.</summary>
    private sealed record Route(Owner Owner, int Multiplier = 1, Kind Sets = Kind.None, Kind Clears = Kind.None)
    {
        public void Note(ref bool headshot, ref bool normal, ref bool explosive, ref bool knife)
        {
            headshot = After(Kind.Headshot, headshot);
            normal = After(Kind.Normal, normal);
            explosive = After(Kind.Explosive, explosive);
            knife = After(Kind.Knife, knife);
        }

        /// <summary>
        /// Setting wins over clearing, so a head shot, which clears all four kinds and sets
        /// Headshot, leaves Headshot alone true. A later body shot sets normal and clears explosive
        /// and knife, but headshot stays true because that route does not name it.
        /// </summary>
        private bool After(Kind flag, bool before) => (Sets & flag) != 0 || before && (Clears & flag) == 0;
    }
}
