/*
 * Checks worn gear from several sides: its model in the avatar's hand, its stat modifiers, the
 * slots that hold it, sets of items, and the rows that show stats. The world is built with four
 * extra sets, which join the normal gear in the registry. Item definitions are shared through that
 * registry, so a level or worn flag set on one is seen by each inventory and set in the same test.
 * SwordStats has to run before equipping or reading rows where a test expects its values.
 */
using Gameplay;
using ItemVInventory;
using Platform.Storage;
using Scenes;
using static Game.Tests.Game.Items.Equipment.EquipmentWorld;

namespace Game.Tests.Game.Items.Equipment;

/// Wearing items: slots by kind, what a restart restores, stat modifiers per level, sets of items and stat rows.
public sealed class WornItemsTests : IDisposable
{
    private const string Set = "Set";
    private const string Plain = "Plain";
    private const string WearableSet = "WearableSet";
    private const string HalfSet = "HalfSet";

    private readonly EquipmentWorld world = new(items =>
    {
        items.items.Add(new ItemsManager.Item { id = Set, template = Templates.Build(Set, root =>
        {
            var set = root.AddComponent<MultipleItemDefinition>();
            set._itemType = EquipmentContent.HelmetType;
            // The unknown id in the middle is there to show that a set skips members it cannot
            // find and keeps those on both sides.
            set.itemDefinitionsIds = [EquipmentContent.Sword, "Nobody", EquipmentContent.Shield];
        }) });
        // Has no member that exists, so its level is 0 and it has no equipment behaviours.
        items.items.Add(new ItemsManager.Item { id = Plain, template = Templates.Build(Plain, root => root.AddComponent<MultipleItemDefinition>().itemDefinitionsIds = ["Nobody"]) });
        // Sets that can be worn by themselves, so only their members decide.
        foreach (var (id, members) in new[] { (WearableSet, new[] { EquipmentContent.Sword, EquipmentContent.Shield }), (HalfSet, [EquipmentContent.Sword, Plain]) })
            items.items.Add(new ItemsManager.Item { id = id, template = Templates.Build(id, root =>
            {
                var set = root.AddComponent<MultipleItemDefinition>();
                set.itemDefinitionsIds = [.. members];
                // Gives the set a behaviour of its own; without one CanEquip is false whatever the
                // members say.
                set.EquipmentBehavioursParent = root;
                root.AddComponent<FakeValueEquipBehaviour>();
            }) });
    });

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Indexed by level. The values differ so that sums can be told apart: level 2 gives 5 + 2 + 3
    /// = 10 and level 3 gives 14.
    /// </summary>
    private static readonly float[] SwordValues = [5, 2, 3, 4];

    private static void SwordStats()
    {
        for (var level = 0; level < SwordValues.Length; level++) SetStat(EquipmentContent.Sword, "damage", level, SwordValues[level]);
    }

    /// The gear in the avatar's hand is shaded by the light as the world is, and shows its parts in their own
    /// colours: an unlit box of one colour reads as a flat grey bar.
    [Theory]
    [InlineData(EquipmentContent.Sword)]
    [InlineData(EquipmentContent.Shield)]
    public void TheWornModelIsLitAndShowsItsParts(string id)
    {
        var worn = Gear(id).GetEquipmentBehaviours().OfType<EquipMesh>().Single().templatesConfig[0].template!;
        // Inactive parts are included, so a template that is switched off still yields its
        // renderers.
        var materials = worn.GetComponentsInChildren<Platform.Rendering.MeshRenderer>(true).Select(r => r.SharedMaterial!).ToList();

        Assert.All(materials, m => Assert.Equal("Lit", m.Shader.Name));
        Assert.True(materials.Select(m => m.Color).Distinct().Count() > 1, $"The worn {id} is one colour.");
    }

    /// The sword on the avatar's arm is held by its grip in the fist, its blade raised ahead with its broad side to
    /// the side, clear of what the hand holds: not a flat bar through the hand and the held block.
    [Fact]
    public void TheSwordOnTheArmIsHeldInTheFistWithItsBladeRaisedClearOfTheHeldThing()
    {
        world.Run.ToGameplay();
        var look = PlayerGraphic.controlledPlayerInstance!.GetOldPlayerGraphicController()!;
        var arm = look.rightArm!.Transform;
        // The sword given at the first start is already worn, and its model is the first child of
        // the lower arm.
        var sword = look.rightArmLower!.Transform.GetChild(0);
        // In the avatar's pixels from the arm's pivot; the arm's box spans 4 by 12 by 4 below it.
        Vector3 Pixels(Vector3 model) => arm.InverseTransformPoint(sword.TransformPoint(model)) * 20;

        var grip = Pixels(Vector3.Zero);
        // The arm is 4 pixels wide and deep, so less than 2 from the axis is inside it, and -12 to
        // -8 is its lowest third, where the fist is.
        Assert.True(MathF.Abs(grip.X) < 2 && grip.Y is > -12 and < -8 && MathF.Abs(grip.Z) < 2, $"the grip is at {grip}");
        var guard = Pixels(new Vector3(0, 0, 0.15f));
        var tip = Pixels(new Vector3(0, 0, 0.8f));
        // The tip must be more than 4 pixels ahead of the pivot and more than 6 above the grip,
        // which rules out a blade lying flat.
        Assert.True(tip.Z > 4 && tip.Y > grip.Y + 6, $"the tip is at {tip}");
        var held = arm.InverseTransformPoint(look.holdingPivot!.Transform.Position) * 20;
        // Finds the point of the blade nearest the held thing: the held point is projected onto
        // the line from guard to tip, and the clamp keeps it between the two ends. The next check
        // wants more than 3 pixels between them.
        var along = Math.Clamp(Vector3.Dot(held - guard, Vector3.Normalize(tip - guard)), 0, Vector3.Distance(guard, tip));
        Assert.True(Vector3.Distance(held, guard + Vector3.Normalize(tip - guard) * along) > 3, "the blade runs through the held thing");
        // Subtracting the grip leaves only the direction of the model's X axis. Its sideways share
        // must stay under a tenth of its length, so the blade's width does not run across the
        // avatar.
        var broad = Pixels(Vector3.UnitX) - grip;
        Assert.True(MathF.Abs(broad.X) < 0.1f * broad.Length(), $"the blade's broad side lies along {broad}");
    }

    [Fact]
    public void AStatChangerAddsTheSumOfItsLevelsAndTakesAllOfItOff()
    {
        SwordStats();
        var (_, equipment) = Inventory(new Backpack.JockerSlot { slotCapacity = 5 });
        var sword = Gear(EquipmentContent.Sword);
        sword.level = 2;

        Assert.True(equipment.Equip(EquipmentContent.Sword, 0));
        Assert.Equal(10, EquipmentContent.Damage.GetStats());
        // One modifier per level from 0 to 2, which is why level 2 gives three.
        Assert.Equal(3, EquipmentContent.Damage.modifiers.Count);
        // Asks for the sum at level 3 without changing the sword, which stays at level 2.
        Assert.Equal(14, sword.GetEquipmentBehaviours().OfType<EquipStatsChanger>().Single().GetCurrentValue(3));

        Assert.True(equipment.Unequip(sword));
        Assert.Equal(0, EquipmentContent.Damage.GetStats());
    }

    [Fact]
    public void WithoutSettingsEveryLevelAddsOne()
    {
        var (_, equipment) = Inventory(new Backpack.JockerSlot { slotCapacity = 5 });
        Gear(EquipmentContent.Shield).level = 4;

        equipment.Equip(EquipmentContent.Shield, 0);

        // Level 4 counts levels 0 to 4, each adding 1.
        Assert.Equal(5, EquipmentContent.Defense.GetStats());
    }

    [Fact]
    public void SlotsTakeTheirKindOnlyOnceAndUnknownIdsWearNothing()
    {
        var (_, equipment) = Inventory(new Backpack.JockerSlot { slotCapacity = 5 });

        Assert.False(equipment.Equip("Nothing", 0));
        // The shard is a known item, but neither slot is of its kind, so it is refused like the
        // unknown id above.
        Assert.False(equipment.Equip("SwordShard", 0));
        Assert.True(equipment.Equip(EquipmentContent.Sword, 0));
        // The only weapon slot is now taken, so a second try is refused and the sword is listed
        // once below.
        Assert.False(equipment.Equip(EquipmentContent.Sword, 0));

        Assert.Equal([EquipmentContent.Sword], equipment.GetEquipment().Select(d => d.id));
        Assert.Equal([EquipmentContent.WeaponType], equipment.GetTypes());
    }

    [Fact]
    public void ARestartWearsWhatWasStoredElseTheSlotDefaultAndAnEmptiedSlotForgetsItsItem()
    {
        var (_, equipment) = Inventory(new Backpack.JockerSlot { slotCapacity = 5 });
        equipment.Equip(EquipmentContent.Shield, 0);
        equipment.Save();
        Assert.Equal(EquipmentContent.Shield, Prefs.GetString(ItemVInventory.Equipment.baseIdKey + "1"));

        // A second inventory over the same stored values plays the part of the restart.
        var (backpack, again) = Inventory(new Backpack.JockerSlot { slotCapacity = 5 });
        // The definition is shared and still marked as worn by the first inventory, so that mark
        // is cleared before the new one loads.
        Gear(EquipmentContent.Shield).OnUnequip(0);
        // The stored ids are put on during this step, so the check has to come after it.
        world.Run.Step(0.1f);
        Assert.Equal([EquipmentContent.Shield], again.GetEquipment().Select(d => d.id));

        Assert.True(again.Unequip(again.GetFirstEquipment(EquipmentContent.Shield)!));
        Assert.False(Prefs.HasKey(ItemVInventory.Equipment.baseIdKey + "1"));
        // The manager keeps the gear; taking it off puts no copy into the backpack.
        Assert.Equal(0, backpack.GetItemCount(EquipmentContent.Shield));
        Assert.False(Gear(EquipmentContent.Shield).equipped);
    }

    [Fact]
    public void ASetSumsItsMembersLevelsAndWearsThemAll()
    {
        Gear(EquipmentContent.Sword).level = 2;
        Gear(EquipmentContent.Shield).level = 3;
        var set = (MultipleItemDefinition)Gear(Set);

        // 2 from the sword and 3 from the shield; the unknown member adds nothing.
        Assert.Equal(5, set.level);
        Assert.Equal(2, set.itemDefinitionsInstances.Count);
        Assert.Equal(2, set.GetUpgradeRequirements().Count);
        // A set without behaviours of its own cannot be worn by itself.
        Assert.False(set.CanEquip());

        // Calls OnEquip directly, past the CanEquip answer above, to see that wearing reaches both
        // members. Sword level 2 then gives 3 modifiers and shield level 3 gives 4.
        set.OnEquip(0);
        Assert.True(Gear(EquipmentContent.Sword).equipped && Gear(EquipmentContent.Shield).equipped && set.equipped);
        Assert.Equal(3, EquipmentContent.Damage.modifiers.Count);
        Assert.Equal(4, EquipmentContent.Defense.modifiers.Count);
        Assert.Equal(0, Gear(Plain).level);
        Assert.Empty(Gear(Plain).GetEquipmentBehaviours());
    }

    /// <summary>
    /// Both sets have a behaviour of their own. HalfSet fails because its member Plain has none and
    /// cannot be worn.
    /// </summary>
    [Theory]
    [InlineData(WearableSet, true)]
    [InlineData(HalfSet, false)]
    public void ASetCanBeWornOnlyWhenEveryMemberCan(string id, bool wearable) => Assert.Equal(wearable, Gear(id).CanEquip());

    [Fact]
    public void StatRowsShowTheSumNowAndAfterTheNextUpgrade()
    {
        SwordStats();
        Gear(EquipmentContent.Sword).level = 2;
        var wrapper = EquipmentContent.Wrapper(EquipmentContent.Sword);
        var row = wrapper.stats!.stats.Single();

        // The second argument is how many levels ahead to look: 0 gives the sum at level 2, and 1
        // adds the 4 of level 3.
        Assert.Equal("+10", row.GetValue(wrapper, 0));
        Assert.Equal("+14", row.GetValue(wrapper, 1));
        Assert.Equal("damage", row.GetName());

        var fixedRow = DataAsset.Create<HardCodedItemDefinitionStat>();
        wrapper.hardCodedStats = ["fast"];
        Assert.Equal("fast", fixedRow.GetValue(wrapper, 3));
        // Only one hard-coded text exists, so index 4 is past the end and gives an empty text
        // instead of an exception.
        fixedRow.index = 4;
        Assert.Equal("", fixedRow.GetValue(wrapper, 0));
    }
}
