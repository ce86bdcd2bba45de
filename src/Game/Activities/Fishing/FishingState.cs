using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Platform.Input;
using Platform.Rendering;

namespace States;

/// The screen of fishing: throws at once, then shows the wait, the bite and the fight bars over the manager's loop.
public class FishingState : BrindleUIState<FishingStateConnector>
{
    public const float BANNER_SECONDS = 3f;
    public const float RESOURCE_SECONDS = 0.35f;
    public const float TUTORIAL_BAR = 1.3f;

    public readonly FishingFight fight = new();
    public FishingManager? fishingManager;
    public FishingModule? fishingSettings;
    private readonly Queue<string> banners = new();
    private float bannerLeft;
    private float resourceLeft;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    // Game time runs on while fishing.
    public override float timeScale => 1f;

    public override AutoAdsConfig autoAdsConfig => new() { autoShowOnStart = false, properAdReason = StatsManager.AdReason.BRINDLE_FISHING };

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        PrepeareFishing(startParameter);
    }

    public virtual void PrepeareFishing(StartParameter? parameter)
    {
        fishingSettings = FishingModule.Current;
        var view = connector!;
        view.onReturnButtonClicked = OnReturn;
        view.onFishingButtonClicked = OnFishing;
        fishingManager = Manager.Get<FishingManager>();
        fishingManager?.GetPlayerFishingController?.StartFishing();
        if (fishingManager != null) fishingManager.fishingConnector = view;
        view.fightFishingButton?.GameObject.SetActive(false);
        view.fishCatchedStats?.HideFishStats();
        banners.Clear();
        bannerLeft = resourceLeft = 0;
        view.notificationText?.GameObject.SetActive(false);
        view.resourceText?.GameObject.SetActive(false);
        fight.Reset(0.8f);
        if (CameraRig.Instance?.MainCamera?.Transform.Parent is { } pivot)
            pivot.LocalEulerAngles = pivot.LocalEulerAngles with { X = 10 };
        OnFishing();
    }

    public virtual void OnFishing()
    {
        fishingManager?.FishingButtonClicked();
        if (fishingManager?.fishFighting == true) fight.rodTargetValue += FishingFight.HOLD_RAISE;
    }

    public virtual void OnReturn()
    {
        fishingManager?.EndFishing();
        banners.Clear();
        Manager.GetIfPresent<StateMachineManager>()?.PopState();
    }

    public override void UpdateState()
    {
        var view = connector;
        if (fishingManager is not { } manager || view == null) return;
        UpdateBanners(Time.UnscaledDeltaTime);
        if (manager.tutorialPause) return;
        var fighting = manager.fishFighting;
        view.miniGamePanel?.SetActive(fighting);
        var held = (view.fightFishingButton?.pressed ?? false) || Input.GetKey(KeyCode.Space);
        UpdateFishingStatus(manager, view);
        if (!fighting)
        {
            if (Input.GetKeyDown(KeyCode.Space)) OnFishing();
            return;
        }
        view.fightFishingButton?.GameObject.SetActive(true);
        var rarity = manager.fishConfigOnHook.rarity;
        var width = FishingStateConnector.RodWidth(RodWidth(manager), rarity);
        view.SetRodWidth(RodWidth(manager), rarity);
        for (var ticks = fight.TicksFor(Time.UnscaledDeltaTime); ticks > 0 && manager.fishFighting; ticks--)
        {
            fight.MoveBars(held, rarity, (int)manager.rodConfigCurrent.quality, () => GlobalRandom.Range(-0.3f, 0.3f));
            var track = view.TrackWidth;
            var overlap = FishingFight.Overlaps(FishingStateConnector.RodCentre(fight.rodCurValue, width, track), width,
                (fight.fishCurValue - 0.5f) * track, view.FishMarkerWidth);
            manager.catchingFishProgress += FishingFight.ProgressChange(overlap, rarity, manager.reelUpgrade ? manager.reelUpgradeValue : null);
            if (overlap) view.RodNearFishColor();
            else view.RodFarFishColor();
        }
        view.Place(fight.rodCurValue, fight.fishCurValue, width);
    }

    protected virtual float RodWidth(FishingManager manager) => BarWidth(manager);

    /// The rod's bar: the hook upgrade widens it after the first catch; the first fight gets a wider one.
    public static float BarWidth(FishingManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        var width = manager.rodConfigCurrent.baseWidth;
        if (!manager.isTutorialFinished) return width * TUTORIAL_BAR;
        return manager.hookUpgrade ? width * manager.hookUpgradeValue : width;
    }

    private void UpdateFishingStatus(FishingManager manager, FishingStateConnector view)
    {
        var s = fishingSettings;
        var trash = manager.fishConfigOnHook.rarity == 1;
        string button, status;
        if (manager.fishOnHook && manager.fishFighting) button = status = Text(FishingModule.keyFishingStatusFight(), s?.FishingStatusFight() ?? "Fight");
        else if (manager.fishOnHook) button = status = Text(FishingModule.keyFishingStatusPull(), s?.FishingStatusPull() ?? "Pull");
        else if (manager.fishCatched)
        {
            button = Text(FishingModule.keyFishingStatusThrow(), s?.FishingStatusThrow() ?? "Throw");
            status = trash ? Text(FishingModule.keyFishingStatusSuccessTrash(), s?.FishingStatusSuccessTrash() ?? " ")
                : Text(FishingModule.keyFishingStatusSuccess(), s?.FishingStatusSuccess() ?? " ");
        }
        else if (manager.fishBreaks)
        {
            button = Text(FishingModule.keyFishingStatusThrow(), s?.FishingStatusThrow() ?? "Throw");
            status = trash ? Text(FishingModule.keyFishingStatusBreakTrash(), s?.FishingStatusBreakTrash() ?? "Trash breaks!")
                : Text(FishingModule.keyFishingStatusBreak(), s?.FishingStatusBreak() ?? "Fish breaks!");
        }
        else button = status = Text(FishingModule.keyFishingStatusWait(), s?.FishingStatusWait() ?? "Wait");
        if (view.fishingButtonText != null) view.fishingButtonText.Value = button;
        if (view.fishingStateText != null) view.fishingStateText.Value = status;
    }

    private static string Text(string key, string fallback) => TranslationsManager.Translate(key, fallback);

    /// Banners wait for the one showing: an unlock comes before its record.
    public void ShowFishNotification(string text, Sprite? icon)
    {
        if (fishingManager?.isFishingEnabled == false) return;
        banners.Enqueue(text);
    }

    public IReadOnlyCollection<string> QueuedBanners => banners;

    public void OnResourceGathered(int resourceId)
    {
        if (connector?.resourceText is not { } text) return;
        text.Value = "+1 " + FishingManager.ResourceName(resourceId);
        text.GameObject.SetActive(true);
        resourceLeft = RESOURCE_SECONDS;
    }

    private void UpdateBanners(float delta)
    {
        var view = connector!;
        if (resourceLeft > 0 && (resourceLeft -= delta) <= 0) view.resourceText?.GameObject.SetActive(false);
        if (bannerLeft > 0 && (bannerLeft -= delta) > 0) return;
        if (banners.Count == 0)
        {
            view.notificationText?.GameObject.SetActive(false);
            return;
        }
        if (view.notificationText is not { } banner) return;
        banner.Value = banners.Dequeue();
        banner.GameObject.SetActive(true);
        bannerLeft = BANNER_SECONDS;
    }

    public override void FreezeState()
    {
        HideNotificationImmediately();
        if (CameraRig.Instance?.Anchor?.GetComponent<Tessaly.PlayerMovement>() is { } movement) movement.EnableMovement(false);
        base.FreezeState();
    }

    public void HideNotificationImmediately()
    {
        banners.Clear();
        bannerLeft = 0;
        connector?.notificationText?.GameObject.SetActive(false);
        connector?.resourceText?.GameObject.SetActive(false);
    }
}
