namespace ItemVInventory;

/// A shield on the avatar's lower left arm.
public class EquipShieldMesh : EquipMesh
{
    public override bool CanEquip() => true;

    public override void TryGetTemplateHolder(int level) => templateHolder = BlockyAvatar()?.leftArmLower?.Transform;

    public override void OnLevelChanged(int newLevel, int oldLevel)
    {
        if (templateHolder != null) SetTemplate(FindMeshIndex(newLevel));
    }
}
