namespace Varkent.Game.Widgets;

/// <summary>Shows one object for as long as another is showing.</summary>
public sealed class ShownWith : Component
{
    public required SceneObject leader;
    public required SceneObject follower;

    protected override void OnAfterFrame() => follower.Active = leader.ActiveInScene;
}
