namespace Varkent.Game.Match.Hooks;

/// <summary>The way the scene's water is running, which the wind is taken from.</summary>
public sealed class WaterFlow
{
    /// <summary>Level, and of length one.</summary>
    public Vector3 Direction = Vector3.Forward;
}

/// <summary>Lets the water's flow wander about its object's heading.</summary>
public sealed class WaterCurrent : Component
{
    /// <summary>Degrees either way: a slow veer, and the gusts on top of it.</summary>
    private const float Veer = 18;
    private const float Gusts = 5;

    private float seconds;

    protected override void OnFrame()
    {
        seconds += Time.Delta;
        float swing = Veer * MathF.Sin(seconds * 0.21f) + Gusts * MathF.Sin(seconds * 2.3f) * MathF.Sin(seconds * 0.9f);
        World.State<WaterFlow>().Direction = Quaternion.Euler(0, swing, 0) * Transform.Forward;
    }
}

/// <summary>Points its object down the wind, which blows at an angle to the water's flow.</summary>
public sealed class WindZoneRot : Component
{
    private static readonly Quaternion OffTheFlow = Quaternion.Euler(0, -40, 0);

    protected override void OnAfterFrame() =>
        Transform.Rotation = Quaternion.LookRotation(World.State<WaterFlow>().Direction) * OffTheFlow;
}
