using GameUI;

namespace Gameplay;

/// The catalogue entries an equipment list shows.
public class ItemsRawContent : ScrollableListRawContent
{
    public List<ItemConfig.Item> items = [];
}
