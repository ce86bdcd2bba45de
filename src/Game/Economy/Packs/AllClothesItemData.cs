namespace Gameplay;

/// <summary>Every one of the clothes, as if their ads were watched.</summary>
public class AllClothesItemData() : UnlockFamilyItemData(PackItemType.AllClothes, ALL_CLOTHES_KEY);
