using Common.Facts;
using Common.Utils;
using System.Globalization;
using Platform.Storage;

namespace Gameplay;

/// The blocks the player owns: a recorded count per block id, whose presence marks the block as owned.
public class PlayerItems : Singleton<PlayerItems>
{
    private const string BlockKeyPrefix = "player.items.block.";
    private const string UnlockedKeyPrefix = "player.items.unlocked.";
    private const string ShownKeyPrefix = "player.items.shown.";
    private const string ResourceKeyPrefix = "player.items.resource.";

    private static string Key(ushort id) => BlockKeyPrefix + Id(id);

    public bool HasBlockRecord(ushort id) => Prefs.HasKey(Key(id));

    public int GetBlockCount(ushort id) => Prefs.GetInt(Key(id), 0);

    /// Owned (a recorded count) or unlocked by a purchase.
    public bool IsBlockUnlocked(ushort id) => HasBlockRecord(id) || Prefs.GetInt(UnlockedKeyPrefix + Id(id), 0) == 1;

    public void OnBlockUnlock(ushort id, bool save)
    {
        Prefs.SetInt(UnlockedKeyPrefix + Id(id), 1);
        if (save) SaveToPrefs();
    }

    public bool WasBlocksShown(ushort id) => Prefs.GetInt(ShownKeyPrefix + Id(id), 0) == 1;

    public void OnBlockShow(ushort id, bool save)
    {
        Prefs.SetInt(ShownKeyPrefix + Id(id), 1);
        if (save) SaveToPrefs();
    }

    /// How many of a crafting resource the player holds.
    public int GetResourcesCount(int id) => Prefs.GetInt(ResourceKeyPrefix + id.ToString(CultureInfo.InvariantCulture), 0);

    public void AddResource(int id, int count) =>
        Prefs.SetInt(ResourceKeyPrefix + id.ToString(CultureInfo.InvariantCulture), GetResourcesCount(id) + count);

    public void SaveToPrefs() => Prefs.Save();

    private static string Id(ushort id) => id.ToString(CultureInfo.InvariantCulture);

    /// Adds to the recorded count (creating it), and tells the hotbar and counters that a count changed.
    public void AddBlock(ushort id, int count)
    {
        var sum = (int)Math.Clamp((long)GetBlockCount(id) + count, int.MinValue, int.MaxValue);
        Prefs.SetInt(Key(id), sum);
        GameplayFacts.get?.AddSignalFact(Fact.BLOCK_COUNT_CHANGED);
    }
}
