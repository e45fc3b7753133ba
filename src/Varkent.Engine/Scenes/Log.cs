namespace Varkent.Engine.Scenes;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Text, Exception? Fault = null);

/// <summary>The debug log. The host decides where it goes; under test an error fails the test.</summary>
[Shared]
public sealed class Log
{
    /// <summary>Raised on the thread that wrote the entry.</summary>
    public event Action<LogEntry>? Written;

    public void Info(string text) => Written?.Invoke(new(LogLevel.Info, text));

    public void Warning(string text) => Written?.Invoke(new(LogLevel.Warning, text));

    public void Error(string text) => Written?.Invoke(new(LogLevel.Error, text));

    /// <summary>An exception that was caught so that the frame could go on.</summary>
    public void Fault(Exception fault, object? source) =>
        Written?.Invoke(new(LogLevel.Error, $"{source}: {fault.Message}", fault));
}
