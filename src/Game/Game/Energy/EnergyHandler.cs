/*
 * Puts one energy stock, kept by AutoRefreshingStock under a single key, behind static methods for
 * reading, spending and refilling. Cooldown, starting amount and the on/off switch come from the
 * settings module, with defaults when it is absent. The unlimited flag lives in the preferences
 * and bypasses both checks and spending. The popup methods push states on the state machine and
 * change the stock only from their button or ad callbacks.
 */
using System.Globalization;
using Common.Managers;
using Platform.Storage;
using Platform.UI;
using States;

namespace Gameplay;

/// Energy: the auto-refreshing stock some activities spend, refilled with time or by watching an ad.
public static class EnergyHandler
{
    public const string energyKey = "energy.resource";
    public const string UnlimitedKey = "energy.resource.unlimited";
    public const string USE_CONFIRM_POPUP = "EnergyUseConfirm";

    /// <summary>
    /// Looked up again on each access and null while the model manager is absent; the properties
    /// below then fall back to 180, 100 and true.
    /// </summary>
    public static EnergySettingsModule? Settings => Manager.GetIfPresent<ModelManager>()?.GetModule<EnergySettingsModule>();

    private static float Cooldown => Settings?.GetEnergyCooldown() ?? 180;
    private static int InitialValue => Settings?.GetEnergyInitialValue() ?? 100;
    private static bool IsEnergyUsed => Settings?.IsEnergyUsed ?? true;

    public static bool UnlimitedEnergy
    {
        get => Prefs.GetInt(UnlimitedKey, 0) == 1;
        set
        {
            Prefs.SetInt(UnlimitedKey, value ? 1 : 0);
            Prefs.Save();
        }
    }

    /// <summary>
    /// Runs before nearly every stock access, even plain reads, so callers need no setup order.
    /// That depends on a repeated call leaving the current count alone.
    /// </summary>
    public static void InitEnergy() => AutoRefreshingStock.InitStockItem(energyKey, Cooldown, InitialValue, -1);

    public static float CurrentEnergy
    {
        get
        {
            InitEnergy();
            return AutoRefreshingStock.GetStockCount(energyKey);
        }
    }

    public static float maxEnergy
    {
        get
        {
            InitEnergy();
            return AutoRefreshingStock.GetStockMaxCount(energyKey);
        }
    }

    /// <summary>
    /// The limit is inclusive: a cost of 5 passes with exactly 5 but not with 4.5, as the count is
    /// a float.
    /// </summary>
    public static bool HasEnoughEnergy(int value) => UnlimitedEnergy || CurrentEnergy >= value;

    /// <summary>
    /// Does not compare the amount with the stock; check HasEnoughEnergy first, as the confirm
    /// popup does.
    /// </summary>
    public static void DecreaseEnergy(int toUse)
    {
        if (!IsEnergyUsed || UnlimitedEnergy) return;
        InitEnergy();
        AutoRefreshingStock.DecrementStockCount(energyKey, toUse, false);
    }

    public static void IncreaseEnergy(int change, bool overflow)
    {
        InitEnergy();
        AutoRefreshingStock.IncrementStockCountByValue(energyKey, change, overflow);
    }

    public static void RefillEnergy()
    {
        InitEnergy();
        AutoRefreshingStock.RefillStock(energyKey);
    }

    /// The maximum follows the level; the count stays.
    public static void OnLevelUp(int level)
    {
        if (Settings is not { } settings) return;
        AutoRefreshingStock.UpdateStockItemWithValues(energyKey, settings.GetEnergyCooldown(), settings.GetEnergyOnLevelValue(level), -1);
    }

    /// Asks before spending: the "EnergyUseConfirm" popup names the cost; without enough energy its buy button opens
    /// the refill popup over it. Unlimited energy spends nothing and asks nothing.
    public static void UseEnergyWithPopupConfirm(string translatedMessage, int energyCost, Action? onEnergyUse, Action? onCancel)
    {
        if (UnlimitedEnergy)
        {
            onEnergyUse?.Invoke();
            return;
        }
        // Without a state machine no popup appears and neither callback runs.
        var machine = Manager.GetIfPresent<StateMachineManager>();
        machine?.PushState<UniversalPopupState>(new UniversalPopupStateStartParameter
        {
            templateToSpawn = USE_CONFIRM_POPUP,
            configPopup = popup =>
            {
                if (popup == null) return;
                if (popup.GetObject("Message")?.GetComponentInChildren<Text>(true) is { } message) message.Value = translatedMessage;
                if (popup.GetObject("Price")?.GetComponentInChildren<Text>(true) is { } price) price.Value = energyCost.ToString(CultureInfo.InvariantCulture);
                popup.GetActionButton("BuyButton")?.OnClick.AddListener(() =>
                {
                    // Checked at the click and not when the popup opens, because the stock can
                    // change in between. On a shortage this popup stays open beneath the refill
                    // one, so the player can press buy again afterwards.
                    if (!HasEnoughEnergy(energyCost))
                    {
                        ShowRefillWindow();
                        return;
                    }
                    DecreaseEnergy(energyCost);
                    // Closes the popup before the callback, so a state pushed by the callback is
                    // not the one popped here.
                    machine.PopState();
                    onEnergyUse?.Invoke();
                });
                popup.GetActionButton("LeftButton")?.OnClick.AddListener(() =>
                {
                    machine.PopState();
                    onCancel?.Invoke();
                });
            },
        });
    }

    public static void ShowRefillWindow()
    {
        InitEnergy();
        ShowWatchAdsPopup("Energy will refill with time. Watch an ad to refill energy now!", "energy.not.enough.2");
    }

    /// The one-ad popup that refills the energy once the ad was watched.
    public static void ShowWatchAdsPopup(string description, string translationKey)
    {
        Manager.GetIfPresent<StateMachineManager>()?.PushState<WatchXAdsPopUpState>(new WatchXAdsPopUpStateStartParameter
        {
            description = description,
            translationKey = translationKey,
            numberOfAdsNeeded = 1,
            buttonTranslationKey = "energy.refill",
            buttonText = "Refill energy",
            reason = StatsManager.AdReason.BRINDLE_ENERGY_REFILL,
            onSuccess = watched =>
            {
                // A false result leaves the stock as it is.
                if (watched) RefillEnergy();
            },
        });
    }
}
