using Common.Managers;
using GameUI;
using ItemVInventory;

namespace Gameplay;

/// Lists the catalogue's equipment entries whose item is of one kind, in catalogue order.
public class ItemDefinitionListConstructor : ScrollableListConstructor
{
    public ItemType? type;

    public override ScrollableListRawContent ConstructList() => new ItemsRawContent { items = GetItems() };

    public List<ItemConfig.Item> GetItems() =>
        [.. (Manager.GetIfPresent<ItemConfig>()?.items ?? []).Where(i => i.item is ItemWrapperItemDefinition wrapper && wrapper.itemDefinition?.itemType == type)];
}
