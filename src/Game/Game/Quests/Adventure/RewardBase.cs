/*
 * Pays an adventure quest's reward into the player's resources and announces it. Grant first takes
 * the requirement's cost, if there is one, then adds the reward and hands over to InformPlayer for
 * the toast. The playerInformedOfReward flag is the only state that changes along the way, and it
 * limits each instance to one toast.
 */
using System.Globalization;
using Common.Managers;
using Gameplay;

namespace QuestSystems.Adventure;

/// What an adventure quest pays, kept inside the quest's saved record.
public class RewardBase
{
    public const string TRANSLATION_KEY = "item.quest.name";

    /// Resources given without a toast.
    public static readonly int[] silentItems = [500, 501, 502, 503];

    public ERewardType rewardType { get; set; }
    public int rewardId { get; set; }
    public int rewardCount { get; set; }
    public bool playerInformedOfReward { get; set; }

    public RewardBase()
    {
    }

    public RewardBase(ERewardType rewardType, int rewardId, int rewardCount)
    {
        this.rewardType = rewardType;
        this.rewardId = rewardId;
        this.rewardCount = rewardCount;
    }

    /// Takes the required resources, gives the reward and says so.
    public virtual void Grant(RequirementBase? requirement)
    {
        var items = PlayerData.get.playerItems;
        if (requirement != null) items.AddToResources(requirement.RequirementItemId, -requirement.RequirementQty);
        items.AddToResources(rewardId, rewardCount);
        InformPlayer(-1);
    }

    /// Shows once what was received; -1 names the reward itself.
    public void InformPlayer(int itemOverride)
    {
        // The flag guards the toast only; calling Grant twice still pays twice.
        if (playerInformedOfReward) return;
        if (itemOverride < 0)
        {
            // A zero count or a silent item leaves before the flag is set, so a later call with
            // another id can still show its toast.
            if (rewardCount == 0) return;
            itemOverride = rewardId;
        }
        if (silentItems.Contains(itemOverride)) return;
        playerInformedOfReward = true;
        var name = TranslationsManager.Translate(GenerateKey(itemOverride), "");
        var received = TranslationsManager.Translate("item.received", "");
        // The placeholders are out of order on purpose: count 3 gives the received text, the name,
        // then "(x3)".
        ToastManager.ShowToast(string.Format(CultureInfo.InvariantCulture, "{2} {0} (x{1})", name, rewardCount, received), 4);
    }

    public virtual string GenerateKey(int id) => string.Format(CultureInfo.InvariantCulture, "{0}.{1}", TRANSLATION_KEY, id);

    /// <summary>
    /// The copy starts with playerInformedOfReward false, so it can show its own toast.
    /// </summary>
    public virtual RewardBase DeepCopy() => new(rewardType, rewardId, rewardCount);

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, " [type:{0}, id:{1}, cty:{2} ]", rewardType, rewardId, rewardCount);
}
