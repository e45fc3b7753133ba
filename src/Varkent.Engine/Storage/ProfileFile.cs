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
    /// <summary>How many other names a new version may be written under when its usual one is taken.</summary>
    private const int SpareNames = 3;

    private static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(1);

    private readonly string path;
    private readonly FileStream folderLock;
    private readonly Thread writer;
    private readonly AutoResetEvent wake = new(false);
    private StoreContents? pending;
    private volatile bool closing;
    private bool failing;
    private bool backupFailed;

    /// <exception cref="DataFolderException">Another game holds the folder, or it can't be read or written.</exception>
    public ProfileFile(string folder)
    {
        folderLock = Lock(folder);
        try
        {
            path = Followed(Path.Combine(folder, "profile.json"));
            Store = Load();
            RemoveLeftovers();
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            folderLock.Dispose();
            throw new DataFolderException(Unusable(folder, fault), fault);
        }
        Store.Saving += Submit;
        writer = new Thread(WriteUntilClosed) { Name = "Profile writer", IsBackground = true };
        writer.Start();
    }

    public KeyValueStore Store { get; }

    /// <summary>Raised on the writer's thread, once for each run of failed writes.</summary>
    public event Action<Exception>? WriteFailed;

    /// <summary>Raised on the writer's thread, the first time the profile is saved without its backup.</summary>
    public event Action<Exception>? BackupFailed;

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

    private static string Unusable(string folder, Exception fault) =>
        $"The data folder {folder} can't be used: {fault.Message}";

    private static FileStream Lock(string folder)
    {
        string lockPath = Path.Combine(folder, "profile.lock");
        try
        {
            // A link that leads round in a loop would otherwise be refused as a folder that already exists.
            Followed(folder);
            Directory.CreateDirectory(folder);
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            throw new DataFolderException(
                fault is IOException && File.Exists(lockPath)
                    ? $"The game is already running with the data folder {folder}. Close it, or choose another folder."
                    : Unusable(folder, fault),
                fault
            );
        }
    }

    /// <summary>
    /// Where a symbolic link at the path finally leads, or the path itself. A profile kept in a synced folder
    /// through a link is saved there, and the link stays.
    /// </summary>
    /// <exception cref="IOException">The links lead round in a loop.</exception>
    private static string Followed(string file)
    {
        if (new FileInfo(file).LinkTarget is null)
            return file;
        try
        {
            return File.ResolveLinkTarget(file, returnFinalTarget: true)?.FullName ?? file;
        }
        catch (IOException fault)
        {
            throw new IOException($"{file} is a symbolic link that leads round in a loop.", fault);
        }
    }

    /// <summary>Removes the versions that failed writes left under the spare names, on a full disk say.</summary>
    private void RemoveLeftovers()
    {
        for (int spare = 1; spare <= SpareNames; spare++)
        {
            try
            {
                if (File.Exists(Spare(spare)))
                    File.Delete(Spare(spare));
            }
            catch (Exception fault) when (IsFileFault(fault)) { }
        }
    }

    private string Spare(int number) => number == 0 ? path + ".new" : $"{path}.new-{number}";

    private KeyValueStore Load()
    {
        bool hasPlayed = Path.Exists(path) || File.Exists(BackupPath);
        // Both are read before anything is moved, so that a file the system won't hand over stops the game with
        // everything where it was. Only what was read and makes no profile is set aside.
        byte[]? profile = ReadIfThere(path);
        if (Parsed(profile) is { } contents)
            return new KeyValueStore(contents);
        byte[]? backup = File.Exists(BackupPath) ? File.ReadAllBytes(BackupPath) : null;
        if (profile is not null)
            SetAside(path);
        if (Parsed(backup) is not { } restored)
        {
            if (backup is not null)
                SetAside(BackupPath);
            return new KeyValueStore { Trouble = hasPlayed ? StoreTrouble.StartedAfresh : StoreTrouble.None };
        }
        Write(restored);
        return new KeyValueStore(restored) { Trouble = StoreTrouble.RestoredFromBackup };
    }

    /// <remarks>Whatever is at the path is read, so that a folder in the profile's place stops the game.</remarks>
    private static byte[]? ReadIfThere(string file) =>
        Directory.Exists(file) ? throw new IOException($"{file} is a folder, where the saved game should be a file.")
        : Path.Exists(file) ? File.ReadAllBytes(file)
        : null;

    private static StoreContents? Parsed(byte[]? bytes)
    {
        try
        {
            return bytes is null ? null : StoreContents.Parse(bytes);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void SetAside(string file)
    {
        var names = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.unreadable-{number}");
        File.Move(file, names.First(name => !Path.Exists(name)));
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
            RemoveLeftovers();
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
        string fresh = WriteBeside(contents);
        if (!File.Exists(path))
        {
            File.Move(fresh, path);
            return;
        }
        try
        {
            File.Replace(fresh, path, BackupPath);
        }
        catch (Exception fault) when (IsFileFault(fault) && File.Exists(fresh))
        {
            // Whatever holds the backup's place, the profile itself is still kept, without a backup.
            File.Move(fresh, path, overwrite: true);
            if (!backupFailed)
            {
                (backupFailed, Store.Trouble) = (true, StoreTrouble.NoBackup);
                BackupFailed?.Invoke(fault);
            }
        }
    }

    /// <summary>Writes the version to a file of its own beside the profile, and returns that file's path.</summary>
    private string WriteBeside(StoreContents contents)
    {
        for (int spare = 0; ; spare++)
        {
            // Something left where the version is usually written takes one of a few other names instead.
            string fresh = Spare(spare);
            try
            {
                using var stream = new FileStream(fresh, FileMode.Create);
                stream.Write(contents.ToJson());
                stream.Flush(flushToDisk: true);
                return fresh;
            }
            catch (Exception fault) when (IsFileFault(fault) && spare < SpareNames) { }
        }
    }
}
