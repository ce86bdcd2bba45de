using Common.Facts;
using Common.Utils;
using System.Globalization;
using Platform.Storage;

namespace Gameplay;

/// The blocks the player owns: a recorded count per block id, whose presence marks the block as owned.
public class PlayerItems : Singleton<PlayerItems>
{
    private const string BlockKeyPrefix = "player.items.block.";

    private static string Key(ushort id) => BlockKeyPrefix + id.ToString(CultureInfo.InvariantCulture);

    public bool HasBlockRecord(ushort id) => Prefs.HasKey(Key(id));

    public int GetBlockCount(ushort id) => Prefs.GetInt(Key(id), 0);

    /// Adds to the recorded count (creating it), and tells the hotbar and counters that a count changed.
    public void AddBlock(ushort id, int count)
    {
        var sum = (int)Math.Clamp((long)GetBlockCount(id) + count, int.MinValue, int.MaxValue);
        Prefs.SetInt(Key(id), sum);
        GameplayFacts.get?.AddSignalFact(Fact.BLOCK_COUNT_CHANGED);
    }
}
