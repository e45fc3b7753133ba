namespace Varkent.Game.Online;

public interface ICrashReporter
{
    /// <summary>Whether faults that the game survives are reported. One that ends it always is.</summary>
    bool CollectionEnabled { get; set; }

    /// <summary>Returns where the report went, or nothing when none could be made.</summary>
    string? Report(Exception fault);
}
