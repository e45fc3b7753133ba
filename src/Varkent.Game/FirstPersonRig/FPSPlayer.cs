namespace Varkent.Game.FirstPersonRig;

/// <summary>The player: his health, whether he is aiming, and what the HUD shows of both.</summary>
public sealed partial class FPSPlayer : RigPart, ITriggerEnter
{
    /// <summary>In a deathmatch a player with this much health or less is out until he respawns.</summary>
    private const float DeathmatchDown = 5;
    private const float BigHit = 30;
    private const float LowHealth = 40;

    public required AudioSource[] AudioSources;
    public required AudioClip ReloadingVoice;
    public required AudioClip PainLittle;
    public required AudioClip PainBig;
    public AudioClip? PainDrown;

    public float HitPoints = 100;
    public float MaximumHitPoints = 100;

    /// <summary>Healing is under way, so the health bar climbs instead of jumping.</summary>
    public bool HealthGain;

    /// <summary>Hits hurt but take no health; set while armour absorbs them.</summary>
    public bool Invulnerable;
    public bool Zoomed;
    public bool CanBackstab;

    /// <summary>An enemy is under the crosshair.</summary>
    public bool IsEnemy;

    /// <summary>The last hit taken.</summary>
    public float Damage;

    /// <summary>In a deathmatch, the soldier who last hit him while he was still up.</summary>
    public string MyMurderer = "";

    /// <summary>
    /// In a deathmatch, the enemy who last hit him while he was still up, since he last came back: his death scores for
    /// the enemy, and goes on this one's line even when a team mate's stray shot was the last to hit him.
    /// </summary>
    public string LastEnemyHit = "";

    /// <summary>The tutorial's two pairs of direction arrows.</summary>
    public SceneObject[] Guide = [];

    /// <summary>The reload under way has been called out.</summary>
    private bool callOnce;
    private float nextPainSound;
    private float bornAt;

    public Transform? LastAttacker { get; private set; }

    /// <summary>Scaled seconds since the level began.</summary>
    public float LevelTime => Time.Now - bornAt;

    public bool CanAct => InDeathmatch ? HitPoints > DeathmatchDown : HitPoints >= 1;

    /// <summary>Dead for good, with no revive or respawn to come.</summary>
    public bool IsDefeated => HitPoints < 1 && !InDeathmatch && World.State<ArmsState>().DropWP;

    public override int Order => StepOrder.Player;

    private bool InDeathmatch => World.Setup.Mode == GameMode.TeamDeathmatch;

    public void ApplyDamage(float damage, Transform? attacker = null, bool isMeleeAttack = false)
    {
        if (InDeathmatch && HitPoints > DeathmatchDown && attacker?.Object.Get<ISquadSoldier>() is { } soldier)
        {
            MyMurderer = soldier.NPCNameInDatabase;
            if (!soldier.IAmPlayerFriend)
                LastEnemyHit = MyMurderer;
        }
        Damage = damage;
        if (HitPoints < 1)
        {
            HitPoints = 0;
            return;
        }

        damage *= 1 - Arms.Current.Block(attacker, isMeleeAttack);
        LastAttacker = attacker;
        if (!Invulnerable)
            HitPoints -= damage;
        ShowPain(damage);
        CryOut(damage);
    }

    /// <param name="isHungryThirsty">The amount comes from food or drink, whose lack is no blow.</param>
    public void HealPlayer(float amount, bool isHungryThirsty = false)
    {
        if (HitPoints < 1)
            return;
        if (amount < 0 && !isHungryThirsty)
            ApplyDamage(-amount);
        else
            HitPoints = MathF.Min(HitPoints + amount, MaximumHitPoints);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag is not (Tags.Guide1 or Tags.Guide2))
            return;
        bool onward = other.Object.Tag == Tags.Guide1;
        for (int i = 0; i < Guide.Length; i++)
            Guide[i].Active = i >= 2 == onward;
    }

    protected override void OnCreated() => bornAt = Time.Now;

    protected override void OnFrame()
    {
        CallOutReload();
        if (Time.Delta > 0)
            DecideZoom();
        TintCrosshair();
        FadeFeedback();
    }

    private void CallOutReload()
    {
        if (Sights.Reloading && !callOnce)
            AudioSources[0].PlayOneShot(ReloadingVoice);
        callOnce = Sights.Reloading;
    }

    private void DecideZoom()
    {
        Zoomed ^= Controls.ZoomPress;
        if (Controls.ZoomRelease || !CanAct || !Arms.Current.CanZoom || Arms.OffhandThrowActive)
            Zoomed = false;
    }

    private void CryOut(float damage)
    {
        if (Time.Now < nextPainSound)
            return;
        nextPainSound = Time.Now + Random.Range(0.5f, 0.75f);
        var cry = damage > BigHit || HitPoints < LowHealth ? PainBig : PainLittle;
        AudioSources[0].PlayOneShot(Walker.HoldingBreath ? PainDrown ?? cry : cry);
    }
}
