namespace Varkent.Engine.Scenes;

/// <summary>What the game may ask of the program that hosts it. Reached by <c>World.Service</c>.</summary>
public interface IApplication
{
    /// <summary>The user's language as a two-letter code, such as "en".</summary>
    string Language { get; }

    /// <summary>Pixels across and down the display that the window is on.</summary>
    Vector2 LargestScreen { get; }

    void Quit();

    void OpenLink(Uri link);

    void CopyToClipboard(string text);

    /// <summary>False, with the window left as it was, when the size can't be set.</summary>
    bool SetResolution(int width, int height);

    /// <summary>The whole text of a file in the data folder, or nothing when there is no such file.</summary>
    string? ReadDataFile(string name);
}
