namespace Varkent.Providers;

/// <summary>
/// The providers' files in the data folder. None of them is worth stopping the game for, so a file that can't be
/// read or written is a warning. With no folder, nothing is kept.
/// </summary>
internal sealed class DataFiles(string? folder, Log log)
{
    private readonly Lock writing = new();

    public static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    public string? Read(string name)
    {
        string? text = null;
        Try(name, path => text = File.Exists(path) ? File.ReadAllText(path) : null);
        return text;
    }

    /// <summary>Replaces the file in one step, and returns its path.</summary>
    public string? Write(string name, string text) =>
        Try(
            name,
            path =>
            {
                File.WriteAllText(path + ".new", text);
                File.Move(path + ".new", path, overwrite: true);
            }
        );

    /// <summary>When the file outgrows its bound, the older half of its lines is dropped.</summary>
    public void AppendLine(string name, string line, int mostBytes) =>
        Try(
            name,
            path =>
            {
                File.AppendAllText(path, line + "\n");
                if (new FileInfo(path).Length <= mostBytes)
                    return;
                var lines = File.ReadAllLines(path);
                File.WriteAllLines(path, lines[(lines.Length / 2)..]);
            }
        );

    private string? Try(string name, Action<string> use)
    {
        if (folder is null)
            return null;
        string path = Path.Combine(folder, name);
        try
        {
            lock (writing)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                use(path);
            }
            return path;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            log.Warning($"{path} can't be used: {fault.Message}");
            return null;
        }
    }
}
