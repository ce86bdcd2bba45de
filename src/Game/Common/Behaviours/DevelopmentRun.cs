using Platform.Hosting;

namespace Common.Behaviours;

/// A run with the developer tools: a development build, or a start with --dev-tools. The tests suite then opens by
/// itself, the warning banner shows and the memory figures are measured.
public static class DevelopmentRun
{
    public const string Flag = "dev-tools";

    public static bool IsOn => Application.IsDevelopmentBuild || CommandLine.Has(Flag);

    /// Why this run has the tools, for the start-up log; null in a production run.
    public static string? Reason => Application.IsDevelopmentBuild ? "a development build" : CommandLine.Has(Flag) ? "started with --" + Flag : null;
}
