using System.Text.Json;
using Platform.Diagnostics;
using Platform.Storage;

namespace Tessaly;

/// Treasure chests in the world; the places where the player opened one get no new chest.
public class ChestInteractiveObject : Behaviour
{
    private const string OpenedChestsKey = "opened.chests";

    private static HashSet<string>? openedChests;

    /// Reads the opened chest places once.
    public static void LoadOpenedChestLocation()
    {
        if (openedChests != null) return;
        openedChests = [];
        var text = Prefs.GetString(OpenedChestsKey, "");
        if (text.Length == 0) return;
        try
        {
            openedChests = JsonSerializer.Deserialize<HashSet<string>>(text) ?? [];
        }
        catch (JsonException e)
        {
            Log.Warning("Opened chests could not be read: " + e.Message);
        }
    }

    /// False where the player already opened a chest.
    public static bool CanPutChestThere(string globalVoxelId)
    {
        LoadOpenedChestLocation();
        return !openedChests!.Contains(globalVoxelId);
    }
}
