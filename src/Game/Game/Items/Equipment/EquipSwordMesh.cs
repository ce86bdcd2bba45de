using Platform.Rendering;

namespace ItemVInventory;

/// A sword in the avatar's right hand while that arm is shown. Its entries keep their authored order, and it looks
/// for its holder again at every equip, since the avatar may have been rebuilt.
public class EquipSwordMesh : EquipMesh
{
    public override bool CanEquip() => true;

    protected override void SortEntries() { }

    public override void TryGetTemplateHolder(int level)
    {
        var avatar = BlockyAvatar();
        templateHolder = avatar?.rightArm?.GetComponentInChildren<Renderer>() is { Enabled: true } ? avatar.rightArmLower?.Transform : null;
    }

    public override void SetTemplate(int index)
    {
        base.SetTemplate(index);
        templateHolder = null;
    }

    public override void Unequip(int level)
    {
        base.Unequip(level);
        templateHolder = null;
    }

    public override void OnLevelChanged(int newLevel, int oldLevel) => Equip(newLevel);
}
