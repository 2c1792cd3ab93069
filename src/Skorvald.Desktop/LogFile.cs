namespace Skorvald.Desktop;

/// <summary>Keeps this run's log in the data folder, and repeats errors on the console.</summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>A fault that recurs every frame must not fill the disk.</summary>
    private const int MostLines = 5000;

    private readonly Lock gate = new();
    private TextWriter? file;
    private int lines;

    public LogFile(string folder)
    {
        Location = Path.GetFullPath(Path.Combine(folder, "skorvald.log"));
        Log.Written += Write;
        Attempt(() =>
        {
            Directory.CreateDirectory(folder);
            file = File.CreateText(Location);
        });
    }

    public string Location { get; }

    /// <summary>Notes a failure that ends the program, however full the log is, and says where to find it.</summary>
    public void RecordCrash(object failure)
    {
        lock (gate)
            lines = 0;
        Write(Severity.Error, $"{failure}");
        Console.Error.WriteLine(CrashNotice);
    }

    /// <summary>What the player is told of a crash.</summary>
    public string CrashNotice => $"Skorvald has crashed. The log is at {Location}";

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
            Attempt(() => file?.Dispose());
    }

    private void Write(Severity severity, string line)
    {
        lock (gate)
        {
            if (++lines > MostLines)
                return;
            if (severity == Severity.Error)
                Console.Error.WriteLine(line);
            Attempt(() =>
            {
                file?.WriteLine($"{DateTime.Now:HH:mm:ss} {severity}: {line}");
                file?.Flush();
            });
        }
    }

    private void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            file = null;
            Console.Error.WriteLine($"The log cannot be written: {exception.Message}");
        }
    }
}
