namespace Varkent.Game.Soldiers;

// Taking hits, holding for the kill cam, and dying.
public sealed partial class NPC : IDeath
{
    /// <summary>Metres that he sees and hears once he has been shot at from nowhere.</summary>
    private const float AlarmedSight = 100,
        AlarmedHearing = 30;

    /// <summary>Metres; the last enemy falls at once to a nearer player.</summary>
    private const float KillCamDistance = 10;

    private const float DeathCryVolume = 0.8f;

    /// <summary>Metres per second given to the head by a bullet, and to the whole body by a blast.</summary>
    private const float BulletThrow = 2.6f,
        BlastThrow = 5;

    public required AudioSource RandomAudioSource;

    /// <summary>Left behind by a soldier whose template is named <see cref="Names.FighterEnemy"/>.</summary>
    public SceneObject? PickupHealthByPlayer;

    /// <summary>Labels and markers that go out when he dies.</summary>
    public SceneObject[] HiddenAtDeath = [];

    // The kind of the player's last hit, which picks the kill banner.
    public bool HeadshotBool;
    public bool NormalDeathsBool;
    public bool ExplosiveKillBool;
    public bool KnifeKillBool;

    public string AttackerName = "";
    public Transform? AttackerTransform;

    /// <summary>He is out of health but stays up, as the last enemy, for the kill cam's bullet.</summary>
    public bool IAmLastOne;

    public int MyKillCount;
    public int MyDeathCount;

    /// <summary>Kept apart from the attacker's transform, whose object may be gone by the time he falls.</summary>
    private NPC? attackingSoldier;

    /// <summary>
    /// Whether anyone of the other side has hit him, and the last soldier of it who did (none for the player). A
    /// deathmatch kill counts for the other side, whoever fired the last shot, so it goes on the line of the last of
    /// that side to hit him: a stray shot of his own side's does not take it.
    /// </summary>
    private (bool Hit, NPC? Soldier) lastFoe;

    public void GetHit(int damage, Transform damageSender)
    {
        if (IsDead)
            return;
        attackingSoldier = damageSender.Object.GetInParent<NPC>();
        if (
            attackingSoldier is null
                ? !Tuning.IAmPlayerFriend
                : attackingSoldier.Tuning.IAmPlayerFriend != Tuning.IAmPlayerFriend
        )
            lastFoe = (true, attackingSoldier);
        LeaveCover();
        if (attackingSoldier is not null && attackingSoldier.MyFraction != MyFraction)
            LookAtTarget = true;
        else if (Provoke(damageSender, AlarmedSight))
            (LookAtTarget, VisionSensor.HearDistance) = (true, AlarmedHearing);

        Health -= damage;
        animator.SetTrigger(SoldierAnimation.Flinch);
        if (Tuning.PainSFX.Length > 0)
            source.PlayOneShot(Random.Pick(Tuning.PainSFX));
        AttackerName = attackingSoldier?.NPCNameInDatabase ?? Names.Player;
        AttackerTransform = damageSender;
    }

    public void StopEnemyForActionCam()
    {
        animator.Enabled = Enabled = UseRandomRateAndMode = false;
        NavMeshAgent.Speed = FireRate = FireMode = 0;
    }

    public void Death()
    {
        if (IsDead)
            return;
        gameManager?.RemoveOffIndicator(Transform);
        InstantiateHealthBar();
        if (waveController is { } waves && !(InDeathmatch && (waves.IsDecided || waves.TimeRemaining == 0)))
            Count(waves);
        CoverList?.SceneActiveNPC.Remove(this);
        Collapse();
    }

    private void CheckLastEnemyForActionCamBullet()
    {
        bool isLast = waveController is { AliveEnemies: <= 1 } waves && waves.WaveCount >= waves.TotalWaves;
        if (
            !InDeathmatch
            && isLast
            && fpsPlayer.Exists()
            && Transform.DistanceTo(fpsPlayer.Transform) > KillCamDistance
        )
            IAmLastOne = true;
        else
            Death();
    }

    private void Count(ISoldierWaves waves)
    {
        if (InDeathmatch)
            Score(waves);
        if (Tuning.IAmPlayerFriend)
            waves.EKills++;
        else
        {
            waves.AliveEnemies--;
            waves.TKills++;
            // Whoever lands the last hit, the player's own hits on him pick the banner; a man he never hit gets none.
            SoundOnKillBanner();
        }
        if (waves.TotalEnemies == waves.TotalEnemiesSpawn)
            return;
        waves.SpawnOneEnemyOnDeath();
        waves.TotalEnemiesSpawn++;
    }

    private void Score(ISoldierWaves waves)
    {
        waves.ShowDeathStatsNotification(
            AttackerName,
            NPCNameInDatabase,
            Tuning.IAmPlayerFriend ? Color.Red : Color.Blue
        );
        Run(waves.RespawnNPC(Tuning.IAmPlayerFriend ? 1 : 0, Object));
        // A killer who fell first has had his line written; the kill goes on it, but pays nothing. With no hit of the
        // other side's on him, the kill still scores for it and goes on none of its lines.
        var (foeHit, foe) = lastFoe;
        if (foe is { IsDead: true })
            waves.AddToScoreCard(foe.NPCNameInDatabase, 1, 0);
        else if (foe is not null)
            foe.MyKillCount++;
        else if (foeHit)
            waves.PlayerKillCount++;
        MyDeathCount++;
        waves.LoadDataToScoreCard(NPCNameInDatabase, MyKillCount, MyDeathCount);
    }

    private void InstantiateHealthBar()
    {
        if (Object.Name == $"{Names.FighterEnemy}(Clone)" && PickupHealthByPlayer is not null)
            Scene.Create(PickupHealthByPlayer, new Pose(Transform.Position + Vector3.Up));
    }

    private void SoundOnKillBanner()
    {
        if (ExplosiveKillBool)
            Announce(Tuning.KillClip, gameManager!.ExplosiveKill);
        else if (KnifeKillBool)
            Announce(Tuning.KnifeKillClip, gameManager!.KnifeKill);
        else if (NormalDeathsBool)
            Announce(Tuning.KillClip, gameManager!.BodyKill);
        else if (HeadshotBool)
            Announce(Tuning.HeadshotClip, gameManager!.HeadShotKill, criesOut: false);

        void Announce(AudioClip? sting, Action showBanner, bool criesOut = true)
        {
            if (criesOut && Tuning.DeathSoundClips.Length > 0)
                RandomAudioSource.PlayOneShot(Random.Pick(Tuning.DeathSoundClips), DeathCryVolume);
            RandomAudioSource.PlayOneShot(sting);
            showBanner();
        }
    }

    private void Collapse()
    {
        animator.Enabled = aiControl.Enabled = false;
        aimIK?.Enabled = false;
        var bodies = Object.GetAllInChildren<RigidBody>();
        Fall();
        HideMyCanvas();
        foreach (var label in HiddenAtDeath)
            label.Active = false;

        var from = AttackerTransform.Exists() ? AttackerTransform.Position : Transform.Position + Transform.Forward;
        var away = (Transform.Position - from).Flat.Normalized;
        foreach (var body in bodies)
        {
            // The higher a part, the harder it is thrown, so that he topples.
            float height = Mathf.InverseLerp(0.4f, 1.6f, body.Transform.Position.Y - Transform.Position.Y);
            var blast = ExplosiveKillBool ? (away + Vector3.Up) * BlastThrow * 0.7f : default;
            body.Velocity = pace / 2 + away * BulletThrow * height + blast + Random.InsideUnitSphere() * 0.7f;
        }
    }
}
