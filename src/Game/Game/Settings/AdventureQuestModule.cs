/*
 * Declares the remote settings of the adventure quests and turns downloaded values into quest
 * data. FillModelDescription registers the keys of all slots with their defaults, and
 * OnModelDownloaded reads slots through the same key methods, builds a new list and then raises
 * onQuestsDownloaded. Listeners therefore find the finished list in DownloadedQuests.
 */
using System.Globalization;
using Common.Model;
using QuestSystems.Adventure;

namespace Common.Managers;

/// <summary>Remote settings of the adventure quests: sixty slots, each a quest by name with what it asks and pays.</summary>
public class AdventureQuestModule : ModelModule
{
    /// <summary>
    /// Slots are numbered 0 to 59. Declaring and reading both loop up to this count, so they stay
    /// in step when it changes.
    /// </summary>
    public const int QUEST_SLOTS = 60;

    private const string Prefix = "quest.adv.";

    public List<QuestDataItem>? downloadedQuests = [];

    /// Raised after every download has rebuilt the quests.
    public Action? onQuestsDownloaded;

    /// <summary>
    /// Turns a null field into an empty list, so callers can loop without a check.
    /// </summary>
    public List<QuestDataItem> DownloadedQuests => downloadedQuests ?? [];

    public static string keyQuestEnabled(int index) => Key(index, "enabled");
    public static string keyQuestName(int index) => Key(index, "name");
    public static string keyQuestId(int index) => Key(index, "id");
    public static string keyQuestRequirementId(int index) => Key(index, "requirementId");
    public static string keyQuestRequirementQty(int index) => Key(index, "requirementQty");
    public static string keyQuestRewardType(int index) => Key(index, "rewardType");
    public static string keyQuestRewardQty(int index) => Key(index, "rewardQty");
    public static string keyQuestRewardItemId(int index) => Key(index, "rewardItemId");
    public static string keyQuestQuantity() => Prefix + "count";

    /// <summary>
    /// Key(7, "name") gives quest.adv.7.name. The invariant culture keeps the number's text the
    /// same on every device.
    /// </summary>
    private static string Key(int index, string name) => Prefix + index.ToString(CultureInfo.InvariantCulture) + "." + name;

    public static bool IsTrainPlacementEnabled() => true;

    public override void FillModelDescription(ModelDescription descriptions)
    {
        for (var i = 0; i < QUEST_SLOTS; i++)
        {
            descriptions.AddDescription(keyQuestEnabled(i), false);
            descriptions.AddDescription(keyQuestName(i), "");
            descriptions.AddDescription(keyQuestId(i), -1, ValueRange.Index);
            descriptions.AddDescription(keyQuestRequirementId(i), -1, ValueRange.Index);
            descriptions.AddDescription(keyQuestRequirementQty(i), 0, ValueRange.Amount);
            descriptions.AddDescription(keyQuestRewardType(i), 0, ValueRange.Of<ERewardType>());
            descriptions.AddDescription(keyQuestRewardQty(i), 0, ValueRange.Amount);
            descriptions.AddDescription(keyQuestRewardItemId(i), 0, ValueRange.Index);
        }
    }

    /// A slot's number is its quest's id; a slot without a name holds no quest.
    public override void OnModelDownloaded()
    {
        // A new list instead of a cleared one: quests of an earlier download are gone, while code
        // still holding the old list can finish with it unchanged.
        downloadedQuests = [];
        for (var i = 0; i < QUEST_SLOTS; i++)
        {
            var name = settings.GetString(keyQuestName(i), "");
            if (string.IsNullOrEmpty(name)) continue;
            // Item id comes before amount, and both are ints, so swapping them would still
            // compile. The requirement below takes its id and quantity in the same order.
            var reward = new RewardBase((ERewardType)settings.GetInt(keyQuestRewardType(i), 0), settings.GetInt(keyQuestRewardItemId(i), 0),
                settings.GetInt(keyQuestRewardQty(i), 0));
            var requirement = new RequirementBase(ERequirementType.gatherItems, settings.GetInt(keyQuestRequirementId(i), 0),
                settings.GetInt(keyQuestRequirementQty(i), 0));
            downloadedQuests.Add(new QuestDataItem(i, name, 1, reward, requirement));
        }
        // Raised even when no slot has a name, so listeners also learn that the list is now empty.
        onQuestsDownloaded?.Invoke();
    }
}
