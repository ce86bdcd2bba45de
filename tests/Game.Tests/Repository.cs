namespace Game.Tests;

/// The checkout the tests run from.
public static class Repository
{
    /// The folder that holds Blockwright.sln, found upwards from the test binaries.
    public static string Root { get; } = Find();

    private static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Blockwright.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException("No Blockwright.sln above " + AppContext.BaseDirectory);
    }
}
