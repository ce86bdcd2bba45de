/*
 * Keeps the HUD in step with the dig by turning bus events into pick icons, totals and popups.
 * Start fits the side bars to the board's frame and registers three handlers, which OnDestroy
 * removes; Init wires the buttons, closes the popups and fills the icons from the manager's
 * PicksAvailable. The popups also feed back into play, because the touch controller reads
 * popupActive through the manager's connector. A watched ad is only announced from here, with
 * PicksAddedEvent; the icons are filled through SpawnPicks.
 */
using System.Globalization;
using Common.Managers;
using Platform.Rendering;
using Platform.UI;
using UEM;

namespace Gameplay.Digging;

/// The screen around the board: the picks, what this visit dug up, the way out and the offer of more picks.
public class DiggingMinigameUI : Behaviour
{
    public DiggingMinigamePickSlot? pickUITemplate;
    public GameObject? watchAdForPickPopup;
    public GameObject? endPopup;
    public Button? watchPickAdButton;
    public Button? cancelWatchPicks;
    public Button? cancelEndButton;
    public Button? exitEndButton;
    public Text? picksForAdCount;
    public Button? exitButton;
    public Transform? pickHolder;
    public List<DiggingMinigamePickSlot> spawnedPicks = [];
    /// <summary>
    /// Cleared once an ad has been watched and not set again in this class, so later shortages show
    /// the toast instead of the offer.
    /// </summary>
    public bool canWatchPickAd = true;
    public RectTransform? leftBar;
    public RectTransform? rightBar;
    public Renderer? frame;
    public Camera? cam;
    public int pickedBones;
    public int pickedCoins;
    public Text? pickedBonesCount;
    public Text? pickedCoinsCount;
    public GameObject? tutorialObject;

    /// Either popup keeps the finger from digging and tapping.
    public bool popupActive => (watchAdForPickPopup != null && watchAdForPickPopup.ActiveSelf) || (endPopup != null && endPopup.ActiveSelf);

    protected override void Start()
    {
        if (frame != null && cam != null)
        {
            var bounds = frame.Bounds;
            // Viewport positions and anchors are both fractions of the screen, so the frame's edge
            // can be used as an anchor directly: an edge at 0.2 lets the left bar span 0 to 0.2.
            // The zero SizeDelta then makes the bar exactly as large as its anchors.
            var left = cam.WorldToViewportPoint(bounds.Center - new Vector3(bounds.Extents.X, 0, 0)).X;
            var right = cam.WorldToViewportPoint(bounds.Center + new Vector3(bounds.Extents.X, 0, 0)).X;
            if (leftBar != null)
            {
                leftBar.AnchorMax = leftBar.AnchorMax with { X = left };
                leftBar.SizeDelta = Vector2.Zero;
            }
            if (rightBar != null)
            {
                rightBar.AnchorMin = rightBar.AnchorMin with { X = right };
                rightBar.SizeDelta = Vector2.Zero;
            }
        }
        pickedBones = pickedCoins = 0;
        var bus = UniversalEventsMagistral.Instance;
        bus.RegisterForEvent<OnPickUsedEvent>(OnPickUsed, UniversalEventsMagistral.EventLifeTime.OneTime, UniversalEventsMagistral.ListenerLifeTime.Game);
        bus.RegisterForEvent<OnNotEnoughPicksEvent>(OnNotEnoughPicks, UniversalEventsMagistral.EventLifeTime.OneTime, UniversalEventsMagistral.ListenerLifeTime.Game);
        bus.RegisterForEvent<DiggingPickupEvent>(OnPickup, UniversalEventsMagistral.EventLifeTime.OneTime, UniversalEventsMagistral.ListenerLifeTime.Game);
        tutorialObject?.SetActive(DiggingManager.showUITutorial);
        // The flag is static and outlives this screen, so clearing it keeps the hint from showing
        // again on the next visit.
        DiggingManager.showUITutorial = false;
    }

    protected override void OnDestroy()
    {
        // The bus may already be gone when the game shuts down, and then there is nothing to
        // unregister from.
        if (!UniversalEventsMagistral.Exist) return;
        var bus = UniversalEventsMagistral.Instance;
        bus.UnregisterForEvent<OnPickUsedEvent>(OnPickUsed);
        bus.UnregisterForEvent<OnNotEnoughPicksEvent>(OnNotEnoughPicks);
        bus.UnregisterForEvent<DiggingPickupEvent>(OnPickup);
    }

    public void Init()
    {
        watchAdForPickPopup?.SetActive(false);
        endPopup?.SetActive(false);
        Wire(exitButton, () => endPopup?.SetActive(true));
        Wire(cancelEndButton, () => endPopup?.SetActive(false));
        Wire(exitEndButton, () => DiggingMinigameManager.get?.ExitGame(null));
        Wire(watchPickAdButton, WatchPickAd);
        Wire(cancelWatchPicks, () => watchAdForPickPopup?.SetActive(false));
        var picks = DiggingMinigameManager.get?.PicksAvailable ?? 0;
        SpawnPicks(picks);
        ShowCounters();
        // Taken once here, so the popup shows the stock at the time of Init and does not count
        // down as picks are used.
        if (picksForAdCount != null) picksForAdCount.Value = picks.ToString(CultureInfo.InvariantCulture);
    }

    private static void Wire(Button? button, Action action)
    {
        if (button == null) return;
        // Old listeners are dropped first, so wiring a button again does not make one click act
        // twice.
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => action());
    }

    /// Empty icons are filled again before new ones are added.
    public void SpawnPicks(int count)
    {
        // With a count of 5 and three icons, two of them empty, both are refilled here and the
        // loop below adds 3 more, which makes six. A count of zero or less changes nothing.
        foreach (var slot in spawnedPicks)
        {
            if (count <= 0) break;
            if (slot == null || slot.Full) continue;
            slot.SetSprite(true);
            count--;
        }
        for (; count > 0 && pickUITemplate != null; count--)
        {
            var slot = Instantiate(pickUITemplate, pickHolder);
            slot.GameObject.SetActive(true);
            slot.SetSprite(true);
            spawnedPicks.Add(slot);
        }
    }

    public void WatchPickAd() => Manager.GetIfPresent<RewardedAdsManager>()?.ShowRewardedAd(StatsManager.AdReason.BRINDLE_DINO_PICKS, watched =>
    {
        // An ad that was not watched to its reward leaves the popup open and the offer standing.
        if (!watched) return;
        canWatchPickAd = false;
        watchAdForPickPopup?.SetActive(false);
        UniversalEventsMagistral.Instance.RaiseEvent(new PicksAddedEvent(), this, UniversalEventsMagistral.EventLifeTime.OneTime);
    }, null, "Rewarded");

    private void OnPickUsed(EventContext context)
    {
        if (spawnedPicks.Count < 2) return;
        // The emptied icon stays in the list, which lets SpawnPicks refill it later; only
        // destroyed slots are removed below.
        spawnedPicks.FirstOrDefault(slot => slot != null && slot.Full)?.SetSprite(false);
        spawnedPicks.RemoveAll(slot => slot == null);
    }

    private void OnNotEnoughPicks(EventContext context)
    {
        if (canWatchPickAd) watchAdForPickPopup?.SetActive(true);
        else ToastManager.ShowToast(TranslationsManager.Translate("dino.no.more.picks", "No pickaxes left!"), 2f);
    }

    private void OnPickup(EventContext context)
    {
        var found = context.Translate<DiggingPickupEvent>();
        // A null reward fails this pattern as well, so only currency rewards get past it.
        // Currencies other than the two below leave both totals as they are.
        if (found.reward is not CurrencyReward { currency: var currency }) return;
        if (currency is CraftSoftCurrency) pickedCoins += found.amount;
        else if (currency is BoneCurrency) pickedBones += found.amount;
        ShowCounters();
    }

    private void ShowCounters()
    {
        if (pickedBonesCount != null) pickedBonesCount.Value = pickedBones.ToString(CultureInfo.InvariantCulture);
        if (pickedCoinsCount != null) pickedCoinsCount.Value = pickedCoins.ToString(CultureInfo.InvariantCulture);
    }
}
