/*
 * Adds each listed template that has a block to the item catalogue on the same object, once, keyed
 * by the block's unique key. Check is subscribed at start and unsubscribed on destroy.
 */
using Tessaly;

namespace Gameplay;

/// Lists blocks in the catalogue without a price, each held back by one requirement, such as an event's unlock.
public class MoveLockedToItemConfig : Behaviour
{
    public Requirement? requirement;
    public List<GameObject> ToAdd = [];

    private bool added;

    protected override void Start() => BlockCategoryEntries.Subscribe(Check);

    protected override void OnDestroy() => BlockCategoryEntries.Unsubscribe(Check);

    public void Check()
    {
        // Without an ItemConfig the flag stays unset, so a later Check can still do the work.
        if (added || GetComponent<ItemConfig>() is not { } catalogue) return;
        added = true;
        foreach (var template in ToAdd)
        {
            if (template == null || template.GetComponent<Voxel>() is not { } block) continue;
            var key = block.GetUniqueKey();
            // A key already in the catalogue keeps its existing entry.
            if (catalogue.GetItem(key, true) != null) continue;
            catalogue.items.Add(new ItemConfig.Item
            {
                item = new ItemWrapperVoxel { template = template, Name = key },
                requirements = [new RequirementWrapper { requirement = requirement, value = 0 }],
            });
        }
    }
}
