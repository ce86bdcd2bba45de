namespace Gameplay;

/// A source of what a level brings, for the level-up screen.
public class LevelupRewardConfig : DataAsset
{
    public virtual List<LevelUpRewardItemData> GetRewards(int level) => [];
}
