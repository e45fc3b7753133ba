/*
 * Keeps the chosen language as an index in the store. OnStarted settles it once from the device's
 * language, through the same ChangeLanguage that takes later choices, and OnFrame lights the mark
 * whose place equals the stored index.
 */
using Varkent.Game.Localization;

namespace Varkent.Game.Menu;

/// <summary>Picks the device's language on the first start, and the player's afterwards.</summary>
public sealed class LanguageDropDown : Component
{
    /// <summary>The mark of each language's button, in the languages' order.</summary>
    public Widget[] LangButton = [];

    public LocaleSettings Settings => World.State<LocaleSettings>();

    public void ChangeLanguage(int index)
    {
        if (Settings.Languages.ElementAtOrDefault(index) is { } language)
            Settings.UserLanguage = language;
        Store.SetInt(Keys.Lang, index);
    }

    protected override void OnStarted()
    {
        if (Store.GetInt(Keys.FirstTimeForLanguage, 1) != 1)
            return;
        Store.SetInt(Keys.FirstTimeForLanguage, 0);
        string device = World.Service<IApplication>().Language;
        // FindIndex gives -1 when the device's language is not in the list. Math.Max turns that
        // into 0, so the first language is chosen, and the name is not logged.
        int index = Settings.Languages.ToList().FindIndex(language => language.Code == device);
        ChangeLanguage(Math.Max(index, 0));
        if (index >= 0)
            Log.Info(Settings.Languages[index].Name);
    }

    protected override void OnFrame()
    {
        int chosen = Store.GetInt(Keys.Lang);
        if (Store.GetInt(Keys.FirstTimeForLanguage) != 0 || chosen < 0 || chosen >= LangButton.Length)
            return;
        for (int i = 0; i < LangButton.Length; i++)
            LangButton[i].Active = i == chosen;
    }
}
