namespace Varkent.Game.Widgets;

/// <summary>Shows one object for as long as another is showing.</summary>
public sealed class ShownWith : Component
{
    public required SceneObject Leader;
    public required SceneObject Follower;

    protected override void OnAfterFrame() => Follower.Active = Leader.ActiveInScene;
}
