namespace Varkent.Game.Services;

/// <summary>Grants what a watched video was asked for, by the code that its button left in the profile.</summary>
internal static class RewardRouting
{
    private static readonly Dictionary<string, Action<Scene>> Grants = new() { };

    /// <summary>Does nothing for an unknown code, or one whose manager is not in the running scene.</summary>
    public static void Grant(World world) =>
        Grants.GetValueOrDefault(world.Store.GetString(Keys.FromToCallThis))?.Invoke(world.Scene);
}
