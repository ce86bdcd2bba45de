using Tessaly;

namespace Bench.Tessaly;

/// One world in one folder, read and written as a player's saved world is (a bare engine reads the build's resources).
internal sealed class OneWorldFolder(string folder) : IWorldFolders
{
    public string GetCurrentPath() => folder;

    public string CurrentWorldUniqueId => "bench";

    public bool IsWorldFromResources() => false;

    public void CheckSavingPath() => Directory.CreateDirectory(folder);

    public Task CheckSavingPathAsync()
    {
        CheckSavingPath();
        return Task.CompletedTask;
    }

    public void LoadWorldPrefs()
    {
    }
}
