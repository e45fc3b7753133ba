using Varkent.Game.CameraRigs;

namespace Varkent.Game.Weapons;

/// <summary>Directs the kill cam: one camera rides with the bullet, and a second watches the enemy fall.</summary>
public sealed class BulletTimeController : Component
{
    /// <summary>The first two are hidden for the sequence, and any others for good.</summary>
    private const int CanvasesThatReturn = 2;

    public required SceneObject[] canvas;

    /// <summary>Shown only during the sequence.</summary>
    public required CameraBrain cameraBrain;
    public required BulletTrackingSetup[] bulletTackingSetup;
    public required TargetTrackingSetup[] enemyTrackingSetup;
    public required AudioClip bulletshootsoundclip;
    public required SceneObject GameplayMusic;

    /// <summary>Metres from the enemy at which the second camera takes over.</summary>
    public float distanceToChangeCamera;

    /// <summary>Real seconds that the second camera stays.</summary>
    public float finishingCameraDuration;

    private SmoothPath? trackInstance;
    private CameraCartController? dollyInstance;

    /// <summary>A level has one kill cam at most.</summary>
    public bool HasRun { get; private set; }

    public bool IsFilming => cameraBrain.Object.Active;

    private TimeScaleController timeScaleController => Object.Require<TimeScaleController>();
    private AudioSource Source => Object.Require<AudioSource>();

    public void StartSequence(Bullet bullet, Vector3 targetPosition)
    {
        HasRun = true;
        Source.PlayOneShot(bulletshootsoundclip);
        GameplayMusic.Active = false;
        float distance = Vector3.Distance(bullet.Transform.Position, targetPosition);
        var fitting = bulletTackingSetup.Where(setup => setup.minDistance < distance && distance < setup.maxDistance);
        if (SelectTrackingSetup(bullet.Transform, fitting, bullet.Transform.Rotation) is not { } chosen)
            return;

        // The cart covers its whole path in the time that the bullet flies.
        trackInstance = Scene.Create(chosen.avaliableTrack.Object, bullet.Object).Require<SmoothPath>();
        CreateDolly(chosen)
            .InitDolly(trackInstance, bullet.Transform, trackInstance.Length * bullet.GetBulletSpeed() / distance);
        Run(Film(bullet, targetPosition));
    }

    private IEnumerable<Wait> Film(Bullet bullet, Vector3 targetPosition)
    {
        cameraBrain.Object.Active = timeScaleController.allowfuctiontowork = true;
        foreach (var hidden in canvas)
            hidden.Active = false;

        while (bullet.Exists() && !bullet.isEnemyShot && !IsNear(bullet, targetPosition))
        {
            Source.Pitch = Time.Scale;
            yield return Wait.Frame;
        }
        ChangeCamera(bullet);

        for (float left = finishingCameraDuration; left > 0; left -= Time.Scale > 0 ? Time.RealDelta : 0)
            yield return Wait.Frame;
        FinishSequence();
    }

    private bool IsNear(Bullet bullet, Vector3 targetPosition) =>
        Vector3.Distance(bullet.Transform.Position, targetPosition) < distanceToChangeCamera;

    /// <summary>With no room beside the enemy, the view stays where the bullet's camera left it.</summary>
    private void ChangeCamera(Bullet bullet)
    {
        DestroyVistrailSetup();
        var enemy = bullet.GetHitEnemyTransform();
        var yaw = Quaternion.Euler(0, bullet.Transform.Forward.Heading, 0);
        if (!enemy.Exists() || SelectTrackingSetup(enemy, enemyTrackingSetup, yaw) is not { } chosen)
            return;
        trackInstance = Scene.Create(chosen.avaliableTrack.Object, enemy.Position, yaw).Require<SmoothPath>();
        CreateDolly(chosen).InitDolly(trackInstance, enemy, speed: 0);
    }

    private void FinishSequence()
    {
        cameraBrain.Object.Active = Source.Enabled = false;
        foreach (var hidden in canvas.Take(CanvasesThatReturn))
            hidden.Active = true;
        timeScaleController.SpeedUpTime();
        DestroyVistrailSetup();
    }

    private TargetTrackingSetup? SelectTrackingSetup(
        Transform subject,
        IEnumerable<TargetTrackingSetup> setups,
        Quaternion rotation
    )
    {
        var clearTracks = setups.Where(setup => setup.avaliableTrack.CheckIfPathISClear(subject, rotation)).ToList();
        return clearTracks is [] ? null : Random.Pick(clearTracks);
    }

    private CameraCartController CreateDolly(TargetTrackingSetup setup) =>
        dollyInstance = Scene
            .Create(setup.avaliableDolly.Object, new Pose(Vector3.Zero))
            .Require<CameraCartController>();

    private void DestroyVistrailSetup()
    {
        trackInstance?.Object.Destroy();
        dollyInstance?.Object.Destroy();
    }
}
