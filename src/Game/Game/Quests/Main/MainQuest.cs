using System.Globalization;
using Common.Funnels;
using Common.Managers;
using Platform.Storage;

namespace Gameplay.QuestsV2;

/// One quest of the main chain: done once its provider's progress reaches the amount, claimed once its reward
/// runners have all run, one after another.
public class MainQuest : DataAsset
{
    public MainQuestDataProvider? dataProvider;
    public float amountToCompleted;
    public List<MainQuestRewardRuner> rewards = [];
    /// The label's translation key.
    public string key = "";
    /// The label while no translation of the key is at hand.
    public string defaultText = "";
    public string description = "";
    public bool showProgressText = true;
    public FunnelEvent? onDoneFunnelEvent;

    private string NextClaimKey => "mainquest." + Name + ".next.claim";

    private string ClaimedKey => "mainquest." + Name + ".claimed";

    public int nextClaim
    {
        get => Prefs.GetInt(NextClaimKey, 0);
        set
        {
            Prefs.SetInt(NextClaimKey, value);
            Prefs.Save();
        }
    }

    public bool isClaimed
    {
        get => Prefs.GetInt(ClaimedKey, 0) == 1;
        set
        {
            Prefs.SetInt(ClaimedKey, value ? 1 : 0);
            Prefs.Save();
        }
    }

    public float Progress => dataProvider?.GetProgress() ?? 0f;

    public virtual bool IsDone()
    {
        if (Progress < amountToCompleted) return false;
        onDoneFunnelEvent?.Raise();
        return true;
    }

    /// The step is stored before its runner runs, so a runner cut short is not run again.
    public void Claim()
    {
        var n = nextClaim;
        if (n >= rewards.Count)
        {
            isClaimed = true;
            return;
        }
        nextClaim = n + 1;
        rewards[n].Claim(Claim);
    }

    public virtual string GetLabel() =>
        key.Length == 0 ? dataProvider?.GetLabel() ?? "" : TranslationsManager.Translate(key, defaultText);

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "Quest {0} with requirement {1}/{2}; desc: {3}", GetLabel(), amountToCompleted, Progress, description);
}
