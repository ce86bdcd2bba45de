namespace Gameplay;

/// A source of what a level brings, for the level-up screen.
public class LevelupRewardConfig : DataAsset
{
    /// Whose levels it lists: the pony's levels have a popup of their own.
    public virtual bool forPonyLevels => false;

    public virtual List<LevelUpRewardItemData> GetRewards(int level) => [];
}
