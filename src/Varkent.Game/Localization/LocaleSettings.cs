namespace Varkent.Game.Localization;

/// <summary>The player's language. An English text is its own key, and stands in where a table lacks it.</summary>
[Shared]
public sealed class LocaleSettings : ITranslator
{
    private readonly HashSet<string> asked = [];
    private World? world;
    private Language? current;

    public IReadOnlyList<Language> Languages { get; private set; } = [];
    public int Version { get; private set; }

    /// <summary>Every text with words in it that has been asked for, whatever the language was.</summary>
    public IReadOnlyCollection<string> Asked => asked;

    /// <summary>Setting it switches every text and is remembered.</summary>
    public Language? UserLanguage
    {
        get => current;
        set
        {
            current = value;
            Version++;
            world?.Store.SetString(Keys.CurrentLanguage, value?.Name ?? "");
        }
    }

    /// <summary>Takes over the world's texts, in the language last chosen. Only the first call does anything.</summary>
    public void Install(World into, IReadOnlyList<Language> languages)
    {
        if (world is not null)
            return;
        (world, Languages) = (into, languages);
        string chosen = world.Store.GetString(Keys.CurrentLanguage);
        current = languages.FirstOrDefault(language => language.Name == chosen) ?? languages[0];
        world.Ui.Translator = this;
    }

    public string Translate(string text)
    {
        if (HasWords(text))
            asked.Add(text);
        return current?.Table.GetValueOrDefault(text) ?? text;
    }

    /// <summary>The texts asked for so far that a language's table lacks.</summary>
    public IEnumerable<string> MissingFrom(Language language) => asked.Where(text => !language.Table.ContainsKey(text));

    /// <summary>Two letters in a row: "x3", "1280x720" and "12 / 20" read the same everywhere.</summary>
    public static bool HasWords(string text)
    {
        for (int i = 1; i < text.Length; i++)
        {
            if (char.IsLetter(text[i - 1]) && char.IsLetter(text[i]))
                return true;
        }
        return false;
    }
}
