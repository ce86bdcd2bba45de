using Gameplay;
using ItemVInventory;

namespace Scenes;

/// The mech pilot's parts as gear: weapon, arms, legs and body, each raising a stat and growing with its own shards;
/// a part's level picks its form on the pilot's mech, and the form's picture becomes the part's.
public static class MechPartsContent
{
    /// Part keys of the pilot's form changer; each part's item, type and shards are named after its key.
    public const string WEAPON = "weapon";
    public const string ARMS = "arms";
    public const string LEGS = "legs";
    public const string BODY = "body";

    public static readonly string[] Parts = [WEAPON, ARMS, LEGS, BODY];

    /// The lowest level of each form, in the forms' order.
    public static readonly int[] FormLevels = [0, 3, 6];

    public static ItemType TypeOf(string part) => ItemType.Register("Mech" + char.ToUpperInvariant(part[0]) + part[1..]);

    /// The weapon and the arms hit harder; the legs and the body take more.
    public static PlayerStats StatOf(string part) => part is WEAPON or ARMS ? EquipmentContent.Damage : EquipmentContent.Defense;

    /// The four parts and their shards in the registry of items.
    public static void Fill(ItemsManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        foreach (var part in Parts)
        {
            manager.items.Add(Part(part));
            manager.items.Add(new ItemsManager.Item
            {
                id = part + SimpleLineraUpgrade.shardSuffix,
                template = EquipmentContent.Item(part + SimpleLineraUpgrade.shardSuffix, EquipmentContent.ShardType, CombatIcons.MechFrame(0),
                    definition => EquipmentContent.Part(definition.GameObject, "Drop", out definition.DropBehaviourParent).AddComponent<SimpleSingleDrop>()),
            });
        }
    }

    /// The pilot's slots, one per part, each wearing its part from the start.
    public static void AddSlots(ItemVInventory.Equipment equipment)
    {
        ArgumentNullException.ThrowIfNull(equipment);
        if (equipment.slots.Any(s => s.itemId == WEAPON)) return;
        equipment.slots = [.. equipment.slots, .. Parts.Select(p => new ItemVInventory.Equipment.EquipmentSlot { itemType = TypeOf(p), itemId = p })];
    }

    private static ItemsManager.Item Part(string part) => new()
    {
        id = part,
        savedWithoutEquipment = true,
        template = EquipmentContent.Item(part, TypeOf(part), CombatIcons.MechFrame(0), definition =>
        {
            var worn = EquipmentContent.Part(definition.GameObject, "Equipment", out definition.EquipmentBehavioursParent);
            worn.AddComponent<EquipStatsChanger>().statsToChange = StatOf(part);
            var forms = worn.AddComponent<EquipMechPart>();
            forms.key = part;
            forms.templatesConfig = [.. FormLevels.Select((level, form) => new EquipMesh.MeshChangeData { level = level, sprite = CombatIcons.MechFrame(form) })];
            EquipmentContent.Part(definition.GameObject, "Drop", out definition.DropBehaviourParent).AddComponent<SimpleSingleDrop>();
            EquipmentContent.Part(definition.GameObject, "Upgrade", out definition.UpgradeBehaviuorParent).AddComponent<SimpleLineraUpgrade>().maxLevel = EquipmentContent.MaxLevel;
        }),
    };
}
