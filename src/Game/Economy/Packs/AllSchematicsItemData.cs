namespace Gameplay;

/// <summary>Every one of the recipes still locked behind their quests, as if their ads were watched.</summary>
public class AllSchematicsItemData() : UnlockFamilyItemData(PackItemType.AllSchematics, ALL_SCHEMATICS_KEY);
