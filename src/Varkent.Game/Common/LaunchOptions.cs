namespace Varkent.Game.Common;

/// <summary>Switches from the command line that the game reads. Reached by <c>World.State</c>.</summary>
public sealed class LaunchOptions
{
    public bool QuickBoot { get; set; }
    public bool DebugOverlay { get; set; }
}
