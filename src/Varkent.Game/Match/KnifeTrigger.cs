using Varkent.Game.FirstPersonRig;

namespace Varkent.Game.Match;

/// <summary>A volume behind a tutorial soldier that offers the knife, and in the first level lines the stab up.</summary>
public sealed class KnifeTrigger : Component, ITriggerEnter, ITriggerExit
{
    public required SceneObject KnifeButton;
    public required SceneObject EnemyWaveObject;

    /// <summary>Where the centre of the player's body is put, and the way he then looks.</summary>
    public required SceneObject KillPosition;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player)
            return;
        KnifeButton.Active = true;
        if (World.Setup.StoredLevel(GameMode.Shipment) != 0)
            return;

        var waves = EnemyWaveObject.Require<EnemyWaveController>();
        var player = other.Object.Require<FPSPlayer>();
        player.Transform.Position = KillPosition.Transform.Position;
        player.Look.OriginalRotation = KillPosition.Transform.Rotation;
        player.Look.Enabled = waves.MoveText.Active = waves.JoyStick.Active = false;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
            KnifeButton.Active = false;
    }
}
