/*
 * Supplies the fixed tables of the fishing game, and Fill copies them into a FishingManager
 * together with the recipe ids of the two better rods. The tables refer to each other by position:
 * a batch lists indices into Fishes, and a fish's rarity of 1 to 5 matches entry 0 to 4 of
 * Rarities. Reordering one table therefore means changing those that point into it. Each call
 * builds new objects, so changes to one result do not show in the next.
 */
using Gameplay;
using Platform.Animation;
using Platform.Rendering;
using static Gameplay.FishingManager;

namespace Scenes;

/// The fish of the lakes, their batches, the rarity symbols and the three rods.
public static class FishingContent
{
    /// <summary>
    /// Replaces whatever tables the manager held; a null manager throws before anything is set.
    /// </summary>
    public static void Fill(FishingManager fishing)
    {
        ArgumentNullException.ThrowIfNull(fishing);
        fishing.fishesConfig = Fishes();
        fishing.fishesBatch = Batches();
        fishing.fishesRarity = Rarities();
        fishing.rodsConfig = Rods();
        fishing.silverRodCraftableId = CraftingContent.SilverRodRecipe;
        fishing.goldenRodCraftableId = CraftingContent.GoldenRodRecipe;
    }

    /// <summary>
    /// A model that cannot be loaded leaves template null instead of failing, so the fish still has
    /// its name, weights and icon.
    /// </summary>
    private static Fish Fish(string codeName, string name, int rarity, int weightMin, int weightMax, Sprite icon, string model = "fish_common") => new()
    {
        codeName = codeName,
        name = name,
        rarity = rarity,
        weightMin = weightMin,
        weightMax = weightMax,
        icon = icon,
        template = Resources.Load<ModelAsset>("Models/" + model)?.Template,
    };

    /// The simple fishing's one catch (its fish 0): the first fish anyone catches, since its reward is a fish.
    public static Fish[] SimpleFishes() => [Fishes()[7]];

    /// Fish 0 and 1 are the can and the boot, fish 7 the first fish anyone catches.
    public static Fish[] Fishes() =>
    [
        Fish("Trash_1", "Old Can", 1, 100, 300, FishPictures.Can(), "fish_trash"),
        Fish("Trash_2", "Old Boot", 1, 300, 900, FishPictures.Boot(), "fish_trash"),
        Fish("Perch", "Perch", 2, 200, 1500, FishPictures.Fish(new(110, 150, 70, 255))),
        Fish("Roach", "Roach", 2, 100, 800, FishPictures.Fish(new(170, 175, 185, 255))),
        Fish("Pike", "Pike", 3, 1500, 6000, FishPictures.Fish(new(90, 130, 80, 255))),
        Fish("Catfish", "Catfish", 4, 3000, 9000, FishPictures.Fish(new(120, 100, 80, 255))),
        Fish("Trout", "Rainbow Trout", 3, 500, 3000, FishPictures.Fish(new(210, 130, 150, 255))),
        Fish("Carp", "Carp", 2, 1000, 4000, FishPictures.Fish(new(200, 150, 60, 255))),
        Fish("Sturgeon", "Sturgeon", 4, 4000, 12000, FishPictures.Fish(new(100, 110, 120, 255))),
        Fish("LegendaryFish_1", "Stingray", 5, 5000, 15000, FishPictures.Fish(new(70, 90, 130, 255)), "fish_legendary"),
        Fish("LegendaryFish_2", "Octopus", 5, 3000, 10000, FishPictures.Fish(new(200, 80, 90, 255)), "fish_legendary"),
        Fish("LegendaryFish_3", "Marlin", 5, 8000, 20000, FishPictures.Fish(new(40, 80, 160, 255)), "fish_legendary"),
    ];

    /// <summary>
    /// The numbers index Fishes: the first batch holds Old Can, Roach, Perch, Carp, Rainbow Trout,
    /// Catfish and Stingray. Each batch has exactly one fish of rarity 5 (9, 10 or 11), and every
    /// fish is in at least one batch; Sturgeon, number 8, is only in the second. LakeNavigator
    /// draws the batch number, so its BATCHES must equal the count here.
    /// </summary>
    public static FishesBatch[] Batches() =>
    [
        new() { fishesId = [0, 3, 2, 7, 6, 5, 9] },
        new() { fishesId = [1, 2, 3, 4, 8, 10] },
        new() { fishesId = [0, 1, 7, 6, 4, 5, 11] },
    ];

    /// <summary>
    /// Ordered by rarity, starting at 1: a Pike of rarity 3 belongs to the entry at index 2,
    /// "Rare", whose symbol is drawn by RaritySymbol(3).
    /// </summary>
    public static FishesRarity[] Rarities() =>
    [
        new() { symbolName = "Trash", symbolIcon = FishPictures.RaritySymbol(1) },
        new() { symbolName = "Common", symbolIcon = FishPictures.RaritySymbol(2) },
        new() { symbolName = "Rare", symbolIcon = FishPictures.RaritySymbol(3) },
        new() { symbolName = "Epic", symbolIcon = FishPictures.RaritySymbol(4) },
        new() { symbolName = "Legendary", symbolIcon = FishPictures.RaritySymbol(5) },
    ];

    /// <summary>
    /// The width rises by 100 with each quality, so the golden rod's base is three times the wooden
    /// one's.
    /// </summary>
    public static Rod[] Rods() =>
    [
        new() { quality = FishingRodQuality.Normal, codeName = "rod_wooden", name = "Wooden Rod", baseWidth = 100 },
        new() { quality = FishingRodQuality.Silver, codeName = "rod_silver", name = "Silver Rod", baseWidth = 200 },
        new() { quality = FishingRodQuality.Golden, codeName = "rod_golden", name = "Golden Rod", baseWidth = 300 },
    ];
}
