/*
 * Runs the player's weapon changes as routines over WeaponOrder. SelectWeapon lowers the gun in
 * hand, waits, and lets TakeUp make the chosen weapon the active one. OnStarted prepares the
 * weapons and raises the first; OnFrame starts a grenade throw or, on defeat, drops the gun.
 * ThrowGrenade wraps a hold phase between two SelectWeapon runs and keeps OffhandThrowActive set
 * throughout. Overlapping switches are settled by switchesBegun: each takes a number, and one that
 * finds a newer number after its wait gives up.
 */
using Varkent.Game.FirstPersonRig;

namespace Varkent.Game.Weapons;

/// <summary>Holds the player's weapons: picks the first, switches between them and throws grenades in between.</summary>
public sealed class PlayerWeapons : GunPart, IPlayerArms
{
    /// <summary>Seconds to lower a weapon out of sight.</summary>
    public const float PutAwayTime = 0.2f;

    /// <summary>Seconds that the empty hand is seen after a throw.</summary>
    private const float FollowThrough = 0.25f;

    /// <summary>The weapons, by <see cref="WeaponSlot"/>.</summary>
    public WeaponBehavior[] WeaponOrder = [];
    public required SceneObject LevelManager;

    /// <summary>Shots, handling, and shots again.</summary>
    public required AudioSource[] AudioSources;
    public required AudioClip ChangeSound;

    /// <summary>The primary weapon's slot. It stays as built in the first levels, which lend their own gun.</summary>
    public int FirstWeapon;
    public int CurrentWeapon;
    public Transform? SunLightObj;
    public Color ShadeColor = Color.White;

    public bool Switching;
    public bool PuttingAway;

    /// <summary>From the press of the grenade control until the gun is back.</summary>
    public bool OffhandThrowActive;

    /// <summary>The grenade is being held back.</summary>
    public bool PullGrenadeState;

    private int prevWeaponToGrenadeIndex;
    private int switchesBegun;
    /// <summary>
    /// Once set, it keeps SelectWeapon from raising anything and OnFrame from dropping a second
    /// time.
    /// </summary>
    private bool deadDropped;

    public WeaponBehavior Current => WeaponOrder[CurrentWeapon];

    IGunInHand IPlayerArms.Current => Current;

    bool IPlayerArms.OffhandThrowActive => OffhandThrowActive;

    bool IPlayerArms.Switching => Switching;
    public WeaponBehavior Grenade => WeaponOrder[(int)WeaponSlot.Grenade];

    /// <summary>The highest level index chosen in any mode.</summary>
    public int FurthestLevel { get; private set; }

    public override int Order => StepOrder.WeaponSwitcher;

    private bool BringsOwnGun =>
        World.Setup.Mode == GameMode.TeamDeathmatch
        || World.Setup.Mode.HasLevels && (World.Setup.StoredLevel(GameMode.Shipment) >= 1 || FurthestLevel >= 2);

    /// <summary>The routine that lowers the weapon in hand and raises another. A later one takes over from it.</summary>
    public IEnumerable<Wait> SelectWeapon(int index, bool isOffhandThrow = false, bool endOffhandThrow = false)
    {
        var next = WeaponOrder[index];
        // Slot 0 needs no ownership, which lets it serve as the fallback. A weapon outside the
        // cycle can be raised only as an offhand throw.
        if (!next.State.HaveWeapon && index != 0 || !next.Tuning.CycleSelect && !isOffhandThrow)
            yield break;
        if (OffhandThrowActive && !isOffhandThrow && !endOffhandThrow)
        {
            // A choice made during a throw is not run but remembered, and ThrowGrenade raises that
            // weapon at its end.
            prevWeaponToGrenadeIndex = index;
            yield break;
        }
        // The return from a throw passes even while weapons are hidden; otherwise the throw would
        // end with the grenade still as the current weapon.
        if (deadDropped || Walker.HideWeapon && !endOffhandThrow)
            yield break;

        int thisSwitch = ++switchesBegun;
        PutAwayCurrent();
        // Before OpeningTime has passed there is no wait, so the first weapon is up at once.
        if (Player.LevelTime > WeaponBehavior.OpeningTime)
            yield return Wait.Seconds(PutAwayTime);
        // A newer switch, or the drop on defeat, may have begun during the wait; going on would
        // replace its weapon with this one.
        if (thisSwitch != switchesBegun)
            yield break;
        // True for the weapon that comes back after a throw, not for the grenade itself.
        next.State.IsOffhandThrow = endOffhandThrow;
        TakeUp(index);
    }

    protected override void OnCreated()
    {
        var state = World.State<ArmsState>();
        (state.DropWP, state.IsBackupStatic) = (false, false);
    }

    protected override void OnStarted()
    {
        // Must be read before BringsOwnGun, which depends on it.
        FurthestLevel = World.Setup.FurthestLevel;
        if (BringsOwnGun && GunTable.Of(Store.MatchGun) is { } chosen)
            FirstWeapon = (int)chosen.Slot;
        SunLightObj ??= Scene.All<Light>().FirstOrDefault(light => light.Kind == LightKind.Sun)?.Transform;
        foreach (var weapon in WeaponOrder)
            weapon.Prepare();
        Run(SelectWeapon(WeaponOrder[FirstWeapon].State.HaveWeapon ? FirstWeapon : 0));
    }

    protected override void OnFrame()
    {
        if (Player.IsDefeated && !deadDropped)
            DropWeapon();
        bool handsFree = Player.CanAct && !OffhandThrowActive && !Switching && !Walker.HideWeapon;
        // A press does nothing while game time stands still.
        if (Controls.GrenadePress && Time.Delta > 0 && handsFree && Grenade.State.Ammo > 0)
            Run(ThrowGrenade());
    }

    private void PutAwayCurrent()
    {
        (Switching, PuttingAway, Player.Zoomed) = (true, true, false);
        Current.PutAway();
        // In the first second of a level the weapon goes down without camera motion or sound.
        if (Player.LevelTime <= 1)
            return;
        View.Animate(CameraTriggers.Switch);
        if (!OffhandThrowActive)
            AudioSources[1].PlayOneShot(ChangeSound);
    }

    private void TakeUp(int index)
    {
        // Must come before the loop, because Current reads it to decide which object becomes
        // active.
        CurrentWeapon = index;
        foreach (var weapon in WeaponOrder)
            weapon.Object.Active = weapon == Current;
        Current.InitializeWeapon();
        Switching = PuttingAway = false;
    }

    private IEnumerable<Wait> ThrowGrenade()
    {
        (prevWeaponToGrenadeIndex, OffhandThrowActive) = (CurrentWeapon, true);
        yield return Wait.For(Run(SelectWeapon(Grenade.Tuning.WeaponNumber, isOffhandThrow: true)));
        PullGrenadeState = true;
        // Holds until the grenade count changes, the player can no longer act or weapons are
        // hidden. With 3 in stock, the hold ends when the count becomes 2.
        for (int stock = Grenade.State.Ammo; Grenade.State.Ammo == stock && Player.CanAct && !Walker.HideWeapon; )
            yield return Wait.Frame;
        PullGrenadeState = false;
        yield return Wait.Seconds(FollowThrough);
        // OffhandThrowActive is still set, so endOffhandThrow is what lets this call past the
        // check that would only remember the index.
        yield return Wait.For(Run(SelectWeapon(prevWeaponToGrenadeIndex, endOffhandThrow: true)));
        OffhandThrowActive = false;
    }

    private void DropWeapon()
    {
        deadDropped = true;
        if (Current.WeaponDropObj is { } template)
        {
            var dropped = Scene.Create(template, Current.WeaponMesh.Transform.Pose);
            dropped.Require<Collider>().Ignored = Walker.Capsule;
            var body = dropped.Require<RigidBody>();
            (body.Velocity, body.AngularVelocity) = (View.Transform.Forward.Flat * 2, Random.OnUnitSphere() * 4);
        }
        Current.State.HaveWeapon = false;
        // Outdates a switch that is still waiting, which would otherwise raise its gun over the
        // empty hands.
        switchesBegun++;
        PutAwayCurrent();
        TakeUp((int)WeaponSlot.EmptyHands);
    }
}
