using System.Globalization;
using Common.Managers;
using Gameplay;
using Platform.UI;

namespace States;

/// Fills the progress tab: the level bar, the tracked counters, the currency rows and the ranking button.
public class ProgressFragmentBehaviour : Behaviour
{
    public List<string> trackedProgress = [];
    public ProgressFragment? fragment;

    protected override void Start()
    {
        fragment = GetComponent<ProgressFragment>();
        SetFragment();
    }

    public void UpdateFragment() => SetFragment();

    public void SetFragment()
    {
        fragment ??= GetComponent<ProgressFragment>();
        if (fragment == null) return;
        SetLevelBar();
        SetStats();
        SetCurrencies();
        if (fragment.rankingButton != null) SetListener(fragment.rankingButton, OnRankings);
    }

    public void SetLevelBar() => fragment?.ShowLevel();

    public virtual void SetStats()
    {
        if (fragment == null) return;
        fragment.ClearStats();
        foreach (var name in trackedProgress) AddCounterRow(name, "progress." + name.ToLowerInvariant());
    }

    /// A row of one counter under its translated label; without a translation the name itself, spaced and in capitals.
    protected void AddCounterRow(string name, string translationKey)
    {
        var fallback = name.ToUpperInvariant().Replace('_', ' ').Replace('.', ' ') + ": ";
        var label = Manager.Get<TranslationsManager>()?.GetText(translationKey, fallback) ?? fallback;
        fragment?.AddProgressStat(label, ProgressCounter.GetCountFor(name).ToString(CultureInfo.InvariantCulture), -1);
    }

    public void SetCurrencies()
    {
        if (fragment == null) return;
        foreach (var slot in fragment.currencySlots)
        {
            // Views are built before the shop, so a row may name its currency by id.
            var currency = slot.currency ?? (slot.currencyId.Length > 0 ? Manager.Get<ShopManager>()?.GetCurrencyItem(slot.currencyId)?.currency : null);
            if (slot.itemUI == null || currency == null) continue;
            slot.itemUI.Init(currency, currency.CanGetMoreCurrency() ? currency.GetMoreCurrency : null);
        }
    }

    public static void SetListener(Button button, Action action)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }

    /// The rankings have their own tab while the game's ranking client runs; otherwise the platform shows its boards.
    public void OnRankings()
    {
        if (Manager.GetIfPresent<RankingManager>() == null)
        {
            SocialPlatformManager.social.ShowRankings();
            return;
        }
        var machine = Manager.Get<StateMachineManager>();
        if (machine != null && machine.ContainsState<PauseState>()) machine.GetStateInstance<PauseState>()?.TrySwitchFragmenTo(RankingTabFragment.TAB);
    }
}
