namespace Tessaly;

/// <summary>The game's list of worlds as the voxel engine needs it: the current world's folder and where it comes from.</summary>
public interface IWorldFolders
{
    string GetCurrentPath();

    /// <summary>The current world's own id, which stays the same when the world is renamed.</summary>
    string CurrentWorldUniqueId { get; }

    /// <summary>True for a world shipped with the game, read from its resources.</summary>
    bool IsWorldFromResources();

    /// <summary>Makes sure the current world's folder exists before a save.</summary>
    void CheckSavingPath();

    Task CheckSavingPathAsync();

    /// <summary>Loads the preferences kept with the current world once its folder is known.</summary>
    void LoadWorldPrefs();
}
