using System.Globalization;
using Common.Utils;
using Tessaly;

namespace Gameplay;

/// <summary>A few blocks, unlocked for good.</summary>
public class BlocksItemData() : PackItemData(PackItemType.Blocks)
{
    public int count = 5;
    public List<ushort> blocks = [];

    public override bool TryParseData(string data)
    {
        if (!TryParseList<ushort>(data, out var read)) return false;
        blocks = read;
        return true;
    }

    protected override string Payload() => string.Join(",", blocks.Select(b => b.ToString(CultureInfo.InvariantCulture)));

    /// <summary>The ids the block table has; the text keeps the others, nothing shows or grants them.</summary>
    public IEnumerable<ushort> KnownBlocks()
    {
        var table = Engine.Blocks;
        return blocks.Where(id => id < table.Length && table[id] != null);
    }

    public override void GrantItem()
    {
        foreach (var id in KnownBlocks()) Owned.OnBlockUnlock(id, true);
    }

    // Fewer candidates than asked for: the offer takes what there is.
    public override void FillWithRandom()
    {
        var candidates = Engine.Blocks
            .Where(v => v != null && v.blockCategory is Voxel.Category.basic or Voxel.Category.organic or Voxel.Category.furniture or Voxel.Category.custom
                && !v.editorOnly && !Owned.IsBlockUnlocked(v.index))
            .Select(v => v.index).ToList();
        blocks = [];
        while (blocks.Count < count && candidates.Count > 0) blocks.Add(candidates.GetAndRemoveRandomItem());
    }

    public override string ToString() => "[BlocksItemData]: " + Payload();
}
