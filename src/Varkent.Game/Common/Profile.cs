namespace Varkent.Game.Common;

/// <summary>Reads of the profile that stay in range whatever the file holds.</summary>
public static class Profile
{
    extension(KeyValueStore store)
    {
        public GameMode Mode =>
            (GameMode)store.GetInt(Keys.Mode) is var mode && Enum.IsDefined(mode) ? mode : GameMode.None;

        /// <summary>A count of things done, such as levels completed or videos watched.</summary>
        /// <remarks>Balances and things owned are read as they are, below nothing too.</remarks>
        public int Count(string key) => Math.Max(store.GetInt(key), 0);

        public float Volume(string key) => store.GetFloat(key) is >= 0 and var volume ? MathF.Min(volume, 1) : 0;
    }
}
