using Common.Managers;
using Tessaly;

/// The manager of the player's worlds; here only the current world's folder and whether it still lives in the
/// build's resources.
public class SavedWorldManager : Manager
{
    /// Folder of the current world; empty while no world is current.
    public string currentPath = "";

    /// The current world is a pregenerated one not yet copied out of the resources.
    public bool currentFromResources;

    public override void Init()
    {
    }

    /// The world manager of the loaded main scene, or none; asking never logs, unlike a lookup before start-up.
    public static SavedWorldManager? Current => GameObject.FindFirstObjectByType<SavedWorldManager>();

    public string GetCurrentPath() =>
        string.IsNullOrEmpty(currentPath) ? throw new InvalidOperationException("No world is current.") : currentPath;

    public bool IsWorldFromResources() => currentFromResources;

    /// The name that stands for the current world in preference keys: its folder's name.
    public string CurrentWorldUniqueId => Path.GetFileName(currentPath.TrimEnd('/', '\\'));

    /// Before the first write into a pregenerated world it becomes the player's own world.
    public void CheckSavingPath()
    {
        if (!currentFromResources) return;
        currentFromResources = false;
        Engine.UpdateWorldPath();
    }

    public Task CheckSavingPathAsync()
    {
        CheckSavingPath();
        return Task.CompletedTask;
    }
}
