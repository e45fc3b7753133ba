using Varkent.Content.Sounds;

namespace Varkent.Desktop;

/// <summary>Where the game keeps the sounds it has made, so that each is made once for each build of the game.</summary>
public static class SoundShelf
{
    /// <summary>
    /// A shelf in this folder for the sounds of this build. Any change to how a sound is made changes one of the
    /// libraries that make them, and with it their module ids, and so the sounds are made again.
    /// </summary>
    /// <param name="warn">Told when a made sound could not be written down; the game goes on without it.</param>
    public static TakeShelf In(string folder, Action<string> warn)
    {
        var makers = new[] { typeof(SoundLibrary), typeof(AudioClip) };
        string build = string.Join('+', makers.Select(type => type.Assembly.ManifestModule.ModuleVersionId));
        var shelf = new TakeShelf(folder, build);
        shelf.KeepFailed += fault => warn($"A made sound could not be kept for later: {fault.Message}");
        return shelf;
    }
}
