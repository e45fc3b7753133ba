namespace Varkent.Game.Common;

/// <summary>
/// What a match is played as: the chosen mode and the level chosen in each mode that has levels. The match scene
/// reads it from the profile once, as it starts (whichever of its parts asks first), and its parts reach it by
/// <c>World.Setup</c>; nothing in a match reads the mode or a level from the profile again.
/// </summary>
/// <param name="StoredLevels">The level key of each mode with levels, from the first mission on, as kept.</param>
public sealed record MatchSetup(GameMode Mode, IReadOnlyList<int> StoredLevels)
{
    /// <summary>Before a match has read its own.</summary>
    public static readonly MatchSetup None = new(GameMode.None, [0, 0, 0, 0]);

    public static MatchSetup Read(KeyValueStore store) =>
        new(
            store.Mode,
            [.. Enum.GetValues<GameMode>().Where(mode => mode.HasLevels).Select(mode => store.GetInt(Keys.Level(mode)))]
        );

    /// <summary>The level chosen in the match's own mode; 0 for a mode without levels.</summary>
    public int ChosenLevel => Level(Mode);

    /// <summary>The level index chosen in a mode, in range whatever the profile held; 0 for a mode without levels.</summary>
    public int Level(GameMode mode) => mode.HasLevels ? Math.Clamp(StoredLevel(mode), 0, GameModes.LastLevel) : 0;

    /// <summary>A mode's level key as the profile held it, out of range or not.</summary>
    public int StoredLevel(GameMode mode) => StoredLevels[(int)mode - 1];

    /// <summary>The highest level key of all the modes, as kept.</summary>
    public int FurthestLevel => StoredLevels.Max();
}

/// <summary>The set-up of the scene now running, read from the profile the first time that scene asks for it.</summary>
public sealed class SceneSetup
{
    /// <summary>
    /// Held weakly: the set-up that the last match read outlives it in the menu, and must not keep that match, its
    /// map and the map's meshes, for as long as the menu is played.
    /// </summary>
    private readonly WeakReference<Scene?> readFor = new(null);

    private MatchSetup? setup;

    public MatchSetup Of(World world)
    {
        if (setup is null || !readFor.TryGetTarget(out var scene) || scene != world.Scene)
        {
            readFor.SetTarget(world.Scene);
            setup = MatchSetup.Read(world.Store);
        }
        return setup;
    }
}

public static class MatchSetups
{
    extension(World world)
    {
        /// <summary>The set-up of the match now played, read once as its scene starts.</summary>
        public MatchSetup Setup => world.State<SceneSetup>().Of(world);
    }
}
