using Common.Managers;

namespace ItemVInventory;

/// A set of registered items worn and upgraded as one (a full suit of separately upgradable parts): every operation
/// goes to each member in order, then to the set itself.
public class MultipleItemDefinition : ItemDefinition
{
    public List<string> itemDefinitionsIds = [];
    private readonly List<ItemDefinition> members = [];

    /// Resolved on first use; ids the items manager does not know are left out.
    public IReadOnlyList<ItemDefinition> itemDefinitionsInstances
    {
        get
        {
            if (members.Count > 0) return members;
            var manager = Manager.GetIfPresent<ItemsManager>();
            if (manager == null) return members;
            foreach (var id in itemDefinitionsIds)
                if (manager.GetItemDefinition(id) is { } member) members.Add(member);
            return members;
        }
    }

    /// The members' levels together; the set's own stored level is not part of it.
    public override int level
    {
        get => itemDefinitionsInstances.Sum(m => m.level);
        set => base.level = value;
    }

    public override bool CanEquip() => itemDefinitionsInstances.All(m => m.CanEquip()) && base.CanEquip();

    public override void OnEquip(int level)
    {
        foreach (var member in itemDefinitionsInstances) member.OnEquip(level);
        base.OnEquip(level);
    }

    public override void OnUnequip(int level)
    {
        foreach (var member in itemDefinitionsInstances) member.OnUnequip(level);
        base.OnUnequip(level);
    }

    public override AbstractEquipmentBehaviour[] GetEquipmentBehaviours() =>
        [.. itemDefinitionsInstances.SelectMany(m => m.GetEquipmentBehaviours()), .. base.GetEquipmentBehaviours()];

    public override AbstractUpgradeBehaviour[] GetUpgradeBehaviours() =>
        [.. itemDefinitionsInstances.SelectMany(m => m.GetUpgradeBehaviours()), .. base.GetUpgradeBehaviours()];

    public override List<UpgradeRequirements> GetUpgradeRequirements() =>
        [.. itemDefinitionsInstances.SelectMany(m => m.GetUpgradeRequirements()), .. base.GetUpgradeRequirements()];
}
