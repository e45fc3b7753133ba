namespace Varkent.Engine.Ui;

/// <summary>Turns the texts that code assigns into the player's language.</summary>
public interface ITranslator
{
    /// <summary>Changes with the language, so that texts know to ask again.</summary>
    int Version { get; }

    string Translate(string text);
}
