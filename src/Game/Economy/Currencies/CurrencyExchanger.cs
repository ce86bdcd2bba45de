/*
 * Trades fruit for coins in steps that must run in order. BecomeUsable draws a request, OnUse
 * checks the balance, remembers the request and starts the "OnExchange" flow, TakeCurrency charges
 * the player, and GiveRewards opens the prize popup. The popup's buttons spawn the coins, doubled
 * after a watched ad. The accepted request and the charged flag carry the state between these
 * steps.
 */
using System.Globalization;
using Common.Managers;
using Common.Utils;
using Platform.Physics;
using Platform.Rendering;
using Platform.UI;
using States;
using Tessaly;

namespace Gameplay;

/// A stand in the world that asks for some fruit of one kind and pays coins for it; its own sequence takes the fruit
/// and gives the prize after the player hands them over.
public class CurrencyExchanger : WaitedInteractiveObject
{
    public const string PRIZE_POPUP = "ChestWinPopup";
    public const string REQUIRED_KEY = "required.fruits";

    public List<Collider> collidersToSwitch = [];
    public List<GameObject> objectsToSwitch = [];
    public List<CurrencyAsset> possibleRequiredCurrencies = [];
    public CurrencyAsset? requiredCurrency;
    public int requiredAmount;
    public CoinSpawner? rewardSpawner;
    public SpriteRenderer? requiredItemSprite;
    public TextMesh? requiredAmountText;
    public GameObject? resourceDummyTemplate;

    // The request the player accepted at the use: the object draws a new one before its sequence pays.
    private CurrencyAsset? acceptedCurrency;
    private int acceptedAmount;
    /// <summary>
    /// True only between a successful charge and its prize, so one payment gives at most one prize.
    /// </summary>
    private bool charged;

    private static LootModule? Loot => ManagerLookup.Find<ModelManager>()?.GetModule<LootModule>();

    public override void OnUse()
    {
        base.OnUse();
        // The key is empty and the amount goes in as the default price, so the currency is asked
        // about the drawn amount.
        if (requiredCurrency != null && requiredCurrency.CanIBuyThis("", requiredAmount))
        {
            acceptedCurrency = requiredCurrency;
            acceptedAmount = requiredAmount;
            // Clears a charge left from an earlier exchange whose prize was never given; otherwise
            // GiveRewards could pay before this fruit is taken.
            charged = false;
            CallFlow("OnExchange");
            BecomeNonUsable(false);
            return;
        }
        ToastManager.ShowToast(TranslationsManager.Translate("girls.not.enough.fruit", "NOT ENOUGH FRUIT!"), 2f);
    }

    public override void BecomeUsable()
    {
        base.BecomeUsable();
        SetRandomRequired();
        Switch(true);
    }

    public override void BecomeNonUsable(bool setTime)
    {
        base.BecomeNonUsable(setTime);
        Switch(false);
    }

    public void SetRandomRequired()
    {
        // With no candidates the currency and amount already set stay in force.
        if (possibleRequiredCurrencies.Count == 0) return;
        requiredCurrency = possibleRequiredCurrencies[GlobalRandom.Range(0, possibleRequiredCurrencies.Count)];
        if (requiredItemSprite != null) requiredItemSprite.Sprite = Manager.GetIfPresent<ShopManager>()?.GetCurrencyItem(requiredCurrency)?.sprite;
        var loot = Loot;
        // The bounds come from the loot settings under REQUIRED_KEY, or are 2 and 10 without them.
        requiredAmount = GlobalRandom.Range(loot?.GetGoldAmountMin(REQUIRED_KEY) ?? 2, loot?.GetGoldAmountMax(REQUIRED_KEY) ?? 10);
        if (requiredAmountText != null) requiredAmountText.Text = requiredAmount.ToString(CultureInfo.InvariantCulture);
    }

    /// Takes the accepted fruit and sends three of them flying from the player to the stand.
    public void TakeCurrency()
    {
        if (acceptedCurrency == null) return;
        // The balance may have changed since the use, so the payment's own answer decides whether
        // a prize follows.
        charged = acceptedCurrency.TryToBuySomething("", acceptedAmount);
        // A missing template or player skips only the flying pictures; the charge stands and the
        // prize is still due.
        if (!charged || resourceDummyTemplate == null || PlayerGraphic.controlledPlayerInstance is not { } player) return;
        var picture = Manager.GetIfPresent<ShopManager>()?.GetCurrencyItem(acceptedCurrency)?.sprite;
        for (var i = 0; i < 3; i++)
        {
            var dummy = Instantiate(resourceDummyTemplate);
            var renderer = dummy.GetComponent<SpriteRenderer>() ?? dummy.GetComponentInChildren<SpriteRenderer>(true);
            if (renderer != null) renderer.Sprite = picture;
            // The start delays are 0, 0.2 and 0.4, so the three pictures leave one after another.
            ObjectTransferer.get?.TransferInstantiated(dummy, player.Transform, Transform, 0.5f, EaseType.InQuad, true, i * 0.2f);
        }
    }

    /// The coin prize for the fruit just taken; nothing when the fruit could not be taken.
    public void GiveRewards()
    {
        if (!charged || acceptedCurrency == null) return;
        // Cleared before the popup opens, so a second call for the same fruit gives nothing.
        charged = false;
        // The asset's name picks the loot entry: one named "Apple" reads "fruit.reward.apple".
        // Renaming an asset therefore changes which entry it uses.
        var suffix = "fruit.reward." + acceptedCurrency.name.ToLowerInvariant();
        var loot = Loot;
        // The upper bound is exclusive, as in the index draw of SetRandomRequired, so the + 1 lets
        // the maximum itself come up.
        var perFruit = GlobalRandom.Range(loot?.GetGoldAmountMin(suffix) ?? 2, (loot?.GetGoldAmountMax(suffix) ?? 10) + 1);
        var total = perFruit * acceptedAmount;
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null) return;
        machine.PushState<UniversalPopupState>(new UniversalPopupStateStartParameter
        {
            templateToSpawn = PRIZE_POPUP,
            configPopup = popup => ConfigurePrize(popup, total),
        });
    }

    private void ConfigurePrize(DefaultUniversalPopup? popup, int total)
    {
        if (popup == null) return;
        var prize = TranslationsManager.Translate("beach.reward", "PRIZE: {X}").Replace("{X}", total.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        if (popup.GetObject("PrizeText")?.GetComponentInChildren<Text>() is { } prizeText) prizeText.Value = prize;
        if (popup.GetObject("RibbonText")?.GetComponentInChildren<Text>() is { } ribbon) ribbon.Value = TranslationsManager.Translate("fruit.exchange.win", "FRUIT DELIVERED!");
        if (popup.GetObject("PrizeIcon")?.GetComponentInChildren<Image>() is { } icon) icon.Sprite = rewardSpawner?.defaultCurrency?.sprite;
        // Three pickups share the total and a fourth carries the remainder, so no coin is lost to
        // the division: 20 gives three of 6 and one of 2.
        var pickupValue = total / 3;
        var leftover = total % 3;
        if (popup.GetActionButton("DoublePrizeButton") is { } doubleButton)
        {
            // Listeners already on the button are dropped, so one click cannot pay twice.
            doubleButton.OnClick.RemoveAllListeners();
            doubleButton.OnClick.AddListener(() => Manager.GetIfPresent<RewardedAdsManager>()?.ShowRewardedAd(StatsManager.AdReason.BRINDLE_DOUBLE_REWARD, watched =>
            {
                // An unfinished ad leaves the popup open, and the plain prize can still be
                // collected.
                if (!watched) return;
                doubleButton.GameObject.SetActive(false);
                Manager.GetIfPresent<StateMachineManager>()?.PopState();
                // Both parts are doubled: for 20 that is three of 12 and one of 4, together 40.
                SpawnPrize(pickupValue * 2, leftover * 2);
            }, null, "Rewarded"));
        }
        if (popup.GetActionButton("CancelButton") is { } collect)
        {
            collect.OnClick.RemoveAllListeners();
            collect.OnClick.AddListener(() =>
            {
                Manager.GetIfPresent<StateMachineManager>()?.PopState();
                SpawnPrize(pickupValue, leftover);
            });
        }
    }

    private void SpawnPrize(int pickupValue, int leftover)
    {
        if (rewardSpawner == null) return;
        // A null item makes the spawner use its defaultCurrency, the one whose picture the popup
        // shows as the prize.
        rewardSpawner.SpawnRewards(null, 3, pickupValue);
        if (leftover > 0) rewardSpawner.SpawnRewards(null, 1, leftover);
    }

    private void Switch(bool on)
    {
        // Empty or destroyed entries in either list are skipped, so one gap does not stop the rest
        // from switching.
        foreach (var collider in collidersToSwitch) if (collider != null) collider.Enabled = on;
        foreach (var obj in objectsToSwitch) if (obj != null) obj.SetActive(on);
    }
}
