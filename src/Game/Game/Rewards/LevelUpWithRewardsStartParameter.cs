using Common.Managers.States;

namespace States;

public class LevelUpWithRewardsStartParameter : StartParameter
{
    public Action? onOkButtonAdditional;
    public int level;
    /// A level of the pony, not of the player.
    public bool ponyLevel;
}
