using Common.Managers;
using Platform.Diagnostics;

namespace Gameplay;

/// Something that grows through a fixed list of stages; its growth key names it in the growth manager.
public class GrowableInfo
{
    public string settingsKey = "";
    public GrowthStage[] growStages = [];
    public Action? grow;
    public Func<string>? getUniqueId;

    public GrowableInfo()
    {
    }

    public GrowableInfo(string settingsKey, Action? grow, Func<string>? getId)
    {
        this.settingsKey = settingsKey;
        this.grow = grow;
        getUniqueId = getId;
    }

    public virtual void Grow() => grow?.Invoke();

    public virtual string GetUniqueId()
    {
        if (getUniqueId != null) return getUniqueId();
        Log.Error("Get Unique ID is NULL");
        return "NULL";
    }

    public virtual string GetDescription() => "";

    public GrowthData? GetGrowthData() => Manager.Get<GrowthManager>()?.GetGrowthData(GetUniqueId());

    public int CurrentStageNumber() => Manager.Get<GrowthManager>()?.GetGrowthStage(GetUniqueId()) ?? -1;

    /// The stage that is running now; none before the first record and once every stage is done.
    public GrowthStage? CurrentStage()
    {
        var number = CurrentStageNumber();
        return number >= 0 && number < growStages.Length ? growStages[number] : null;
    }

    public int StageIndex(GrowthStage stage) => Array.IndexOf(growStages, stage);
}
