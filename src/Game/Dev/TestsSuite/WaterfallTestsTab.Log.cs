namespace Common.Utils.TestsSuite;

public sealed partial class WaterfallTestsTab
{
    /// The outcome line of a source's last try; empty until one arrives.
    public sealed class Log
    {
        public string text = "";
    }
}
