namespace Gameplay;

/// <summary>The kinds of thing an offer pack holds; the name is what an item's text carries.</summary>
public enum PackItemType
{
    Blocks = 0,
    Clothes = 1,
    GoldDoubler = 2,
    SoftCurrency = 3,
    WorldItem = 4,
    AllBlocks = 5,
    AllAnimals = 6,
    AllSchematics = 7,
    AllClothes = 8,
    AditionalBlocks = 10,
    None = 11,
}
