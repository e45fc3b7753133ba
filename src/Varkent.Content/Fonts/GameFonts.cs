namespace Varkent.Content.Fonts;

/// <summary>
/// The faces that ship inside the game: Roboto Condensed for every script it has, and a small cut of Noto Sans CJK
/// holding just the characters of the game's Japanese and Korean texts (tools/fonts/subset-cjk remakes it). Their
/// licences lie beside them.
/// </summary>
public static class GameFonts
{
    public const string Latin = "RobotoCondensed";
    public const string Cjk = "NotoSansCJKjp";

    /// <summary>The bytes of a face: <paramref name="family"/> is one of the names above.</summary>
    public static byte[] Read(string family, bool bold)
    {
        string extension = family == Cjk ? ".subset.otf" : ".ttf";
        string name = $"Varkent.Content.Fonts.{family}-{(bold ? "Bold" : "Regular")}{extension}";
        using var stream =
            typeof(GameFonts).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException($"The game carries no font named {name}.");
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }
}
