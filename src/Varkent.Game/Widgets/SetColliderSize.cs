using Varkent.Engine.Physics2D;

namespace Varkent.Game.Widgets;

/// <summary>Gives a widget's flat collider the widget's own size.</summary>
public sealed class SetColliderSize : Component
{
    protected override void OnEnabled() => Object.Require<Collider2D>().Size = Object.Require<Widget>().Size;
}
