namespace Varkent.Game.Common;

/// <summary>The layers. Shots and blasts are routed by them, and cameras pick what they draw by them.</summary>
public static class Layers
{
    /// <summary>The map, props and soldiers' hit boxes.</summary>
    public const int Default = 0;

    public const int Breakable = 1;

    /// <summary>Pickup and guide triggers, and walls that stop feet but not bullets.</summary>
    public const int IgnoreRays = 2;

    /// <summary>The held weapon, drawn by its own camera.</summary>
    public const int Gun = 8;

    /// <summary>Markers that only the minimap's camera draws.</summary>
    public const int Minimap = 9;

    public const int Player = 11;

    /// <summary>Hit boxes of zombies, creatures and the robot.</summary>
    public const int Creature = 13;

    public const int Water = 18;
    public const int Dead = 20;
    public const int Prop = 27;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers)
            mask |= 1 << layer;
        return mask;
    }
}
