/*
 * Answers whether a LogCapture holds a message of the given level containing the text,
 * case-sensitively.
 */
using Platform.Diagnostics;

namespace Game.Tests.Common;

internal static class LogCaptureExtensions
{
    public static bool Contains(this LogCapture capture, LogLevel level, string text) =>
        capture.Messages.ToArray().Any(m => m.Level == level && m.Message.Contains(text, StringComparison.Ordinal));
}
