namespace Platform.Hosting;

/// <summary>Judges a scripted run once its last frame is done: every checkpoint it promised was reached, and every error
/// it logged was one it expected.</summary>
public static class RunVerdict
{
    /// <summary>One line per fault, empty when the run passes; an error logged many times is named once.</summary>
    public static IReadOnlyList<string> Faults(IReadOnlyList<string> checkpoints, IReadOnlyCollection<string> reached,
        IEnumerable<string> errors, IReadOnlyList<string> expectedErrors)
    {
        var faults = new List<string>();
        foreach (var checkpoint in checkpoints)
            if (!reached.Contains(checkpoint)) faults.Add($"checkpoint not reached: {checkpoint}");
        var named = new HashSet<string>();
        foreach (var error in errors)
            if (!expectedErrors.Any(expected => error.Contains(expected, StringComparison.Ordinal)) && named.Add(FirstLine(error)))
                faults.Add($"unexpected error: {FirstLine(error)}");
        return faults;
    }

    // An exception's stack would bury the list; its first line names it.
    static string FirstLine(string text) => text.Split('\n', 2)[0].TrimEnd('\r');
}
