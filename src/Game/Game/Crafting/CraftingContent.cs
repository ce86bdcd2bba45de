using Tessaly;
using static Gameplay.ResourceIds;

namespace Gameplay;

/// The base recipe list and resource table of the game, built over the loaded block table.
/// Recipe ids are positions here and are saved with the player's items: add new recipes at the end only.
public static class CraftingContent
{
    private static readonly (ushort block, (int id, int count)[] needs)[] BlockRecipes =
    [
        (34, [(SAND, 2), (COAL, 2)]),        // TNT
        (470, [(IRON, 1), (WOOD, 1)]),       // Rail
        (474, [(IRON, 2), (WOOD, 1)]),       // Rails
        (475, [(IRON, 1), (WOOD, 1)]),       // Rail End
        (477, [(IRON, 1), (WOOD, 1)]),       // Rail Corner
        (478, [(IRON, 2), (COPPER, 1)]),     // Rail Switch
        (480, [(IRON, 1), (WOOD, 2)]),       // Rail Slope
        (481, [(IRON, 2), (COPPER, 1)]),     // Rail Switch Turned
        (484, [(IRON, 2), (WOOD, 1)]),       // Rail Crossing
        (490, [(COPPER, 2), (SAND, 1)]),     // Slide Pipe
        (491, [(COPPER, 1), (SAND, 1)]),     // Slide Pipe End
        (492, [(COPPER, 2), (SAND, 1)]),     // Slide Pipe Straight
        (493, [(COPPER, 2), (SAND, 1)]),     // Slide Pipe Corner
        (524, [(GOLD, 1), (COLORANT, 1)]),   // Lucky Block
    ];

    /// Blueprint recipes after the block recipes; using one starts placing its blueprint.
    private static readonly (string blueprint, (int id, int count)[] needs)[] BlueprintRecipes =
    [
        ("house", [(WOOD, 4), (CLAY, 2)]),
        ("house_upgrade", [(CLAY, 4), (IRON, 2)]),
        ("garden", [(WOOD, 2), (SAND, 2)]),
        ("hut", [(WOOD, 3)]),
        ("Palm", [(WOOD, 2), (COLORANT, 1)]),
    ];

    /// Fishing gear after the blueprints: the two better rods, then the five upgrades in their type order.
    private static readonly (string name, Color32 colour, (int id, int count)[] needs)[] FishingGearRecipes =
    [
        ("Silver Rod", new Color32(200, 205, 215, 255), [(SILVER, 3), (WOOD, 2)]),
        ("Golden Rod", new Color32(240, 200, 60, 255), [(GOLD, 3), (WOOD, 2)]),
        ("Fishing Line", new Color32(235, 235, 235, 255), [(COPPER, 2)]),
        ("Fishing Float", new Color32(230, 60, 50, 255), [(WOOD, 1), (COLORANT, 1)]),
        ("Fishing Reel", new Color32(120, 125, 135, 255), [(IRON, 3)]),
        ("Fishing Hook", new Color32(170, 175, 185, 255), [(IRON, 1), (SILVER, 1)]),
        ("Fishing Baits", new Color32(150, 95, 60, 255), [(EGG, 2)]),
    ];

    /// The recipe ids of the silver and golden rods.
    public static int SilverRodRecipe => BlockRecipes.Length + BlueprintRecipes.Length;

    public static int GoldenRodRecipe => SilverRodRecipe + 1;

    /// Survival war vehicles after the fishing gear: using one makes the vehicle and seats the player in it.
    private static readonly (string template, (int id, int count)[] needs)[] VehicleRecipes =
    [
        ("Vehicles/WarPlane", [(IRON, 6), (COPPER, 3), (WOOD, 2)]),
        ("Vehicles/WarHelicopter", [(IRON, 8), (COPPER, 4)]),
        ("Vehicles/WarTank", [(IRON, 10), (COAL, 4)]),
        ("Vehicles/WarShip", [(WOOD, 8), (IRON, 6)]),
        ("Combat/MechItem", [(IRON, 10), (COPPER, 4), (GOLD, 1)]),
    ];

    private const int None = -1;

    /// Resource id, the block whose destruction yields it (-1: none), its chance, the block that pictures it (-1: none).
    private static readonly (int id, int spawnBy, float probability, int picture)[] ResourceRows =
    [
        (COAL, 5, 0.15f, None), (COAL, 3, 0.1f, None),
        (IRON, 5, 0.1f, None), (IRON, 3, 0.05f, None),
        (COPPER, 5, 0.08f, None),
        (GOLD, 32, 0.5f, 32),
        (SILVER, 5, 0.04f, None),
        (DIAMOND, 33, 0.5f, 33),
        (SAND, 10, 0.3f, 10), (SAND, 101, 0.2f, 10),
        (CLAY, 19, 0.4f, 19), (CLAY, 40, 0.2f, 19),
        (WOOD, 6, 0.4f, 4), (WOOD, 14, 0.4f, 16), (WOOD, 69, 0.4f, 4), (WOOD, 72, 0.4f, 17),
        (COLORANT, 150, 0.5f, None), (COLORANT, 151, 0.5f, None), (COLORANT, 152, 0.5f, None),
        (COLORANT, 153, 0.5f, None), (COLORANT, 154, 0.5f, None),
        (EGG, None, 0f, None),
        (TICKETS, None, 0f, None),
    ];

    /// The distinct resource ids of the table in table order; known before any block is loaded.
    public static IEnumerable<int> ResourceTableIds => ResourceRows.Select(r => r.id).Distinct();

    public static CraftableList BuildBaseList(GameObject parent)
    {
        var obj = new GameObject("BaseCraftableList");
        obj.Transform.SetParent(parent.Transform, false);
        var list = obj.AddComponent<CraftableList>();
        foreach (var (block, needs) in BlockRecipes)
        {
            list.craftableList.Add(new Craftable
            {
                craftableObject = BlockType(block),
                requiredResourcesToCraft = [.. needs.Select(n => new Resource(n.id, n.count))],
            });
        }
        foreach (var (blueprint, needs) in BlueprintRecipes)
        {
            list.craftableList.Add(new Craftable
            {
                recipeCategory = Craftable.RecipeCategory.BLUEPRINT,
                craftableType = Craftable.type.Custom,
                customCraftableObject = BlueprintObject(blueprint),
                sprite = BlueprintIcon,
                requiredResourcesToCraft = [.. needs.Select(n => new Resource(n.id, n.count))],
            });
        }
        for (var i = 0; i < FishingGearRecipes.Length; i++)
        {
            var (name, colour, needs) = FishingGearRecipes[i];
            list.craftableList.Add(new Craftable
            {
                craftableType = Craftable.type.Custom,
                customCraftableObject = FishingGearObject(name, i),
                sprite = GearIcon(colour),
                requiredResourcesToCraft = [.. needs.Select(n => new Resource(n.id, n.count))],
            });
        }
        foreach (var (template, needs) in VehicleRecipes)
        {
            list.craftableList.Add(new Craftable
            {
                craftableType = Craftable.type.Custom,
                customCraftableObject = Resources.Load<GameObject>(template),
                sprite = VehicleIcon,
                requiredResourcesToCraft = [.. needs.Select(n => new Resource(n.id, n.count))],
            });
        }
        Scenes.DatingContent.AddRecipes(list);
        // The survival player's vest, last: worn, it takes the hits before the hit points do.
        list.craftableList.Add(new Craftable
        {
            craftableType = Craftable.type.Custom,
            customCraftableObject = Resources.Load<GameObject>(Scenes.CombatContent.BULLETPROOF_VEST),
            sprite = Scenes.CombatIcons.Vest,
            requiredResourcesToCraft = [new Resource(IRON, 3), new Resource(COPPER, 1)],
        });
        foreach (var (id, spawnBy, probability, picture) in ResourceRows)
        {
            list.resourcesList.Add(new CraftableList.ResourceSpawn(id)
            {
                spawnBy = spawnBy < 0 ? null : BlockType((ushort)spawnBy),
                resourceToSpawn = picture < 0 ? null : BlockType((ushort)picture),
                probability = probability,
                isSpawnByMob = id == EGG,
                // Eggs come from tamed animals and tickets from ads; neither falls out of a chest.
                disableRandomSpawning = id is EGG or TICKETS,
            });
        }
        return list;
    }

    private static Platform.Rendering.Sprite? blueprintIcon;

    /// A rolled blueprint sheet with white lines.
    public static Platform.Rendering.Sprite BlueprintIcon => blueprintIcon ??= CurrencyIcons.Paint((x, y) =>
    {
        if (MathF.Abs(x) > 0.85f || MathF.Abs(y) > 0.7f) return new Color32(0, 0, 0, 0);
        var line = MathF.Abs(x + 0.3f) < 0.04f || MathF.Abs(y - 0.1f) < 0.04f || (MathF.Abs(x - 0.35f) < 0.3f && MathF.Abs(y + 0.35f) < 0.04f);
        return line ? new Color32(235, 245, 255, 255) : new Color32(40, 100, 190, 255);
    });

    private static Platform.Rendering.Sprite? vehicleIcon;

    /// A grey aircraft seen from above: a body and a wing crossing it.
    private static Platform.Rendering.Sprite VehicleIcon => vehicleIcon ??= CurrencyIcons.Paint((x, y) =>
    {
        var body = MathF.Abs(x) < 0.16f && MathF.Abs(y) < 0.85f;
        var wing = MathF.Abs(y - 0.15f) < 0.14f && MathF.Abs(x) < 0.85f;
        var tail = MathF.Abs(y + 0.7f) < 0.08f && MathF.Abs(x) < 0.4f;
        return body || wing || tail ? new Color32(120, 130, 145, 255) : new Color32(0, 0, 0, 0);
    });

    // Named like the blueprint: the shop finds its catalogue entry by that name.
    private static GameObject BlueprintObject(string blueprint) => Templates.Build(blueprint, root =>
        root.AddComponent<BlueprintCraftableObject>().blueprintResourceName = blueprint);

    // The rods are items of their own; the rest each carry an upgrade.
    private static GameObject FishingGearObject(string name, int index) => Templates.Build(name, root =>
    {
        if (index >= 2) root.AddComponent<FishingUpgrade>().upgrade = (FishingUpgrade.UpgradeType)(index - 2);
    });

    /// A round token in the gear's colour.
    private static Platform.Rendering.Sprite GearIcon(Color32 colour) => CurrencyIcons.Paint((x, y) =>
        x * x + y * y <= 0.7f ? colour : x * x + y * y <= 0.85f ? new Color32(40, 40, 40, 255) : new Color32(0, 0, 0, 0));

    private static Voxel? BlockType(ushort id)
    {
        var blocks = Engine.Blocks;
        return id < blocks.Length ? blocks[id] : null;
    }
}
