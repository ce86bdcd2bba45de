using Common.Utils;
using Platform.Rendering;

namespace ItemVInventory;

/// Shows the model of the item's level on a holder of the avatar, and makes the item's icon that model's picture.
public abstract partial class EquipMesh : AbstractEquipmentBehaviour
{
    public MeshChangeData[] templatesConfig = [];
    public Transform? templateHolder;

    protected override void Start() => SortEntries();

    protected virtual void SortEntries() => templatesConfig = [.. templatesConfig.OrderBy(e => e.level)];

    public override void Equip(int level)
    {
        if (templateHolder == null) TryGetTemplateHolder(level);
        if (templateHolder != null) SetTemplate(FindMeshIndex(level));
    }

    public virtual void SetTemplate(int index)
    {
        if (templateHolder != null && index < templatesConfig.Length)
        {
            for (var i = templateHolder.ChildCount - 1; i >= 0; i--) Destroy(templateHolder.GetChild(i).GameObject);
            if (templatesConfig[index].template is { } template)
            {
                var shown = Instantiate(template, templateHolder);
                shown.Transform.LocalPosition = Vector3.Zero;
                shown.Transform.LocalRotation = Quaternion.Identity;
                // Seen wherever its holder's own part is: the avatar's arm is not drawn into the player's own view.
                shown.Transform.SetLayerRecursively(templateHolder.GameObject.Layer);
            }
        }
        if (index < templatesConfig.Length && GetComponentInParent<ItemDefinition>(true) is { } definition) definition.itemSprite = templatesConfig[index].sprite;
    }

    /// Taking the item off takes its model off the avatar too; what others hold there stays.
    public override void Unequip(int level)
    {
        if (templateHolder == null) TryGetTemplateHolder(level);
        if (templateHolder == null) return;
        var shown = templatesConfig.Where(e => e.template != null).Select(e => e.template!.Name).ToList();
        for (var i = templateHolder.ChildCount - 1; i >= 0; i--)
        {
            var child = templateHolder.GetChild(i).GameObject;
            if (shown.Exists(name => child.Name.StartsWith(name, StringComparison.Ordinal))) Destroy(child);
        }
    }

    public abstract void TryGetTemplateHolder(int level);

    /// The last entry from the second on whose level the item has reached; the first entry below that.
    public virtual int FindMeshIndex(int level)
    {
        var index = 0;
        for (var k = 1; k < templatesConfig.Length; k++)
            if (templatesConfig[k].level <= level) index = k;
        return index;
    }

    /// The avatar of the controlled player, when it is the blocky one.
    protected static Gameplay.OldPlayerGraphicController? BlockyAvatar() =>
        Gameplay.PlayerGraphic.GetControlledPlayerInstance()?.GetOldPlayerGraphicController();
}
