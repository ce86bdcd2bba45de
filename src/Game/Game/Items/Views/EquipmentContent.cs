using Common.Behaviours;
using Gameplay;
using ItemVInventory;
using Platform.Physics;
using Platform.Rendering;
using Tessaly;

namespace Scenes;

/// The game's own equipment: a sword, a shield and a helmet that the player wears and upgrades with their shards,
/// the shards that mobs drop, the coin drop, the falling drop object, and the player's backpack and slots.
public static class EquipmentContent
{
    public const string DropTemplatePath = "Items/Drop";
    public const string Sword = "Sword";
    public const string Shield = "Shield";
    public const string Helmet = "Helmet";
    /// The gear's highest level.
    public const int MaxLevel = 9;

    public static ItemType WeaponType => ItemType.Register("Weapon");
    public static ItemType ShieldType => ItemType.Register("Shield");
    public static ItemType HelmetType => ItemType.Register("Helmet");
    public static ItemType ShardType => ItemType.Register("Shard");
    public static ItemType CurrencyType => ItemType.Register("Currency");
    public static ItemType PotionType => ItemType.Register("Potion");

    private static PlayerStats? damage;
    private static PlayerStats? defense;

    /// The stats the gear raises; combat reads them.
    public static PlayerStats Damage => damage ??= Stat("damage");
    public static PlayerStats Defense => defense ??= Stat("defense");

    private static PlayerStats Stat(string name)
    {
        var stat = DataAsset.Create<PlayerStats>();
        stat.Name = name;
        Resources.RegisterAsset("Items/Stats/" + name, stat);
        return stat;
    }

    public static void Register()
    {
        Resources.RegisterTemplate(DropTemplatePath, DropObject);
        PropStandContent.Register();
    }

    /// The registry of every item; the gear keeps its level without being worn, so the shop and the slots share it.
    public static void Fill(ItemsManager manager)
    {
        // A new scene wears nothing yet; the stats outlive it.
        Damage.modifiers.Clear();
        Defense.modifiers.Clear();
        manager.testDropType = ShardType;
        manager.dropTemplate = Resources.Load<GameObject>(DropTemplatePath);
        manager.items =
        [
            Gear(Sword, WeaponType, EquipmentIcons.Sword, Damage, typeof(EquipSwordMesh), new Color(0.78f, 0.8f, 0.86f, 1f)),
            Gear(Shield, ShieldType, EquipmentIcons.Shield, Defense, typeof(EquipShieldMesh), new Color(0.55f, 0.35f, 0.18f, 1f)),
            Gear(Helmet, HelmetType, EquipmentIcons.Helmet, Defense, null, null),
            Shard(Sword, EquipmentIcons.SwordShard),
            Shard(Shield, EquipmentIcons.ShieldShard),
            Shard(Helmet, EquipmentIcons.HelmetShard),
            new ItemsManager.Item { id = ItemsManager.currencyItemId, template = Item(ItemsManager.currencyItemId, CurrencyType, CurrencyIcons.Coin, definition =>
            {
                Part(definition.GameObject, "Drop", out definition.DropBehaviourParent);
                definition.DropBehaviourParent!.AddComponent<InPlaceSimpleDropBehaviour>();
                definition.DropBehaviourParent.AddComponent<CurrencyPickupBehavior>();
            }) },
        ];
    }

    /// The gear in the catalogue: the sword is free, the shield costs coins, the helmet is unlocked by two ads.
    public static void Catalogue(ItemConfig catalogue)
    {
        var coins = new CraftSoftCurrency { name = "CraftSoftCurrency" };
        catalogue.items.Add(new ItemConfig.Item { item = Wrapper(Sword) });
        catalogue.items.Add(new ItemConfig.Item { item = Wrapper(Shield), prices = [new PriceWrapper { currency = coins, defaultAmount = 500 }] });
        catalogue.items.Add(new ItemConfig.Item { item = Wrapper(Helmet), requirements = [new RequirementWrapper { requirement = new AdRequirement(), value = 2 }] });
    }

    /// What a shop cell shows of each piece of gear: its stat row.
    public static ItemWrapperItemDefinition Wrapper(string id)
    {
        var stat = DataAsset.Create<PlayerStatItemDefinitionStat>();
        stat.Name = id == Sword ? Damage.Name : Defense.Name;
        stat.playerStat = id == Sword ? Damage : Defense;
        stat.itemSprite = id == Sword ? EquipmentIcons.SwordShard : EquipmentIcons.ShieldShard;
        var stats = DataAsset.Create<ItemDefinitionStats>();
        stats.stats = [stat];
        var wrapper = DataAsset.Create<ItemWrapperItemDefinition>();
        wrapper.Name = id;
        wrapper.itemId = id;
        wrapper.stats = stats;
        wrapper.sprite = id switch { Sword => EquipmentIcons.Sword, Shield => EquipmentIcons.Shield, _ => EquipmentIcons.Helmet };
        return wrapper;
    }

    /// The backpack and the slots on the player's avatar: one slot per kind of gear, the sword worn from the start,
    /// room for a few stacks of shards and ten more of anything.
    public static void AddInventory(GameObject avatar)
    {
        var holder = new GameObject("Inventory");
        holder.SetActive(false);
        holder.Transform.SetParent(avatar.Transform, false);
        var backpack = holder.AddComponent<Backpack>();
        backpack.backpackSlots = [new Backpack.BackpackSlot { slotType = ShardType, slotCapacity = 6 }];
        backpack.jockerBackpackSlot = new Backpack.JockerSlot { slotCapacity = 10 };
        var equipment = holder.AddComponent<Equipment>();
        equipment.slots =
        [
            new Equipment.EquipmentSlot { itemType = WeaponType, itemId = Sword },
            new Equipment.EquipmentSlot { itemType = ShieldType, itemId = "" },
            new Equipment.EquipmentSlot { itemType = HelmetType, itemId = "" },
        ];
        holder.SetActive(true);
    }

    /// Healing potions in the backpack of a player with hit points, and their button on the HUD; after
    /// <see cref="AddInventory"/>, whose backpack holds them.
    public static PlayerPotionsDisplayer AddPotions(GameObject player)
    {
        var potions = player.AddComponent<PlayerPotionsDisplayer>();
        potions.potionType = PotionType;
        return potions;
    }

    private static ItemsManager.Item Gear(string id, ItemType type, Sprite icon, PlayerStats stat, Type? mesh, Color? colour) => new()
    {
        id = id,
        savedWithoutEquipment = true,
        template = Item(id, type, icon, definition =>
        {
            var worn = Part(definition.GameObject, "Equipment", out definition.EquipmentBehavioursParent);
            worn.AddComponent<EquipStatsChanger>().statsToChange = stat;
            if (mesh != null && colour != null) ((EquipMesh)worn.AddComponent(mesh)).templatesConfig = [new EquipMesh.MeshChangeData { template = WornModel(id, colour.Value), sprite = icon }];
            Part(definition.GameObject, "Drop", out definition.DropBehaviourParent).AddComponent<SimpleSingleDrop>();
            Part(definition.GameObject, "Upgrade", out definition.UpgradeBehaviuorParent).AddComponent<SimpleLineraUpgrade>().maxLevel = MaxLevel;
        }),
    };

    /// The shards an item's levels cost, carried in the backpack.
    public static ItemsManager.Item Shard(string of, Sprite icon) => new()
    {
        id = of + SimpleLineraUpgrade.shardSuffix,
        template = Item(of + SimpleLineraUpgrade.shardSuffix, ShardType, icon,
            definition => Part(definition.GameObject, "Drop", out definition.DropBehaviourParent).AddComponent<SimpleSingleDrop>()),
    };

    /// An item template of the registry: its definition of the kind with its picture, filled by the caller.
    public static GameObject Item(string name, ItemType type, Sprite icon, Action<ItemDefinition> fill) => Templates.Build(name, root =>
    {
        var definition = root.AddComponent<ItemDefinition>();
        definition._itemType = type;
        definition.itemSprite = icon;
        definition.id = name;
        fill(definition);
    });

    /// A named holder under an item for one kind of its behaviours.
    public static GameObject Part(GameObject root, string name, out GameObject? part)
    {
        part = new GameObject(name);
        part.Transform.SetParent(root.Transform, false);
        return part;
    }

    /// The gear as worn on the avatar and in the player's own view.
    // Lit like the world around it, with a grip and a guard or a rim, so the gear in the hand reads as a sword or a
    // shield and not as a flat bar.
    private static GameObject WornModel(string name, Color colour) => Templates.Build(name + "Model", model =>
    {
        if (name == Sword)
        {
            // Its origin is the middle of the grip, where a hand holds it.
            PropStandContent.Box(model, "Grip", new Vector3(-0.03f, -0.03f, -0.1f), new Vector3(0.03f, 0.03f, 0.1f), GripWood);
            PropStandContent.Box(model, "Guard", new Vector3(-0.13f, -0.035f, 0.1f), new Vector3(0.13f, 0.035f, 0.15f), GuardGold);
            PropStandContent.Box(model, "Blade", new Vector3(-0.045f, -0.02f, 0.15f), new Vector3(0.045f, 0.02f, 0.8f), colour);
            return;
        }
        PropStandContent.Box(model, "Rim", new Vector3(-0.25f, -0.275f, -0.03f), new Vector3(0.25f, 0.275f, 0f), PropStandContent.Rim);
        PropStandContent.Box(model, "Face", new Vector3(-0.21f, -0.235f, 0f), new Vector3(0.21f, 0.235f, 0.03f), colour);
    });

    private static readonly Color GripWood = new(0.36f, 0.22f, 0.1f, 1f);
    private static readonly Color GuardGold = new(0.85f, 0.66f, 0.2f, 1f);

    /// The falling drop: a turning picture with a trigger tall enough to reach a player on the rim of its hole.
    private static GameObject DropObject() => Templates.Build("ItemDrop", drop =>
    {
        var trigger = drop.AddComponent<BoxCollider>();
        trigger.Size = new Vector3(1f, 3f, 1f);
        trigger.IsTrigger = true;
        drop.AddComponent<Rotate>().speed = 90f;
        var picture = new GameObject("Sprite");
        picture.Transform.SetParent(drop.Transform, false);
        picture.AddComponent<SpriteRenderer>();
        var model = new GameObject("Mesh");
        model.Transform.SetParent(drop.Transform, false);
        model.AddComponent<MeshFilter>();
        model.AddComponent<MeshRenderer>();
        drop.AddComponent<ItemDrop>();
    });
}
