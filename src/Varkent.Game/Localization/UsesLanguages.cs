namespace Varkent.Game.Localization;

/// <summary>Sits on every screen, so that the language is in force whichever scene comes first.</summary>
public sealed class UsesLanguages : Component
{
    public required IReadOnlyList<Language> Tables;

    protected override void OnCreated() => World.State<LocaleSettings>().Install(World, Tables);
}
