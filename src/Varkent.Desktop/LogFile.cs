using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Varkent.Desktop;

/// <summary>Keeps the debug log under logs/, in a few files of bounded size. Errors go to the terminal as well.</summary>
public sealed class LogFile : IDisposable
{
    private const int BytesPerFile = 2 * 1024 * 1024;
    private const int FilesKept = 4;

    private readonly Logger logger;
    private string? lastError;

    public LogFile(string dataFolder, Engine.Scenes.Log log)
    {
        logger = new LoggerConfiguration()
            .WriteTo.File(
                Path.Combine(dataFolder, "logs", "varkent.log"),
                fileSizeLimitBytes: BytesPerFile,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept
            )
            .CreateLogger();
        log.Written += Write;
    }

    public void Dispose() => logger.Dispose();

    private void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            // A fault in a frame step comes back every frame.
            if (Interlocked.Exchange(ref lastError, entry.Text) == entry.Text)
                return;
            Console.Error.WriteLine(entry.Text);
        }
        var level = entry.Level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        logger.Write(level, entry.Fault, "{Text:l}", entry.Text);
    }
}
