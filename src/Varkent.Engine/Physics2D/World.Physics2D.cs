/*
 * Builds a world's 2D physics on first use, then keeps it.
 */
using Varkent.Engine.Physics2D;

namespace Varkent.Engine.Scenes;

public sealed partial class World
{
    public Physics2DSystem Physics2D => field ??= new Physics2DSystem(this);
}
