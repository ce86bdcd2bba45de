namespace Platform.Diagnostics;

/// <summary>The log: messages at three levels to stderr and the log file, from any thread, with an event for listeners.</summary>
public static class Log
{
    static readonly object gate = new();
    static StreamWriter? file;

    /// <summary>Raised for every message on the thread that logged it.</summary>
    public static event Action<LogLevel, string>? MessageLogged;

    /// <summary>Raised for every message again on the main thread at the next frame, with its type and stack trace.</summary>
    public static event Action<LoggedMessage>? MessageReceived;

    /// <summary>Hands work to the main thread's next frame; the engine sets it while a host runs.</summary>
    internal static Action<Action>? PostToMainThread { get; set; }

    /// <summary>Messages below this level are not written to stderr (they still reach the file and the listeners).</summary>
    public static LogLevel ConsoleLevel { get; set; } = LogLevel.Info;

    public static string? FilePath { get; private set; }

    /// <summary>False drops every message, of any level, before it reaches stderr, the file or the listeners.</summary>
    public static bool Enabled { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message, LogType.Log);

    public static void Warning(string message) => Write(LogLevel.Warning, message, LogType.Warning);

    public static void Error(string message) => Write(LogLevel.Error, message, LogType.Error);

    public static void Exception(Exception exception) =>
        Write(LogLevel.Error, exception.ToString(), LogType.Exception, exception.GetType().FullName + ": " + exception.Message, exception.StackTrace ?? "");

    /// <summary>Logs an error of the assert type when the condition does not hold.</summary>
    public static void Assert(bool condition, string message)
    {
        if (!condition) Write(LogLevel.Error, "Assertion failed: " + message, LogType.Assert);
    }

    static void Write(LogLevel level, string message, LogType type, string? text = null, string? stackTrace = null)
    {
        if (!Enabled) return;
        var line = $"{WallClock.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {Label(level)} {message}";
        lock (gate)
        {
            if (level >= ConsoleLevel) Console.Error.WriteLine(line);
            try
            {
                file?.WriteLine(line);
            }
            catch (IOException)
            {
                // A full disk must not take the game down with it.
            }
        }
        MessageLogged?.Invoke(level, message);
        if (MessageReceived is not null && PostToMainThread is { } post)
        {
            // The trace is taken only when someone listens: it starts at the caller of Info, Warning and the others.
            var delivered = new LoggedMessage(text ?? message, stackTrace ?? new System.Diagnostics.StackTrace(2, false).ToString(), type);
            post(() => MessageReceived?.Invoke(delivered));
        }
    }

    static string Label(LogLevel level) => level switch
    {
        LogLevel.Warning => "WARN ",
        LogLevel.Error => "ERROR",
        _ => "INFO ",
    };

    /// <summary>Starts appending to a log file (the hosts put it in the data folder); null stops.</summary>
    public static void SetFile(string? path)
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
            FilePath = path;
            if (path is null) return;
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
    }

    internal static void Reset()
    {
        SetFile(null);
        MessageLogged = null;
        MessageReceived = null;
        ConsoleLevel = LogLevel.Info;
        Enabled = true;
    }
}
