using Common.Managers;
using ItemVInventory;
using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// An equipment item as the catalogue lists it: keyed by its id, shown by a block's picture, with the stat rows
/// its cells and upgrade screens show.
public class ItemWrapperItemDefinition : ItemWrapper
{
    public string itemId = "";
    public Voxel? voxel;
    /// Sprite shown when no block stands for the item.
    public Sprite? sprite;
    public List<string> hardCodedStats = [];
    public ItemDefinitionStats? stats;
    public GameObject? template;
    public GameObject? graphicsOnlyTemplate;

    public ItemDefinition? itemDefinition => Manager.GetIfPresent<ItemsManager>()?.GetItemDefinition(itemId);

    public override Sprite? GetSprite() => voxel?.voxelSprite ?? sprite ?? itemDefinition?.itemSprite;

    public override string GetName() => itemId;
}
