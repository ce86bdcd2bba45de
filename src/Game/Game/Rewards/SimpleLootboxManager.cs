/*
 * Picks lootboxes by weight and keeps the picks of an open box in the preferences until they are
 * granted. SimpleLootboxOpeningState calls StorePending when it starts and ClearPending after its
 * claims. If the game ends in between, the next Init finds the stored list and claims it.
 */
using System.Text.Json;
using Common.Managers;
using Platform.Diagnostics;
using Platform.Storage;

namespace Gameplay;

/// The lootboxes that can be opened by weight, and the picks of an opening screen that was never closed.
public class SimpleLootboxManager : Manager
{
    public const string PendingKey = "lootbox.pending";

    public List<SimpleLootbox> possibleLootboxes = [];

    /// Picks still stored from a run that ended on the opening screen are granted now.
    public override void Init()
    {
        // The stored copy is already deleted when this returns, so a later start cannot grant the
        // same picks again.
        var pending = TakePending();
        if (pending.Count == 0) return;
        var registry = Get<RewardsManager>();
        foreach (var entry in pending)
        {
            var reward = registry?.GetRewardObjectByName(entry.rewardName);
            if (reward == null) Log.Warning("A lootbox reward kept from the last run is no longer known: " + entry.rewardName);
            else new RewardWrapper(reward, entry.amount).Claim("");
        }
    }

    public SimpleLootbox? GetRandomLootbox() => WeightedPick.Pick(possibleLootboxes, l => l.probability);

    public void OpenRandomLootbox() => GetRandomLootbox()?.Open();

    public static void StorePending(IEnumerable<RewardWrapper> rewards)
    {
        // The asset name is what Init looks the reward up by; picks without a reward are left out.
        var entries = rewards.Where(r => r.reward != null).Select(r => new RewardSerializedWrapper { rewardName = r.reward!.assetName, amount = r.amount }).ToList();
        Prefs.SetString(PendingKey, JsonSerializer.Serialize(entries, JsonOptions));
        Prefs.Save();
    }

    public static void ClearPending()
    {
        Prefs.DeleteKey(PendingKey);
        Prefs.Save();
    }

    private static List<RewardSerializedWrapper> TakePending()
    {
        var text = Prefs.GetString(PendingKey, "");
        if (text.Length == 0) return [];
        // Cleared before parsing, so unreadable text is reported once and not at each start.
        ClearPending();
        try
        {
            return JsonSerializer.Deserialize<List<RewardSerializedWrapper>>(text, JsonOptions) ?? [];
        }
        catch (JsonException e)
        {
            Log.Warning("Lootbox rewards kept from the last run could not be read: " + e.Message);
            return [];
        }
    }

    /// <summary>
    /// The serializer skips public fields by default, and RewardSerializedWrapper has nothing else;
    /// without this option names and amounts would be lost.
    /// </summary>
    private static readonly JsonSerializerOptions JsonOptions = new() { IncludeFields = true };
}
