using Common.Managers;

namespace Gameplay;

/// The catalogue items whose level requirement is exactly the level reached.
public class ItemConfigLevelRewards : LevelupRewardConfig
{
    public override List<LevelUpRewardItemData> GetRewards(int level) =>
        [.. (Manager.GetIfPresent<ItemConfig>()?.items ?? [])
            .Where(i => i.item != null && i.requirements.Any(r => r.requirement is LevelRequirement && r.value == level))
            .Select(i => new LevelUpRewardItemData { sprite = i.item!.GetSprite(), displayName = i.item.GetTranslatedName() })];
}
