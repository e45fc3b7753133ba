/*
 * Turns exceptions into text files through DataFiles. Log entries reach Collect, which passes on
 * new faults while collection is enabled; a direct call to Report skips both tests.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Varkent.Game.Online;

namespace Varkent.Providers.Reporting;

/// <summary>Writes a file under crashes/ for each fault.</summary>
internal sealed class CrashReports(DataFiles files, TimeProvider clock) : ICrashReporter
{
    private readonly ConcurrentDictionary<string, bool> survived = [];
    private int count;

    public bool CollectionEnabled { get; set; }

    public string? Report(Exception fault)
    {
        var now = clock.GetUtcNow();
        // The counter keeps two reports made in the same second from replacing each other.
        return files.Write(
            Path.Combine("crashes", $"crash-{now:yyyyMMdd-HHmmss}-{Interlocked.Increment(ref count)}.txt"),
            $"""
            Time: {now:u}
            System: {RuntimeInformation.OSDescription}, {RuntimeInformation.ProcessArchitecture}
            Runtime: {RuntimeInformation.FrameworkDescription}

            {fault}

            """
        );
    }

    /// <summary>A fault that comes back every frame is reported once.</summary>
    public void Collect(LogEntry entry)
    {
        // TryAdd stands last so that a fault seen while collection is off isn't marked as
        // reported. Faults without a stack trace are told apart by their log text.
        if (CollectionEnabled && entry.Fault is { } fault && survived.TryAdd(fault.StackTrace ?? entry.Text, true))
            Report(fault);
    }
}
