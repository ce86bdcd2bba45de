/*
 * Holds one message for LogsTestsTab: OnLog fills it, and pressing its button flips expanded.
 */
using Platform.Diagnostics;

namespace Common.Utils.TestsSuite;

public sealed partial class LogsTestsTab
{
    /// One caught message.
    public sealed class Log
    {
        public string condition = "";
        public string stacktrace = "";
        public LogType logType;
        public bool expanded;
    }
}
