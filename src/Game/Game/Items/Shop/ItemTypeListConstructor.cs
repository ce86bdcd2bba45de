using Common.Managers;
using GameUI;

namespace Gameplay;

/// Lists the catalogue's entries whose wrapper is exactly one kind of equipment wrapper, in catalogue order.
public class ItemTypeListConstructor : ScrollableListConstructor
{
    public Type? itemWrapperType;

    public override ScrollableListRawContent ConstructList() => new ItemsRawContent
    {
        items = [.. (Manager.GetIfPresent<ItemConfig>()?.items ?? []).Where(i => i.item != null && i.item.GetType() == itemWrapperType)],
    };
}
