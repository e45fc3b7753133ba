namespace Varkent.Game.Match.Tutorial;

/// <summary>The trigger before the low passage of the first level; opens the crouch step, once.</summary>
public sealed class Guide : Component, ITriggerEnter
{
    public required SceneObject EnemyWaveControllerObject;

    private bool callOnce;

    public void OnTriggerEnter(Collider other)
    {
        if (callOnce || other.Object.Tag != Tags.Player)
            return;
        callOnce = true;
        if (World.Setup.Level(GameMode.Shipment) == 0)
            EnemyWaveControllerObject.Require<EnemyWaveController>().GuideLineLevel1ForCrouch();
    }
}
