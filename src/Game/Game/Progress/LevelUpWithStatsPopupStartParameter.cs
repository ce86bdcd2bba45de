using Common.Managers.States;
using Platform.Rendering;

namespace States;

/// The level reached and the stat lines to list.
public class LevelUpWithStatsPopupStartParameter : StartParameter
{
    public Sprite? topDecor;
    public List<LevelUpStat> statsConfigs = [];
    public int level;
}
