using Varkent.Game.FirstPersonRig;

namespace Varkent.Game.Weapons;

/// <summary>Holds the player's weapons: picks the first, switches between them and throws grenades in between.</summary>
public sealed class PlayerWeapons : RigPart
{
    /// <summary>Seconds to lower a weapon out of sight.</summary>
    public const float PutAwayTime = 0.2f;

    /// <summary>Seconds that the empty hand is seen after a throw.</summary>
    private const float FollowThrough = 0.25f;

    /// <summary>The weapons, by <see cref="WeaponSlot"/>.</summary>
    public WeaponBehavior[] weaponOrder = [];
    public required SceneObject levelManager;

    /// <summary>Shots, handling, and shots again.</summary>
    public required AudioSource[] aSources;
    public required AudioClip changesnd;

    /// <summary>The primary weapon's slot. It stays as built in the first levels, which lend their own gun.</summary>
    public int firstWeapon;
    public int currentWeapon;
    public Transform? sunLightObj;
    public Color shadeColor = Color.White;

    public bool switching;
    public bool puttingAway;

    /// <summary>From the press of the grenade control until the gun is back.</summary>
    public bool offhandThrowActive;

    /// <summary>The grenade is being held back.</summary>
    public bool pullGrenadeState;

    private int prevWepToGrenIndex;
    private int switchesBegun;
    private bool deadDropped;

    public WeaponBehavior Current => weaponOrder[currentWeapon];
    public WeaponBehavior Grenade => weaponOrder[(int)WeaponSlot.Grenade];

    /// <summary>The highest level index chosen in any mode.</summary>
    public int FurthestLevel { get; private set; }

    public override int Order => StepOrder.WeaponSwitcher;

    private bool BringsOwnGun =>
        Store.Mode == GameMode.TeamDeathmatch
        || Store.Mode.HasLevels && (LevelOf(GameMode.Shipment) >= 1 || FurthestLevel >= 2);

    /// <summary>The routine that lowers the weapon in hand and raises another. A later one takes over from it.</summary>
    public IEnumerable<Wait> SelectWeapon(int index, bool isOffhandThrow = false, bool endOffhandThrow = false)
    {
        var next = weaponOrder[index];
        if (!next.haveWeapon && index != 0 || !next.cycleSelect && !isOffhandThrow)
            yield break;
        if (offhandThrowActive && !isOffhandThrow && !endOffhandThrow)
        {
            prevWepToGrenIndex = index;
            yield break;
        }
        if (deadDropped || Walker.hideWeapon && !endOffhandThrow)
            yield break;

        int thisSwitch = ++switchesBegun;
        PutAwayCurrent();
        if (Player.LevelTime > WeaponBehavior.OpeningTime)
            yield return Wait.Seconds(PutAwayTime);
        if (thisSwitch != switchesBegun)
            yield break;
        next.isOffhandThrow = endOffhandThrow;
        TakeUp(index);
    }

    protected override void OnCreated()
    {
        var state = World.State<ArmsState>();
        (state.DropWP, state.isbackupstatic) = (false, false);
    }

    protected override void OnStarted()
    {
        FurthestLevel = Enum.GetValues<GameMode>().Where(mode => mode.HasLevels).Max(LevelOf);
        if (BringsOwnGun && GunTable.Of(Store.MatchGun) is { } chosen)
            firstWeapon = (int)chosen.Slot;
        sunLightObj ??= Scene.All<Light>().FirstOrDefault(light => light.Kind == LightKind.Sun)?.Transform;
        foreach (var weapon in weaponOrder)
            weapon.Prepare();
        Run(SelectWeapon(weaponOrder[firstWeapon].haveWeapon ? firstWeapon : 0));
    }

    protected override void OnFrame()
    {
        if (Player.IsDefeated && !deadDropped)
            DropWeapon();
        bool handsFree = Player.CanAct && !offhandThrowActive && !switching && !Walker.hideWeapon;
        if (Controls.grenadePress && Time.Delta > 0 && handsFree && Grenade.ammo > 0)
            Run(ThrowGrenade());
    }

    private int LevelOf(GameMode mode) => Store.GetInt(Keys.Level(mode));

    private void PutAwayCurrent()
    {
        (switching, puttingAway, Player.zoomed) = (true, true, false);
        Current.PutAway();
        if (Player.LevelTime <= 1)
            return;
        View.Animate(CameraTriggers.Switch);
        if (!offhandThrowActive)
            aSources[1].PlayOneShot(changesnd);
    }

    private void TakeUp(int index)
    {
        currentWeapon = index;
        foreach (var weapon in weaponOrder)
            weapon.Object.Active = weapon == Current;
        Current.InitializeWeapon();
        switching = puttingAway = false;
    }

    private IEnumerable<Wait> ThrowGrenade()
    {
        (prevWepToGrenIndex, offhandThrowActive) = (currentWeapon, true);
        yield return Wait.For(Run(SelectWeapon(Grenade.weaponNumber, isOffhandThrow: true)));
        pullGrenadeState = true;
        for (int stock = Grenade.ammo; Grenade.ammo == stock && Player.CanAct && !Walker.hideWeapon; )
            yield return Wait.Frame;
        pullGrenadeState = false;
        yield return Wait.Seconds(FollowThrough);
        yield return Wait.For(Run(SelectWeapon(prevWepToGrenIndex, endOffhandThrow: true)));
        offhandThrowActive = false;
    }

    private void DropWeapon()
    {
        deadDropped = true;
        if (Current.weaponDropObj is { } template)
        {
            var dropped = Scene.Create(template, Current.weaponMesh.Transform.Pose);
            dropped.Require<Collider>().Ignored = Walker.Capsule;
            var body = dropped.Require<RigidBody>();
            (body.Velocity, body.AngularVelocity) = (View.Transform.Forward.Flat * 2, Random.OnUnitSphere() * 4);
        }
        Current.haveWeapon = false;
        switchesBegun++;
        PutAwayCurrent();
        TakeUp((int)WeaponSlot.EmptyHands);
    }
}
