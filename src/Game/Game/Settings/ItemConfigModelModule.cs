/*
 * Overrides parts of the item catalogue with JSON texts from the remote settings and serves single
 * settings by key. After a download OnModelDownloaded reads up to three dictionaries, each keyed
 * by item key, and passes them to ApplyPrices, ApplyRequirements and ApplyRewards. Those change
 * the shared ItemConfig in place, so whoever reads the catalogue afterwards sees the new values.
 * They need the shop manager, the catalogue's requirement list and the rewards manager
 * respectively to turn names into objects.
 */
using System.Text.Json;
using Common.Model;
using Gameplay;
using Platform.Diagnostics;

namespace Common.Managers;

/// <summary>Remote settings of the item catalogue: dictionaries that replace entries' prices, requirements and rewards after each
/// download, and the per-item numbers features read.</summary>
public class ItemConfigModelModule : ModelModule
{
    /// <summary>
    /// System.Text.Json skips public fields unless told otherwise, and the wrappers' fields would
    /// then keep their defaults without any error.
    /// </summary>
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    public string pricesDictKey => "item.config.blueprints.prices";
    public string requirementsDictKey => "item.config.requirements";
    public string rewardsDictKey => "item.config.rewards";

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(pricesDictKey, "");
        descriptions.AddDescription(requirementsDictKey, "");
        descriptions.AddDescription(rewardsDictKey, "");
    }

    /// <summary>
    /// Also answers with the default while the module has no settings yet, as do GetFloat and
    /// GetInt.
    /// </summary>
    public string GetString(string key, string defaultValue) => settings?.GetString(key, defaultValue) ?? defaultValue;

    /// A number the items' settings name, or the caller's default when they do not. Free keys arrive as text.
    public float GetFloat(string key, float defaultValue) =>
        settings == null ? defaultValue : ModelSettingsHelper.GetNumberFromSettings(settings, key, defaultValue);

    public int GetInt(string key, int defaultValue) => settings == null ? defaultValue : ModelSettingsHelper.GetIntFromStringSettings(settings, key, defaultValue);

    public override void OnModelDownloaded()
    {
        var catalogue = Manager.GetIfPresent<ItemConfig>();
        // Without a catalogue there is nothing to override, which is not treated as an error.
        if (catalogue == null) return;
        // The three overrides are independent: one that is empty or unreadable gives null here and
        // is passed over, leaving that part of the catalogue as it was.
        if (Dictionary<Dictionary<string, int>>(pricesDictKey) is { } prices) ApplyPrices(catalogue, prices);
        if (Dictionary<List<RequirementSerializedWrapper>>(requirementsDictKey) is { } requirements) ApplyRequirements(catalogue, requirements);
        if (Dictionary<List<RewardSerializedWrapper>>(rewardsDictKey) is { } rewards) ApplyRewards(catalogue, rewards);
    }

    /// Nothing for an empty text; a text that is no such dictionary is logged and left out, the others still apply.
    private Dictionary<string, T>? Dictionary<T>(string key)
    {
        var text = GetString(key, "");
        if (text.Length == 0) return null;
        try
        {
            // For prices the text looks like {"house": {"soft": 50}}: item key, then currency id,
            // then amount. Requirements and rewards have a list of objects in place of the inner
            // dictionary.
            return JsonSerializer.Deserialize<Dictionary<string, T>>(text, Fields);
        }
        catch (JsonException e)
        {
            Log.Error("Unreadable " + key + ", left out: " + e.Message);
            return null;
        }
    }

    private static ItemConfig.Item? Named(ItemConfig catalogue, string key)
    {
        // The comparison is exact, including upper and lower case. An unknown key is logged and
        // gives null, on which the callers skip that item and go on with the rest.
        var item = catalogue.items.Find(i => i.key == key);
        if (item == null) Log.Error("Item " + key + " not present in ItemConfig. Check settings or item config!");
        return item;
    }

    private static void ApplyPrices(ItemConfig catalogue, Dictionary<string, Dictionary<string, int>> prices)
    {
        var shop = Manager.GetIfPresent<ShopManager>();
        // Checked before any item is touched, so without a shop the catalogue keeps its old prices
        // instead of losing them.
        if (shop == null)
        {
            Log.Error("Shop Manager missing, prices override won't work!");
            return;
        }
        foreach (var (key, amounts) in prices)
        {
            if (Named(catalogue, key) is not { } item) continue;
            // The override replaces the item's prices as a whole and does not merge: a currency
            // left out of the settings is gone, and an empty inner dictionary leaves no price.
            // Items the settings do not name keep theirs.
            item.prices = [];
            foreach (var (currencyId, amount) in amounts)
            {
                // The settings know a currency only by id, so the shop supplies the object. An
                // unknown id drops just that price; the item's others are still added.
                if (shop.GetCurrencyItem(currencyId)?.currency is { } currency) item.prices.Add(new PriceWrapper { currency = currency, defaultAmount = amount });
                else Log.Info("Currency : " + currencyId + " not found in shop manager!");
            }
        }
    }

    private static void ApplyRequirements(ItemConfig catalogue, Dictionary<string, List<RequirementSerializedWrapper>> requirements)
    {
        // This list is the only source for turning requirement names into objects, so without it
        // the items keep the requirements they have.
        if (catalogue.allRequirements == null)
        {
            Log.Error("Requirement list not added to itemconfig!");
            return;
        }
        foreach (var (key, list) in requirements)
        {
            if (Named(catalogue, key) is not { } item) continue;
            // Replaced as a whole, like the prices; a name that is not found below leaves the item
            // with one requirement fewer.
            item.requirements = [];
            foreach (var element in list)
            {
                if (catalogue.allRequirements.GetDataByName(element.requirementName) is { } requirement)
                    item.requirements.Add(new RequirementWrapper { requirement = requirement, value = element.value, data = element.data });
                else Log.Error("requirement: " + element.requirementName + " not found in requirements list!");
            }
        }
    }

    private static void ApplyRewards(ItemConfig catalogue, Dictionary<string, List<RewardSerializedWrapper>> rewards)
    {
        // Needs a registry whose rewards are already filled in when the download arrives, as the
        // names are resolved at once and not later.
        var manager = Manager.GetIfPresent<RewardsManager>();
        if (manager == null)
        {
            Log.Error("Rewards Manager missing, rewards override won't work!");
            return;
        }
        foreach (var (key, list) in rewards)
        {
            if (Named(catalogue, key) is not { } item) continue;
            item.rewards = [];
            foreach (var element in list)
            {
                // Looks rewards up by name, such as Coins, and not by key, such as soft. The
                // wrapper takes the amount from the settings, so the registered reward's own
                // amount stays untouched.
                if (manager.GetRewardObjectByName(element.rewardName) is { } reward) item.rewards.Add(new RewardWrapper(reward, element.amount));
                else Log.Error("Reward: " + element.rewardName + " not found in rewards manager!");
            }
        }
    }
}
