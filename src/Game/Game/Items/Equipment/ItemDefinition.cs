using Platform.Rendering;

namespace ItemVInventory;

/// The root of an equipment item: its kind, id and level, its icon and world mesh, and the three child objects whose
/// components say what equipping, dropping and upgrading it does.
public class ItemDefinition : Behaviour
{
    public ItemType? _itemType;
    public GameObject? EquipmentBehavioursParent;
    public GameObject? DropBehaviourParent;
    public GameObject? UpgradeBehaviuorParent;
    public Sprite? itemSprite;
    public Mesh? itemMesh;
    /// The manager's one live instance of an item kept without being worn: its level lives in the store.
    public bool saved;
    public bool equipped;
    private int _level;

    public ItemType? itemType => _itemType;

    public string id { get; set; } = "";

    /// 0 is the base level; lists show level + 1.
    public virtual int level
    {
        get => _level;
        set => _level = value;
    }

    public void Init(string id, bool saved)
    {
        this.saved = saved;
        this.id = id;
    }

    /// Those on the parent and its active descendants: the ones that act.
    public AbstractEquipmentBehaviour[] ActiveEquipmentBehaviours() =>
        EquipmentBehavioursParent == null ? [] : EquipmentBehavioursParent.GetComponentsInChildren<AbstractEquipmentBehaviour>();

    public virtual bool CanEquip()
    {
        var behaviours = ActiveEquipmentBehaviours();
        return behaviours.Length > 0 && behaviours.All(b => b.CanEquip());
    }

    public virtual void OnEquip(int level)
    {
        equipped = true;
        var behaviours = ActiveEquipmentBehaviours();
        if (behaviours.Length == 0) return;
        if (!saved) this.level = level;
        foreach (var behaviour in behaviours) behaviour.Equip(this.level);
    }

    public virtual void OnUnequip(int level)
    {
        equipped = false;
        var behaviours = ActiveEquipmentBehaviours();
        if (behaviours.Length == 0) return;
        if (!saved) this.level = level;
        foreach (var behaviour in behaviours) behaviour.Unequip(this.level);
    }

    /// Those on the parent itself: the ones the displayed stats read.
    public virtual AbstractEquipmentBehaviour[] GetEquipmentBehaviours() =>
        EquipmentBehavioursParent == null ? [] : EquipmentBehavioursParent.GetComponents<AbstractEquipmentBehaviour>();

    public virtual AbstractUpgradeBehaviour[] GetUpgradeBehaviours() => OwnUpgradeBehaviours();

    private AbstractUpgradeBehaviour[] OwnUpgradeBehaviours() =>
        UpgradeBehaviuorParent == null ? [] : UpgradeBehaviuorParent.GetComponents<AbstractUpgradeBehaviour>();

    /// What each of this item's own upgrade behaviours asks for the next level.
    public virtual List<UpgradeRequirements> GetUpgradeRequirements() =>
        [.. OwnUpgradeBehaviours().Select(b => b.UpgradeRequirements(level + 1, this))];

    public bool CanBeUpgraded()
    {
        var behaviours = GetUpgradeBehaviours();
        return behaviours.Length > 0 && behaviours.All(b => b.CanUpgrade(level + 1));
    }

    public bool CanBeUpgraded(Backpack backpack) =>
        GetUpgradeBehaviours().All(b => backpack.MeetRequirements(b.UpgradeRequirements(level + 1, this)));

    /// One level up. With consumption, a backpack that cannot pay refuses the upgrade before anything is taken,
    /// so a screen that already took the price never loses it for nothing.
    public bool OnUpgrade(bool consumeRequired, Backpack? backpack)
    {
        var behaviours = GetUpgradeBehaviours();
        var current = level;
        if (consumeRequired && (backpack == null || !CanBeUpgraded(backpack))) return false;
        foreach (var behaviour in behaviours)
        {
            if (consumeRequired) backpack!.ConsumeRequirements(behaviour.UpgradeRequirements(current + 1, this));
            behaviour.OnUpgrade();
        }
        if (equipped)
            foreach (var equipment in ActiveEquipmentBehaviours()) equipment.OnLevelChanged(current + 1, current);
        level = current + 1;
        Common.Managers.Manager.GetIfPresent<ItemsManager>()?.Save();
        return true;
    }

    public AbstractDropBehaviour[] GetDropBehaviours() =>
        DropBehaviourParent == null ? [] : DropBehaviourParent.GetComponents<AbstractDropBehaviour>();

    public AbstractPickupBehaviour[] GetPickupBehaviours() =>
        DropBehaviourParent == null ? [] : DropBehaviourParent.GetComponents<AbstractPickupBehaviour>();

    public void OnDrop(int amount, Vector3 position)
    {
        var template = Common.Managers.Manager.GetIfPresent<ItemsManager>()?.GetDropTemplate();
        foreach (var behaviour in GetDropBehaviours()) behaviour.Drop(new AbstractDropBehaviour.DropInfo(this, amount, position, template));
    }

    public bool HasCustomPickupBehaviours() => GetPickupBehaviours().Length > 0;

    /// All or nothing: when one behaviour refuses, it and every earlier one undo what they did.
    public bool OnPickup(int amount, int level)
    {
        var behaviours = GetPickupBehaviours();
        for (var i = 0; i < behaviours.Length; i++)
        {
            if (behaviours[i].Pickup(amount, level)) continue;
            for (var j = i; j >= 0; j--) behaviours[j].OnFailPickup(amount, level);
            return false;
        }
        return true;
    }
}
