namespace Gameplay;

/// <summary>Every one of the pets, as if their ads were watched.</summary>
public class AllAnimalsItemData() : UnlockFamilyItemData(PackItemType.AllAnimals, ALL_PETS_KEY);
