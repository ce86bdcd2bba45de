namespace Platform.Diagnostics;

/// <summary>What kind of message a log line is, as the log's main-thread listeners see it.</summary>
public enum LogType
{
    Log,
    Warning,
    Error,
    Exception,
    Assert,
}
