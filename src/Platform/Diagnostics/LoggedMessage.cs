namespace Platform.Diagnostics;

/// <summary>One log message as delivered on the main thread: its text, its type, and the stack trace of where it was
/// logged (an exception's own trace).</summary>
public sealed record LoggedMessage(string Text, string StackTrace, LogType Type);
