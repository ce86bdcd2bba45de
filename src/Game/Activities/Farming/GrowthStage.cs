using Common.Managers;

namespace Gameplay;

/// One stage of a growable: how long it lasts and what happens when it is done.
public class GrowthStage
{
    public int defaultGrowDuration = 60;
    public Action? doOnGrowth;

    public GrowthStage(int defaultGrowthDuration) => defaultGrowDuration = defaultGrowthDuration;

    public GrowthStage(Action? doOnGrowth, int defaultGrowthDuration)
    {
        this.doOnGrowth = doOnGrowth;
        defaultGrowDuration = defaultGrowthDuration;
    }

    public virtual float GrowDuration(GrowableInfo info) =>
        GrowthModule.StageDuration(info.GetUniqueId(), info.StageIndex(this), defaultGrowDuration);

    public virtual void OnGrowth(GrowableInfo info) => doOnGrowth?.Invoke();
}
