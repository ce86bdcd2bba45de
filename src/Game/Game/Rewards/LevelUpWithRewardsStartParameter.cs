using Common.Managers.States;

namespace States;

public class LevelUpWithRewardsStartParameter : StartParameter
{
    public Action? onOkButtonAdditional;
    public int level;
}
