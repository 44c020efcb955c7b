namespace Orvanta;

/// <summary>The log in the data folder. Once it has grown large, the next run sets it aside and begins another.</summary>
internal sealed class FileLog : ILogger
{
    const long LargestSize = 1 << 20;

    readonly Lock gate = new();

    public FileLog(string folder)
    {
        FilePath = Path.Combine(folder, "Orvanta.log");

        // A pipe in its place would hold the first line, and the start with it, until something read it.
        if (UserData.IsNoPlainFile(FilePath))
            Try(() =>
                Console.Error.WriteLine($"The log was in the way and was moved to {UserData.SetAside(FilePath)}.")
            );
        if (new FileInfo(FilePath) is { Exists: true, Length: > LargestSize })
            Try(() => File.Move(FilePath, Path.ChangeExtension(FilePath, ".old.log"), overwrite: true));
    }

    public string FilePath { get; }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        if (!IsEnabled(logLevel))
            return;
        var line = $"{DateTime.Now:s} {logLevel}: {formatter(state, exception)} {exception}".TrimEnd();
        lock (gate)
            Try(() => File.AppendAllLines(FilePath, [line]));
    }

    // A full or read-only disk must not stop the game, and the console is then the only place left to say so.
    static void Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error.IsFileError())
        {
            Console.Error.WriteLine($"The log cannot be written: {error.Message}");
        }
    }
}
