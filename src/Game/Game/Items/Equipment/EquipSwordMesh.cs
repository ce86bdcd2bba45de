using Platform.Rendering;

namespace ItemVInventory;

/// A sword in the avatar's right hand while that arm is shown. Its entries keep their authored order, and it looks
/// for its holder again at every equip, since the avatar may have been rebuilt.
public class EquipSwordMesh : EquipMesh
{
    public override bool CanEquip() => true;

    protected override void SortEntries() { }

    // A weapon just put in hand may have rebuilt the mount in the player's own view, so the sword goes back on it.
    protected override void Start()
    {
        base.Start();
        Gameplay.SurvivalContextsBroadcaster.instance.Unregister<Gameplay.NewWeaponEquipedContext>(OnNewWeapon);
        Gameplay.SurvivalContextsBroadcaster.instance.Register<Gameplay.NewWeaponEquipedContext>(OnNewWeapon);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Gameplay.SurvivalContextsBroadcaster.instance.Unregister<Gameplay.NewWeaponEquipedContext>(OnNewWeapon);
    }

    private void OnNewWeapon()
    {
        if (GameObject != null && GetComponentInParent<ItemDefinition>(true) is { } definition) Equip(definition.level);
    }

    /// The shown right arm gets the sword at once; the mount in the player's own view is the holder left for the
    /// equip to fill, so the sword shows in both.
    public override void TryGetTemplateHolder(int level)
    {
        var avatar = BlockyAvatar();
        if (avatar?.rightArm?.GetComponentInChildren<Renderer>() is { Enabled: true } && avatar.rightArmLower is { } arm)
        {
            templateHolder = arm.Transform;
            SetTemplate(FindMeshIndex(level));
        }
        templateHolder = CameraRig.Instance?.GetComponentInChildren<Gameplay.SwordHolder>()?.Transform;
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
