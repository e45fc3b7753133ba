namespace Varkent.Game.Match;

/// <summary>Brings something into a mission's later levels only.</summary>
public sealed class FromLevel : Component
{
    public required int Level;
    public required SceneObject Target;

    protected override void OnStarted() =>
        Target.Active = World.Setup.Mode.IsMission && World.Setup.ChosenLevel >= Level;
}
