using App.Demos;
using Platform.Hosting;

namespace App;

/// <summary>
/// The data folder of a run: the one --data-dir gives; else, for a demo that writes the player's saves, a fresh
/// temporary one after its name, removed when the run ends; else the game's own (null). A demo never writes into the
/// folder the app was started from.
/// </summary>
public sealed class RunDataFolder : IDisposable
{
    readonly bool temporary;

    public string? Path { get; }

    public RunDataFolder(IDemo? demo)
    {
        if (CommandLine.Get("data-dir") is { Length: > 0 } given)
        {
            Path = System.IO.Path.GetFullPath(given);
        }
        else if (demo?.DataFolder is { } name)
        {
            Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"blockwright-{System.IO.Path.GetFileName(name)}-{Guid.NewGuid():N}");
            temporary = true;
        }
    }

    public void Dispose()
    {
        if (!temporary || !Directory.Exists(Path)) return;
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
