namespace Varkent.Game.Rewards;

/// <summary>A debugging aid on a board of flat colliders: logs the name of the one under each click.</summary>
public sealed class BoardClickLogger : Component
{
    protected override void OnFrame()
    {
        if (!Input.Pressed(Key.MouseLeft))
            return;
        var onBoard = Object.Require<Widget>().ToLocal(Input.Mouse.Position);
        if (World.Physics2D.At(Transform.ToWorld(new Vector3(onBoard, 0)).AsVector2()) is { } hit)
            Log.Info($"CLICKED {hit.Object.Name}");
    }
}
