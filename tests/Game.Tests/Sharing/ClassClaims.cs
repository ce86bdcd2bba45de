using System.Security.Cryptography;
using System.Text;

namespace Game.Tests.Sharing;

/// <summary>
/// Processes that run the suite side by side share a folder (named by BLOCKWRIGHT_TEST_CLAIMS); each takes the next
/// class by creating its file there, which only one of them can. So a process that finishes its classes early takes
/// more, and no class runs twice. Without the folder a process runs every class.
/// </summary>
public sealed class ClassClaims(string? folder)
{
    public const string FolderVariable = "BLOCKWRIGHT_TEST_CLAIMS";

    public static ClassClaims FromEnvironment() => new(Environment.GetEnvironmentVariable(FolderVariable) is { Length: > 0 } folder ? folder : null);

    /// <summary>True when this process is to run the class: no folder is shared, or it is the first to claim it.</summary>
    public bool Take(string name)
    {
        if (folder is null) return true;
        // Names hold characters a file name cannot; a hash of the name can.
        var file = Path.Combine(folder, Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(name))));
        try
        {
            using var _ = new FileStream(file, FileMode.CreateNew, FileAccess.Write);
            return true;
        }
        catch (IOException) when (File.Exists(file))
        {
            return false;
        }
    }
}
