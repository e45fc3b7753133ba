using Varkent.Game.CameraRigs;

namespace Varkent.Game.Weapons;

/// <summary>Directs the kill cam: one camera rides with the bullet, and a second watches the enemy fall.</summary>
public sealed class BulletTimeController : Component
{
    /// <summary>The first two are hidden for the sequence, and any others for good.</summary>
    private const int CanvasesThatReturn = 2;

    public required SceneObject[] Canvas;

    /// <summary>Shown only during the sequence.</summary>
    public required CameraBrain CameraBrain;
    public required BulletTrackingSetup[] BulletTrackingSetup;
    public required TargetTrackingSetup[] EnemyTrackingSetup;
    public required AudioClip BulletShootSoundClip;
    public required SceneObject GameplayMusic;

    /// <summary>Metres from the enemy at which the second camera takes over.</summary>
    public float DistanceToChangeCamera;

    /// <summary>Real seconds that the second camera stays.</summary>
    public float FinishingCameraDuration;

    private SmoothPath? trackInstance;
    private CameraCartController? dollyInstance;

    /// <summary>A level has one kill cam at most.</summary>
    public bool HasRun { get; private set; }

    public bool IsFilming => CameraBrain.Object.Active;

    private TimeScaleController TimeScaleController => Object.Require<TimeScaleController>();
    private AudioSource Source => Object.Require<AudioSource>();

    public void StartSequence(Bullet bullet, Vector3 targetPosition)
    {
        HasRun = true;
        Source.PlayOneShot(BulletShootSoundClip);
        GameplayMusic.Active = false;
        float distance = Vector3.Distance(bullet.Transform.Position, targetPosition);
        var fitting = BulletTrackingSetup.Where(setup => setup.MinDistance < distance && distance < setup.MaxDistance);
        if (SelectTrackingSetup(bullet.Transform, fitting, bullet.Transform.Rotation) is not { } chosen)
            return;

        // The cart covers its whole path in the time that the bullet flies.
        trackInstance = Scene.Create(chosen.AvailableTrack.Object, bullet.Object).Require<SmoothPath>();
        CreateDolly(chosen)
            .InitDolly(trackInstance, bullet.Transform, trackInstance.Length * bullet.GetBulletSpeed() / distance);
        Run(Film(bullet, targetPosition));
    }

    private IEnumerable<Wait> Film(Bullet bullet, Vector3 targetPosition)
    {
        CameraBrain.Object.Active = TimeScaleController.AllowFunctionToWork = true;
        foreach (var hidden in Canvas)
            hidden.Active = false;

        while (bullet.Exists() && !bullet.IsEnemyShot && !IsNear(bullet, targetPosition))
        {
            Source.Pitch = Time.Scale;
            yield return Wait.Frame;
        }
        ChangeCamera(bullet);

        for (float left = FinishingCameraDuration; left > 0; left -= Time.Scale > 0 ? Time.RealDelta : 0)
            yield return Wait.Frame;
        FinishSequence();
    }

    private bool IsNear(Bullet bullet, Vector3 targetPosition) =>
        Vector3.Distance(bullet.Transform.Position, targetPosition) < DistanceToChangeCamera;

    /// <summary>With no room beside the enemy, the view stays where the bullet's camera left it.</summary>
    private void ChangeCamera(Bullet bullet)
    {
        DestroyVistrailSetup();
        var enemy = bullet.GetHitEnemyTransform();
        var yaw = Quaternion.Euler(0, bullet.Transform.Forward.Heading, 0);
        if (!enemy.Exists() || SelectTrackingSetup(enemy, EnemyTrackingSetup, yaw) is not { } chosen)
            return;
        trackInstance = Scene.Create(chosen.AvailableTrack.Object, enemy.Position, yaw).Require<SmoothPath>();
        CreateDolly(chosen).InitDolly(trackInstance, enemy, speed: 0);
    }

    private void FinishSequence()
    {
        CameraBrain.Object.Active = Source.Enabled = false;
        foreach (var hidden in Canvas.Take(CanvasesThatReturn))
            hidden.Active = true;
        TimeScaleController.SpeedUpTime();
        DestroyVistrailSetup();
    }

    private TargetTrackingSetup? SelectTrackingSetup(
        Transform subject,
        IEnumerable<TargetTrackingSetup> setups,
        Quaternion rotation
    )
    {
        var clearTracks = setups.Where(setup => setup.AvailableTrack.CheckIfPathISClear(subject, rotation)).ToList();
        return clearTracks is [] ? null : Random.Pick(clearTracks);
    }

    private CameraCartController CreateDolly(TargetTrackingSetup setup) =>
        dollyInstance = Scene
            .Create(setup.AvailableDolly.Object, new Pose(Vector3.Zero))
            .Require<CameraCartController>();

    private void DestroyVistrailSetup()
    {
        trackInstance?.Object.Destroy();
        dollyInstance?.Object.Destroy();
    }
}
