/*
 * Keeps the ticket balance as an amount of one resource among the player's items, and runs the
 * dialogs that spend or earn it. A machine calls TakeEntranceFeeIfPossible with the action that
 * starts it; the action runs after the fee is confirmed and paid, or at once when this manager is
 * absent. A balance below the fee leads to the ad offer instead. The manager also listens for
 * level-ups between Init and OnDestroy to send the level to a leaderboard.
 */
using System.Globalization;
using Common.Managers;
using Gameplay;

namespace States;

/// Tickets, a second currency counted as one crafting resource: earned by ads, spent on machine entrance fees,
/// instant blueprint fills and blueprint unlocks.
public class TicketsManager : Manager
{
    /// <summary>
    /// Compared with ticketResourceId, not with a number of tickets: a manager whose resource id is
    /// -1 treats the balance as unlimited.
    /// </summary>
    public const int unlimitedTickets = -1;

    public string leaderboardName = "leaderboardParkLevel";
    public int ticketResourceId = ResourceIds.TICKETS;
    public GameObject? ticketFragmentResourcesTemplate;

    private static TicketsModule? Settings => GetIfPresent<ModelManager>()?.GetModule<TicketsModule>();

    /// Without a ticket resource every fee is affordable, and spending writes nothing.
    public int ownedTickets
    {
        get => ticketResourceId == unlimitedTickets ? int.MaxValue : PlayerData.get.playerItems.GetResourcesCount(ticketResourceId);
        set
        {
            if (ticketResourceId == unlimitedTickets) return;
            // The inventory takes a difference, so the new total is turned into one: owning 12 and
            // assigning 9 adds -3.
            PlayerData.get.playerItems.AddToResources(ticketResourceId, value - ownedTickets);
        }
    }

    public override void Init() => Get<ProgressManager>()?.onLevelUpCallbacks.Add(SaveLevelToLeaderboards);

    protected override void OnDestroy()
    {
        // Undoes the registration made in Init, so that a destroyed manager is not called on
        // level-up. The lookup is skipped once the container instance is gone.
        if (ManagersContainer.isInstance) GetIfPresent<ProgressManager>()?.onLevelUpCallbacks.Remove(SaveLevelToLeaderboards);
        base.OnDestroy();
    }

    public void SaveLevelToLeaderboards() =>
        SocialPlatformManager.social.SaveScore(GooglePlayConstants.GetIDFor(leaderboardName, false), GetIfPresent<ProgressManager>()?.level ?? 0);

    /// A machine starts at once when tickets are not part of the game.
    public static void TakeEntranceFeeIfPossible(Action useAction)
    {
        if (GetIfPresent<TicketsManager>() is { } tickets) tickets.TakeEntranceFee(useAction);
        else useAction();
    }

    /// <summary>
    /// The action is dropped when tickets are short or the player cancels, so a caller must not
    /// count on it being run. Earning tickets through the ad does not resume it; the machine has to
    /// be used again.
    /// </summary>
    public void TakeEntranceFee(Action onSuccess)
    {
        // One ticket when the settings module is absent. The captured value serves the check, the
        // message and the payment alike.
        var fee = Settings?.GetTicketsForEntrance() ?? 1;
        if (ownedTickets < fee)
        {
            OnAddTickets();
            return;
        }
        var machine = Get<StateMachineManager>();
        machine?.PushState<GenericPopupState>(new GenericPopupStateStartParameter
        {
            configureMessage = text =>
            {
                text.translationKey = "tickets.entrance.fee.message";
                text.defaultText = "Pay {0} ticket to use this machine";
                text.AddVisitor(t => t.Replace("{0}", fee.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
            },
            configureLeftButton = (button, text) => Label(button, text, "menu.cancel", "cancel", () => machine.PopState()),
            configureRightButton = (button, text) => Label(button, text, "menu.ok", "ok", () =>
            {
                // Paying and closing the popup come before the action. If the action pushed a
                // state first, PopState would remove that state instead of the popup.
                ownedTickets -= fee;
                machine.PopState();
                onSuccess();
            }),
        });
    }

    private static void Label(Platform.UI.Button button, TranslateText text, string key, string fallback, Action onClick)
    {
        text.translationKey = key;
        text.defaultText = fallback;
        button.OnClick.AddListener(onClick);
    }

    /// Watching an ad gives tickets; a closed ad gives nothing.
    public void OnAddTickets() => OfferTicketsForAd(amount => ownedTickets += amount);

    /// <summary>
    /// Hands the amount to the callback instead of adding it to the balance itself, so the caller
    /// decides where the reward goes.
    /// </summary>
    public static void OfferTicketsForAd(Action<int> onWatched)
    {
        // Read once, so the amount promised in the text is the amount granted; 20 when the
        // settings module is absent.
        var amount = Settings?.GetTicketsForAd() ?? 20;
        var description = (GetIfPresent<TranslationsManager>()?.GetText("watch.ad.get.tickets", "Watch ad to get {0} tickets") ?? "Watch ad to get {0} tickets")
            .Replace("{0}", amount.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        GetIfPresent<StateMachineManager>()?.PushState<WatchXAdsPopUpState>(new WatchXAdsPopUpStateStartParameter
        {
            reason = StatsManager.AdReason.BRINDLE_CURRENCY,
            type = AdsCounters.None,
            description = description,
            translationKey = "invalid.key.on.purpose.such.programming.much.sense",
            allowRemoveAdsButton = false,
            buttonTranslationKey = "menu.watch",
            buttonText = "watch",
            onSuccess = success =>
            {
                if (success) onWatched(amount);
            },
        });
    }
}
