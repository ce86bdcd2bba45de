namespace Tessaly;

public partial class Engine
{
    private static IVoxelPlayer? player;

    /// <summary>The player the engine spawns and animates chunks around; null while there is none (or it was destroyed).</summary>
    public static IVoxelPlayer? Player
    {
        get => player is Component component && component == null ? null : player;
        set => player = value;
    }

    /// <summary>The game's worlds; null in a bare engine, which then reads its world from the resources.</summary>
    public static IWorldFolders? Folders
    {
        get => folders is Component component && component == null ? null : folders;
        set => folders = value;
    }

    private static IWorldFolders? folders;

    /// <summary>The game's rules; null in a bare engine: no limits, chests anywhere, nothing counted.</summary>
    public static IVoxelGameRules? GameRules
    {
        get
        {
            Common.Managers.GameAreas.Join();
            return gameRules;
        }
        set => gameRules = value;
    }

    private static IVoxelGameRules? gameRules;
}
