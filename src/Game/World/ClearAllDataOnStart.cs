using Platform.Diagnostics;
using Platform.Storage;

namespace Gameplay;

/// Wipes all saved data once per install, the first time it runs, keeping the ad counters and the soft currency.
public class ClearAllDataOnStart : Behaviour
{
    private const string ClearedKey = "data.cleared.for.update";
    private static readonly string[] KeptCounters = ["numberOfWatchedRewardedAdsBlocks", "numberOfWatchedRewardedAdsClothes"];
    private const string SoftCurrencyKey = "sc.value";

    public bool dataCleared
    {
        get => Prefs.GetInt(ClearedKey, 0) == 1;
        set
        {
            Prefs.SetInt(ClearedKey, value ? 1 : 0);
            Prefs.Save();
        }
    }

    protected override void Awake()
    {
        if (!dataCleared) ClearAllData();
    }

    public void ClearAllData()
    {
        var kept = KeptCounters.Select(key => Prefs.GetInt(key, 0)).ToArray();
        var softCurrency = Prefs.GetInt(SoftCurrencyKey, 0);
        Prefs.DeleteAll();
        DeleteSavedFiles();
        for (var i = 0; i < KeptCounters.Length; i++) Prefs.SetInt(KeptCounters[i], kept[i]);
        if (softCurrency > 0) Prefs.SetInt(SoftCurrencyKey, softCurrency);
        dataCleared = true;
        Log.Error("CLEARING ALL DATA! MAKE SURE THIS IS WHAT YOU WANT!");
    }

    // Only what the game itself writes goes: the world folders, their thumbnails and the saved settings files. The
    // data folder may be one the player chose, so nothing else in it is touched.
    private static void DeleteSavedFiles()
    {
        if (Directory.Exists(WorldFolders.WorldsRoot))
        {
            foreach (var folder in Directory.GetDirectories(WorldFolders.WorldsRoot)) WorldFolders.DeleteWorldFolder(folder);
            foreach (var file in Directory.GetFiles(WorldFolders.WorldsRoot)) File.Delete(file);
        }
        if (!Directory.Exists(Application.DataPath)) return;
        foreach (var picture in Directory.GetFiles(Application.DataPath, "WorldsScreenshots_*.png")) File.Delete(picture);
        var settings = Path.Combine(Application.DataPath, "Prefs");
        if (Directory.Exists(settings))
            foreach (var file in Directory.GetFiles(settings)) File.Delete(file);
    }
}
