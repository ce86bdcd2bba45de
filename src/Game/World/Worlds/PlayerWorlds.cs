/*
 * Holds the owned worlds twice: a list that is serialized under one key, and a dictionary by name
 * that answers lookups. Loading rebuilds the dictionary from the list, and a purchase adds the
 * same record to both before saving and telling the managers. A change to one must be made to the
 * other, or lookups and saved data drift apart.
 */
using Common.Managers;
using Common.Utils;
using Platform.Storage;

namespace Gameplay;

/// The worlds the player owns outright (bought, granted or built in) and when each was recorded.
[Serializable]
public partial class PlayerWorlds
{
    private const string WORLDS_KEY = "player.worlds.bought";

    public List<BoughtWorld> boughtWorlds = [];
    public Dictionary<string, BoughtWorld> worldsData = [];

    public static PlayerWorlds LoadFromPrefs()
    {
        var worlds = new PlayerWorlds();
        var text = Prefs.GetString(WORLDS_KEY, "");
        if (!string.IsNullOrEmpty(text)) worlds.boughtWorlds = JSONHelper.Deserialize<List<BoughtWorld>>(text) ?? [];
        // When a name occurs twice in the saved list, the later entry answers lookups while the
        // list keeps both.
        foreach (var entry in worlds.boughtWorlds) worlds.worldsData[entry.name] = entry;
        return worlds;
    }

    public bool IsWorldBought(string worldId) => worldsData.ContainsKey(worldId);

    /// <summary>
    /// Gives -1 for a world that is not owned.
    /// </summary>
    public double GetTimeOfBuy(string worldId) => worldsData.TryGetValue(worldId, out var entry) ? entry.timestamp : -1;

    public void OnWorldBought(string worldId, int cost)
    {
        var entry = new BoughtWorld { name = worldId, timestamp = Misc.GetTimeStampDouble() };
        // A repeated purchase keeps the first timestamp, and neither saves nor informs the
        // managers again.
        if (worldsData.ContainsKey(worldId)) return;
        boughtWorlds.Add(entry);
        worldsData[worldId] = entry;
        SaveToPrefs();
        TryToInformManagers(worldId, cost);
    }

    public void SaveToPrefs() => ThreadedSaver.SerializeAndSetString(boughtWorlds, WORLDS_KEY, SerializationType.JsonHelper);

    /// Only the catalogue edition keeps a soft currency; without it no statistics record is queued.
    public void TryToInformManagers(string worldBought, int cost)
    {
        if (Manager.GetIfPresent<OrvaneSoftCurrencyManager>() is { } coins)
            Manager.GetIfPresent<StatsManager>()?.OnWorldBought(worldBought, coins.GetCurrencyAmount(), cost);
        Manager.GetIfPresent<OfferPackManager>()?.OnWorldBought(worldBought);
    }
}
