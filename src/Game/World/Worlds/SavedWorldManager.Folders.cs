using Platform.Diagnostics;
using Platform.Storage;
using Tessaly;

namespace Gameplay;

public partial class SavedWorldManager
{
    public string GetCurrentPath() => GetCurrentWorld().GetPath();

    public string GetCurrentResourcesPath() => GetCurrentWorld().GetResourcesPath();

    public string? GetPathForWorldId(string id) => GetWorldById(id)?.GetPath();

    public void CreateWorldDirectory(WorldData data) => Directory.CreateDirectory(data.GetPath());

    /// Before the first write into a built-in world it becomes the player's own world, its files copied out of the
    /// build's resources. The copy comes first, so a failed copy leaves the world built in and its record untouched.
    public void CheckSavingPath()
    {
        var world = GetCurrentWorld();
        if (!world.resources) return;
        var source = world.GetResourcesPath();
        CopyWorldToNewPath(source, UserWorldPath(world));
        MarkAsUserWorld(world);
    }

    public async Task CheckSavingPathAsync()
    {
        var world = GetCurrentWorld();
        if (!world.resources) return;
        await CopyWorldToNewPathAsync(world.GetResourcesPath(), UserWorldPath(world));
        MarkAsUserWorld(world);
    }

    private static string UserWorldPath(WorldData world) => world.GetUserPath();

    private void MarkAsUserWorld(WorldData world)
    {
        world.resources = false;
        Engine.UpdateWorldPath();
        SaveToPrefs();
    }

    /// Every text resource under the resource folder becomes "name.txt" in the world folder, replacing a file of
    /// that name. The files are written into a fresh folder beside the target first and moved in at the end.
    public static void CopyWorldToNewPath(string source, string result)
    {
        var staging = BeginStaging(result);
        try
        {
            foreach (var asset in Resources.LoadAll<TextAsset>(source))
                AtomicFile.Write(SafePath.Combine(staging, asset.Name + ".txt"), asset.Bytes);
            CommitStaging(staging, result);
        }
        catch
        {
            AbandonStaging(staging);
            throw;
        }
    }

    public static async Task CopyWorldToNewPathAsync(string source, string result)
    {
        var staging = BeginStaging(result);
        try
        {
            foreach (var asset in Resources.LoadAll<TextAsset>(source))
            {
                var path = SafePath.Combine(staging, asset.Name + ".txt");
                var bytes = asset.Bytes;
                // Off the frame: the disk's wait is the workers'.
                await Workers.RunAsync(() => AtomicFile.Write(path, bytes));
            }
            CommitStaging(staging, result);
        }
        catch
        {
            AbandonStaging(staging);
            throw;
        }
    }

    private static string BeginStaging(string result)
    {
        var staging = result.TrimEnd('/', '\\') + ".copying";
        AbandonStaging(staging);
        Directory.CreateDirectory(staging);
        return staging;
    }

    internal static void CommitStaging(string staging, string result)
    {
        if (!Directory.Exists(result))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(result))!);
            Directory.Move(staging, result);
            return;
        }
        foreach (var file in Directory.GetFiles(staging)) File.Move(file, Path.Combine(result, Path.GetFileName(file)), overwrite: true);
        Directory.Delete(staging, recursive: true);
    }

    private static void AbandonStaging(string staging)
    {
        if (Directory.Exists(staging)) Directory.Delete(staging, recursive: true);
    }

    internal static void RemoveFilesOfData(WorldData data)
    {
        // A built-in world has no folder of its own yet; its resource folder is never touched. A record with no folder
        // of its own could only name another world's folder.
        if (data.folderName.Length == 0) return;
        var folder = UserWorldPath(data);
        var image = data.GetImagePath();
        Log.Info(Directory.Exists(folder) + " " + folder);
        Log.Info(Directory.Exists(image) + " " + image);
        if (Directory.Exists(folder)) WorldFolders.DeleteWorldFolder(folder);
        if (File.Exists(image) && WorldFolders.IsInsideGameData(image, folder: false)) File.Delete(image);
    }
}
