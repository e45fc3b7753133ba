namespace Varkent.Game.Match;

/// <summary>Brings something into a mission's later levels only.</summary>
public sealed class FromLevel : Component
{
    public required int level;
    public required SceneObject target;

    protected override void OnStarted() => target.Active = Store.Mode.IsMission && Store.Level(Store.Mode) >= level;
}
