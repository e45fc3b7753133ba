/*
 * Builds the world's UI system on first read, then keeps returning it.
 */
namespace Varkent.Engine.Scenes;

public sealed partial class World
{
    public UiSystem Ui => field ??= new UiSystem(this);
}
