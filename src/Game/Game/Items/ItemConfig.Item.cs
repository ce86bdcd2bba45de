/*
 * Joins an entry's item, prices, requirements and rewards to the player's state, which is read
 * from storage at each call and not held in the object. The flags sit in the preferences under the
 * key plus a suffix, while the count is left to AutoRefreshingStock under the bare key. Until
 * something is stored, the remote settings give the defaults. The setters write first and raise
 * ItemStatusChangedEvent last, so a listener that reads the entry back finds the new state.
 */
using Common.Behaviours;
using Common.Managers;
using Platform.Storage;
using UEM;

namespace Gameplay;

public partial class ItemConfig
{
    /// One catalogue entry: what it stands for, what it costs and needs, what it gives; its flags and count live in
    /// the preferences under its key.
    [Serializable]
    public class Item
    {
        public ItemWrapper? item;
        public List<PriceWrapper> prices = [];
        public List<RequirementWrapper> requirements = [];
        public List<RewardWrapper> rewards = [];
        public bool hiddenOnInit;

        public string key => item?.GetName() ?? "";

        private static ItemConfigModelModule? Remote => Manager.GetIfPresent<ModelManager>()?.GetModule<ItemConfigModelModule>();

        /// <summary>
        /// The item's own rule receives the remote default and may replace it; without an item the
        /// remote value stands.
        /// </summary>
        public int initialValue => item?.InitialOwnedCount(CatalogueInitialValue) ?? CatalogueInitialValue;

        private int CatalogueInitialValue => Remote?.GetInt("item.initial.value." + key, 0) ?? 0;

        public bool initialUnlock => Remote?.GetInt("item.initial.unlock." + key, 0) == 1;

        public bool initialBought => Remote?.GetInt("item.initial.bought." + key, 0) == 1;

        private static bool DeveloperUnlockedAll =>
            (DeveloperModeBehaviour.getQuietly?.isDeveloper ?? false) && (Manager.GetIfPresent<ItemConfig>()?.devModeAllUnlocked ?? false);

        /// <summary>
        /// The remote default counts only while no flag is stored, so changing it does not alter a
        /// stored choice.
        /// </summary>
        public bool IsUnlocked() => DeveloperUnlockedAll || Prefs.GetInt(key + ".unlocked", initialUnlock ? 1 : 0) == 1;

        public bool IsOwnedOrFree()
        {
            if (DeveloperUnlockedAll || Prefs.GetInt(key + ".bought", initialBought ? 1 : 0) == 1) return true;
            // One price other than 0 makes the bought flag decisive. With prices of 0, or none,
            // the entry counts as owned as soon as its requirements hold.
            if (prices.Any(p => p.defaultAmount != 0)) return false;
            return requirements.All(r => r.CheckIfMet(key));
        }

        public void SetAsUnlocked() => SetFlag(".unlocked");

        public void SetAsOwned() => SetFlag(".bought");

        private void SetFlag(string suffix)
        {
            Prefs.SetInt(key + suffix, 1);
            Prefs.Save();
            Changed();
        }

        /// Callers pass the cooldown that means the count never refills unless it is a refilling stock.
        public int GetOwnedCount(float cooldownInSeconds)
        {
            EnsureStock(cooldownInSeconds);
            return AutoRefreshingStock.GetStockCount(key);
        }

        public void SetOwnedCount(int count, float cooldownInSeconds)
        {
            EnsureStock(cooldownInSeconds);
            AutoRefreshingStock.SetStockCount(key, count, false);
            Changed();
        }

        /// Not bounded below: a change past zero leaves a negative count, as spending more than owned says.
        public void ChangeOwnedCountBy(int change, float cooldownInSeconds)
        {
            EnsureStock(cooldownInSeconds);
            AutoRefreshingStock.IncrementStockCountByValue(key, change, false);
            Changed();
        }

        private void EnsureStock(float cooldownInSeconds)
        {
            // Cooldown and initial value are used only when the stock is first created. It must
            // exist before a count is set or changed: with an initial value of 3, a change of -1
            // starts from 3.
            if (!AutoRefreshingStock.HasItem(key)) AutoRefreshingStock.InitStockItem(key, cooldownInSeconds, int.MaxValue, initialValue);
        }

        private void Changed() => UniversalEventsMagistral.Instance.RaiseEvent(new ItemStatusChangedEvent(this), this, UniversalEventsMagistral.EventLifeTime.OneTime);
    }
}
