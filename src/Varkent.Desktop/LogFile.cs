using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Varkent.Desktop;

/// <summary>Keeps the debug log under logs/, in a few files of bounded size. Errors go to the terminal as well.</summary>
/// <remarks>A log that can't be written, on a full disk say, is given up, and the terminal is told once.</remarks>
public sealed class LogFile : IDisposable, ILoggingFailureListener
{
    private const int BytesPerFile = 2 * 1024 * 1024;
    private const int FilesKept = 4;

    private readonly Logger logger;
    private readonly TextWriter terminal;
    private string? lastError;
    private int givenUp;

    public LogFile(string dataFolder, Engine.Scenes.Log log, TextWriter? terminal = null)
    {
        this.terminal = terminal ?? Console.Error;
        logger = new LoggerConfiguration()
            .WriteTo.Fallible(
                to =>
                    to.File(
                        Path.Combine(dataFolder, "logs", "varkent.log"),
                        fileSizeLimitBytes: BytesPerFile,
                        rollOnFileSizeLimit: true,
                        retainedFileCountLimit: FilesKept
                    ),
                this
            )
            .CreateLogger();
        log.Written += Write;
    }

    public void Dispose()
    {
        try
        {
            logger.Dispose();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            GiveUp(fault);
        }
    }

    void ILoggingFailureListener.OnLoggingFailed(
        object sender,
        LoggingFailureKind kind,
        string message,
        IReadOnlyCollection<LogEvent>? events,
        Exception? exception
    ) => GiveUp(exception);

    private void GiveUp(Exception? fault)
    {
        if (Interlocked.Exchange(ref givenUp, 1) == 0)
            terminal.WriteLine($"The log can't be written, so the game goes on without it: {fault?.Message}");
    }

    private void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            // A fault in a frame step comes back every frame.
            if (Interlocked.Exchange(ref lastError, entry.Text) == entry.Text)
                return;
            terminal.WriteLine(entry.Text);
        }
        if (Volatile.Read(ref givenUp) != 0)
            return;
        var level = entry.Level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        logger.Write(level, entry.Fault, "{Text:l}", entry.Text);
    }
}
