using System.Text.Json;

namespace Varkent.Engine.Storage;

/// <summary>The data folder can't be used. The message is written for the player.</summary>
public sealed class DataFolderException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>
/// Keeps a store in a data folder. A thread of its own writes each version beside the profile and then swaps it in,
/// so whenever the process dies there is a whole profile on disk.
/// </summary>
public sealed class ProfileFile : IDisposable
{
    private static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(1);

    private readonly string path;
    private readonly FileStream folderLock;
    private readonly Thread writer;
    private readonly AutoResetEvent wake = new(false);
    private StoreContents? pending;
    private volatile bool closing;
    private bool failing;

    /// <exception cref="DataFolderException">Another game holds the folder, or it can't be read or written.</exception>
    public ProfileFile(string folder)
    {
        path = Path.Combine(folder, "profile.json");
        folderLock = Lock(folder);
        try
        {
            Store = Load();
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            folderLock.Dispose();
            throw new DataFolderException($"The profile in {folder} can't be opened: {fault.Message}", fault);
        }
        Store.Saving += Submit;
        writer = new Thread(WriteUntilClosed) { Name = "Profile writer", IsBackground = true };
        writer.Start();
    }

    public KeyValueStore Store { get; }

    /// <summary>Raised on the writer's thread, once for each run of failed writes.</summary>
    public event Action<Exception>? WriteFailed;

    private string BackupPath => path + ".bak";

    /// <summary>Saves what is pending, waits for it to reach the disk and gives up the folder.</summary>
    public void Dispose()
    {
        if (closing)
            return;
        Store.Flush();
        closing = true;
        wake.Set();
        writer.Join();
        wake.Dispose();
        folderLock.Dispose();
    }

    private static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    private static FileStream Lock(string folder)
    {
        string lockPath = Path.Combine(folder, "profile.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            throw new DataFolderException(
                fault is IOException && File.Exists(lockPath)
                    ? $"The game is already running with the data folder {folder}. Close it, or choose another folder."
                    : $"The data folder {folder} can't be used: {fault.Message}",
                fault
            );
        }
    }

    private KeyValueStore Load()
    {
        bool hasPlayed = File.Exists(path) || File.Exists(BackupPath);
        if (ReadOrSetAside(path) is { } profile)
            return new KeyValueStore(profile);
        if (ReadOrSetAside(BackupPath) is not { } backup)
            return new KeyValueStore { Trouble = hasPlayed ? StoreTrouble.StartedAfresh : StoreTrouble.None };
        Write(backup);
        return new KeyValueStore(backup) { Trouble = StoreTrouble.RestoredFromBackup };
    }

    private static StoreContents? ReadOrSetAside(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            return StoreContents.Parse(File.ReadAllBytes(file));
        }
        catch (Exception fault) when (fault is JsonException || IsFileFault(fault))
        {
            var names = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.unreadable-{number}");
            File.Move(file, names.First(name => !Path.Exists(name)));
            return null;
        }
    }

    private void Submit(StoreContents contents)
    {
        Volatile.Write(ref pending, contents);
        wake.Set();
    }

    private void WriteUntilClosed()
    {
        for (bool last = false; !last; )
        {
            wake.WaitOne(failing ? RetryPause : Timeout.InfiniteTimeSpan);
            last = closing;
            if (Interlocked.Exchange(ref pending, null) is { } contents)
                TryWrite(contents);
        }
    }

    private void TryWrite(StoreContents contents)
    {
        try
        {
            Write(contents);
            failing = false;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            // A newer version that came in meanwhile takes this one's place.
            Interlocked.CompareExchange(ref pending, contents, null);
            if (!failing)
            {
                Store.Trouble = StoreTrouble.CannotSave;
                WriteFailed?.Invoke(fault);
            }
            failing = true;
        }
    }

    private void Write(StoreContents contents)
    {
        string fresh = path + ".new";
        using (var stream = new FileStream(fresh, FileMode.Create))
        {
            stream.Write(contents.ToJson());
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(path))
            File.Replace(fresh, path, BackupPath);
        else
            File.Move(fresh, path);
    }
}
