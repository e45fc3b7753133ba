using Varkent.Game.Match;

namespace Varkent.Game.Zombies;

/// <summary>Hands a zombie its level's health and damage, keeps its health bar, and announces how it was killed.</summary>
public sealed class ZombieHealthManager : Component
{
    private const float WarningBelow = 0.5f;
    private const float RedBelow = 0.3f;
    private const float CryVolume = 0.8f;

    /// <summary>One of <see cref="ZombieKinds"/>.</summary>
    public required string MyName;

    /// <summary>The health bar; its first child is the slider.</summary>
    public required SceneObject MyCanvas;
    public Color WarningHealthColor;
    public Color RedZoneColor;

    public required IReadOnlyList<AudioClip> death_soundclips;
    public AudioClip? headshotclip;
    public AudioClip? killclip;
    public AudioClip? knifekillclip;

    public float MyHealth;
    public float MyDamage = 10;

    // What the last hit was; written by the hit boxes.
    public bool explosivekillbool;
    public bool knifekillbool;
    public bool normaldeathsbool;
    public bool headshotbool;

    /// <summary>The level's last zombie, out of health but standing until the kill cam's bullet arrives.</summary>
    public bool iamlastone;

    private float TotalHealth = 100;

    public bool IsDead => Object.Require<Zombie>().MyDeath;

    public void UpdateMyCanvasStatus()
    {
        MyCanvas.Active = true;
        var bar = MyCanvas.Children[0].Require<UiSlider>();
        bar.Value = MyHealth / TotalHealth;
        if (bar.Value is > RedBelow and < WarningBelow)
            bar.FillImage!.Color = WarningHealthColor;
        else if (bar.Value < RedBelow)
            bar.FillImage!.Color = RedZoneColor;
    }

    public void HideMyCanvas() => MyCanvas.Active = false;

    public void ChangeCanvasPosFnc(float x, float y, float z) => MyCanvas.Transform.LocalPosition = new(x, y, z);

    public void SoundOnKillBanner()
    {
        var gameManager = Scene.Find(Names.LevelManager)!.Require<GameManager>();
        if (explosivekillbool)
            Announce(gameManager.ExplosiveKill, killclip);
        else if (knifekillbool)
            Announce(gameManager.KnifeKill, knifekillclip);
        else if (normaldeathsbool)
            Announce(gameManager.BodyKill, killclip);
        else if (headshotbool)
            Announce(gameManager.HeadShotKill, headshotclip, cries: false);
    }

    public void StopEnemyForActionCam() => Object.Send<IStopZombie>(zombie => zombie.StopZombie());

    protected override void OnStarted() => SetMyProperties();

    private void SetMyProperties()
    {
        Object.Send<IMyHealthFnc>(zombie => zombie.MyHealthFnc(MyHealth));
        Object.Send<IMyDamageFnc>(zombie => zombie.MyDamageFnc(MyDamage));
        TotalHealth = MyHealth;
    }

    private void Announce(Action banner, AudioClip? sound, bool cries = true)
    {
        var voice = Object.Require<AudioSource>();
        if (cries)
            voice.PlayOneShot(Random.Pick(death_soundclips), CryVolume);
        voice.PlayOneShot(sound);
        banner();
    }
}
