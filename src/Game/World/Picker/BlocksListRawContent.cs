using GameUI;
namespace ModernUI.States;

/// The block ids of one category's grid.
public class BlocksListRawContent : ScrollableListRawContent
{
    public List<ushort> blocks = [];
}
