using Varkent.Game.FirstPersonRig;

namespace Varkent.Game.Zombies;

/// <summary>Hands a zombie its level's health and damage, keeps its health bar, and announces how it was killed.</summary>
public sealed class ZombieHealthManager : Component, IQuarry
{
    private const float WarningBelow = 0.5f;
    private const float RedBelow = 0.3f;
    private const float CryVolume = 0.8f;

    /// <summary>One of <see cref="ZombieKinds"/>.</summary>
    public required string MyName;

    /// <summary>The health bar; its first child is the slider.</summary>
    public required SceneObject MyCanvas;

    /// <summary>Its kind's, shared with the zombie: the bar's colours and the sounds of its death.</summary>
    public required ZombieTuning Tuning { get; init; }

    public float MyHealth;
    public float MyDamage = 10;

    // What the last hit was; written by the hit boxes.
    public bool ExplosiveKillBool;
    public bool KnifeKillBool;
    public bool NormalDeathsBool;
    public bool HeadshotBool;

    /// <summary>The level's last zombie, out of health but standing until the kill cam's bullet arrives.</summary>
    public bool IAmLastOne;

    private float TotalHealth = 100;

    public bool IsDead => Object.Require<Zombie>().MyDeath;

    public void UpdateMyCanvasStatus()
    {
        MyCanvas.Active = true;
        var bar = MyCanvas.Children[0].Require<UiSlider>();
        bar.Value = MyHealth / TotalHealth;
        if (bar.Value is > RedBelow and < WarningBelow)
            bar.FillImage!.Color = Tuning.WarningHealthColor;
        else if (bar.Value < RedBelow)
            bar.FillImage!.Color = Tuning.RedZoneColor;
    }

    public void HideMyCanvas() => MyCanvas.Active = false;

    public void ChangeCanvasPos(float x, float y, float z) => MyCanvas.Transform.LocalPosition = new(x, y, z);

    public void SoundOnKillBanner()
    {
        var gameManager = Scene.Find(Names.LevelManager)!.Require<IZombieMatch>();
        if (ExplosiveKillBool)
            Announce(gameManager.ExplosiveKill, Tuning.KillClip);
        else if (KnifeKillBool)
            Announce(gameManager.KnifeKill, Tuning.KnifeKillClip);
        else if (NormalDeathsBool)
            Announce(gameManager.BodyKill, Tuning.KillClip);
        else if (HeadshotBool)
            Announce(gameManager.HeadShotKill, Tuning.HeadshotClip, cries: false);
    }

    public void StopEnemyForActionCam() => Object.Send<IStopZombie>(zombie => zombie.StopZombie());

    protected override void OnStarted() => SetMyProperties();

    private void SetMyProperties()
    {
        Object.Send<IMyHealth>(zombie => zombie.SetMyHealth(MyHealth));
        Object.Send<IMyDamage>(zombie => zombie.SetMyDamage(MyDamage));
        TotalHealth = MyHealth;
    }

    private void Announce(Action banner, AudioClip? sound, bool cries = true)
    {
        var voice = Object.Require<AudioSource>();
        if (cries)
            voice.PlayOneShot(Random.Pick(Tuning.DeathSoundClips), CryVolume);
        voice.PlayOneShot(sound);
        banner();
    }
}
