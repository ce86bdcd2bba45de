using GameUI;
using Tessaly;

namespace ModernUI.States;

/// The blocks of one block category from the engine's table, lowest priority first, hidden blocks left out.
public class BlocksListConstructor : ScrollableListConstructor
{
    public Voxel.Category category;

    public override ScrollableListRawContent ConstructList()
    {
        var engine = Engine.EngineInstance;
        var blocks = Engine.Blocks
            .Where(v => v != null && v.blockCategory == category && !global::States.BlockCellLooks.IsHidden(v))
            .OrderBy(v => engine?.voxelToPriority.GetValueOrDefault(v, v.priority) ?? v.priority)
            .Select(v => v.index);
        return new BlocksListRawContent { blocks = [.. blocks] };
    }
}
