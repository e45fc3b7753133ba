namespace Varkent.Game.Match.Hooks;

public sealed class HeliRotor : Component
{
    /// <summary>Degrees a second about its own vertical axis.</summary>
    public float Speed = 360;

    protected override void OnFrame() => Transform.Rotate(0, Speed * Time.Delta, 0);
}

/// <summary>Sends the helicopter off when the player comes by.</summary>
public sealed class HeliTrigger : Component, ITriggerEnter
{
    public required Animator HeliAnimator;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
            HeliAnimator.Enabled = true;
    }
}

/// <summary>Marks a figure of a cut scene for a few seconds.</summary>
public sealed class ChangeMaterial : Component
{
    private const float Delay = 5;
    private const float Seconds = 4;

    public required Material Visible;
    public required Material Standard;
    public required SceneObject MeshObject;

    protected override void OnStarted()
    {
        var skin = MeshObject.Require<SkinnedMeshRenderer>();
        After(Delay, () => skin.Material = Visible);
        After(Delay + Seconds, () => skin.Material = Standard);
    }
}

/// <summary>For a shape that only shows where a marker or a trigger lies while the scene is being made.</summary>
public sealed class DisableRendererOnStart : Component
{
    protected override void OnStarted() => Object.Require<MeshRenderer>().Enabled = false;
}

/// <summary>Hides scenery that is too far from the player to matter.</summary>
public sealed class DistanceDisable : Component
{
    public required SceneObject ObjToDisable;

    /// <summary>Metres.</summary>
    public float DistanceToDisable = 50;

    private Transform? player;

    protected override void OnStarted() => player = Scene.Find(Names.Player)?.Transform;

    protected override void OnFrame()
    {
        if (player.Exists())
            ObjToDisable.Active = Transform.DistanceTo(player) <= DistanceToDisable;
    }
}
