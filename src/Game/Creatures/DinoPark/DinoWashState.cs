/*
 * Runs the washing screen for one dinosaur, from the camera ride to the settled care. StartState
 * takes the dinosaur and its minigames from the start parameter and opens WashingTools with
 * callbacks for leaving, taking soap and a washed bubble. Each bubble reaches OnBubbleWashed,
 * which adds to two counters: the dinosaur's lasting care progress, and currentProgressMade, which
 * restarts after each payout. FinishState undoes the setup and, if the care goal was reached,
 * marks the dinosaur as cared for. The started flag ties the two together, so a screen that never
 * opened properly is not undone.
 */
using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using Platform.Animation;
using Platform.Diagnostics;
using Platform.Storage;
using States;

namespace Gameplay;

/// Washing a habitat dinosaur that asked for it: each switch to soap costs one soap, every bubble rinsed off is one
/// step of care, and the rinsing pays coins and bones in batches.
public class DinoWashState : BrindleUIState<DinoWashStateConnector>, ICleaningTutorialScreen
{
    public const string TUTORIAL_KEY = "dino.clean.tut.played";
    /// <summary>
    /// The share of the required care that must be washed before a payout: with 10 bubbles required
    /// the threshold is 3.3, so the fourth bubble is the first that can pay.
    /// </summary>
    public const float REWARD_THRESHOLD_SHARE = 0.33f;
    public const float OUT_OF_SOAP_SECONDS = 4f;

    public HabitatDweller? dwellerToCare;
    public HabitatDwellerMinigames? dwellerMinigames;
    public PetHelperPonyCleaning? petHelperObject;
    public readonly WashingTools tools = new();
    public GameObject? coinSpawnerTemplate;
    public CoinSpawner? coinSpawnerInst;
    public CoinSpawner? boneSpawnerInst;
    public float currentProgressMade;
    public float progressRewardThreshold;
    public float timeSinceLastRewardSpawn;
    public float timeBetweenRewardSpawns = 1f;
    public readonly CareCameraRide cameraRide = new();
    private ItemConfig.Item? soap;
    private bool started;

    public override float timeScale => 1f;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    public GameObject? cameraHolderTemp => cameraRide.holder;

    public static bool tutorialPlayed => Prefs.GetInt(TUTORIAL_KEY, 0) == 1;

    /// <summary>
    /// The entry is kept once found; while the catalogue lacks a soap item the lookup is repeated
    /// and SoapCount is 0.
    /// </summary>
    public ItemConfig.Item? soapItem => soap ??= Manager.GetIfPresent<ItemConfig>()?.items.Find(i => i.item is SoapItem);

    public int SoapCount => soapItem?.GetOwnedCount(float.NaN) ?? 0;

    public WashingTools Tools => tools;

    public bool waterEnabled => tools.waterEnabled;

    public bool soapEnabled => tools.soapEnabled;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        started = false;
        // Both the dinosaur and its minigames must be present. Otherwise the state pops itself
        // with started still false.
        if (startParameter is not DinoWashStateStartParameter { dwellerToCare: { } dweller, dwellerMinigames: { } care })
        {
            Log.Error("No start parameter for dino washing state!");
            Manager.GetIfPresent<StateMachineManager>()?.PopState();
            return;
        }
        dwellerToCare = dweller;
        dwellerMinigames = care;
        petHelperObject = dweller.GetComponentInChildren<PetHelperPonyCleaning>(true);
        var view = connector!;
        tools.Open(petHelperObject, view.tools, ExitFeedingState, UseSoap, OnBubbleWashed);
        petHelperObject?.OnMinigameEnter();
        StartRoutine(cameraRide.Glide(() => petHelperObject?.cameraPositionGO?.Transform));
        ShowProgress();
        ShowSoap();
        started = true;
        // The screen opens with water, which costs nothing, while soap is charged at each switch.
        EnableWatering();
        CareCameraRide.SetPlayerEnabled(false);
        // Spawners already made by an earlier opening of this state are kept.
        coinSpawnerInst ??= Spawner();
        boneSpawnerInst ??= Spawner();
        currentProgressMade = 0;
        progressRewardThreshold = care.requiredCareProgress * REWARD_THRESHOLD_SHARE;
        // This return ends the method once the tutorial has played, so setup needed on each
        // opening must stand above it.
        if (tutorialPlayed || view.tools?.tutorialGO is not { } lesson) return;
        var tutorial = Instantiate(lesson);
        tutorial.Transform.SetParent(view.Transform, worldPositionStays: false);
        tutorial.SetActive(true);
        // Marked as played when it is shown, not when it is completed, so leaving halfway does not
        // bring it back.
        Prefs.SetInt(TUTORIAL_KEY, 1);
    }

    private CoinSpawner? Spawner()
    {
        if (coinSpawnerTemplate == null) return null;
        var copy = Instantiate(coinSpawnerTemplate);
        copy.Transform.SetParent(Transform, worldPositionStays: false);
        copy.SetActive(true);
        return copy.GetComponent<CoinSpawner>();
    }

    public override void UpdateState()
    {
        base.UpdateState();
        // Unscaled time keeps the gap between payouts in real seconds.
        timeSinceLastRewardSpawn += Time.UnscaledDeltaTime;
    }

    public override void UnfreezeState()
    {
        base.UnfreezeState();
        // The shop may have sold soap while it lay over this screen, so the count is read again.
        ShowSoap();
    }

    public void OnBubbleWashed()
    {
        if (dwellerMinigames == null) return;
        if (petHelperObject != null)
        {
            if (coinSpawnerInst != null) coinSpawnerInst.Transform.Position = petHelperObject.Transform.Position;
            if (boneSpawnerInst != null) boneSpawnerInst.Transform.Position = petHelperObject.Transform.Position;
        }
        currentProgressMade += 1;
        // Both conditions must hold. If the threshold is passed after 0.6 seconds, bubbles go on
        // adding up, and the first one after a full second pays for the whole sum.
        if (currentProgressMade >= progressRewardThreshold && timeSinceLastRewardSpawn >= timeBetweenRewardSpawns)
        {
            DinoFeedingStateBase.SpawnRewards(coinSpawnerInst, boneSpawnerInst, DinoFeedingStateBase.RewardsFor(currentProgressMade));
            timeSinceLastRewardSpawn = 0;
            currentProgressMade = 0;
        }
        // Progress is added before the slider and the goal check, which both read it from the
        // minigames.
        dwellerMinigames.AddProgress(1);
        ShowProgress();
        CheckIfPetCared();
    }

    public void CheckIfPetCared()
    {
        // Reaching the goal does not close the screen; it starts the exit button's animation and
        // the player leaves when ready.
        if (dwellerMinigames is not { CareProgressReached: true } || connector?.tools?.exitButton?.GetComponent<Animator>() is not { } animator) return;
        animator.Enabled = true;
    }

    private void ShowProgress()
    {
        if (connector?.happinessSlider is not { } slider || dwellerMinigames == null) return;
        slider.MinValue = 0;
        slider.MaxValue = dwellerMinigames.requiredCareProgress;
        slider.Value = dwellerMinigames.careProgress;
    }

    private void ShowSoap()
    {
        if (connector?.soapCount != null) connector.soapCount.Value = SoapCount.ToString(CultureInfo.InvariantCulture);
    }

    public void UseWater() => tools.UseWater();

    public void UseSoap()
    {
        // Pressing soap while it is already in use costs nothing. EnableSoaping has no such check
        // and charges each call.
        if (!soapEnabled) EnableSoaping();
    }

    /// Each switch to soap takes one; without any the shop opens and the tools stay as they were.
    public void EnableSoaping()
    {
        if (SoapCount < 1)
        {
            Manager.GetIfPresent<StateMachineManager>()?.PushState<DinoShopState>();
            ToastManager.ShowToast(TranslationsManager.Translate("dino.out.of.soap", "Out of soap!"), OUT_OF_SOAP_SECONDS);
            ShowSoap();
            return;
        }
        // The entry cannot be null here, since a missing one gives a SoapCount of 0 and returns
        // above. The soap is taken before the tool switches.
        soapItem!.ChangeOwnedCountBy(-1, float.NaN);
        ShowSoap();
        tools.EnableSoaping();
    }

    public void EnableWatering() => tools.EnableWatering();

    public void SkipTutorialStep() => tools.Skip();

    public void OnShopButton() => Manager.GetIfPresent<StateMachineManager>()?.PushState<DinoShopState>();

    /// <summary>
    /// Leaves the washing screen, despite its name; StartState hands it to the tools as their exit
    /// action.
    /// </summary>
    public void ExitFeedingState() => Manager.GetIfPresent<StateMachineManager>()?.PopState();

    public override void FinishState()
    {
        base.FinishState();
        // A screen that closed at once began nothing to undo.
        if (!started) return;
        // Cleared first, so a second call does not undo the setup or credit the care again.
        started = false;
        cameraRide.End();
        petHelperObject?.OnMinigameExit();
        // Leaving before the goal skips both calls, so the dinosaur stays usable and no care
        // action is credited.
        if (dwellerMinigames is { CareProgressReached: true })
        {
            dwellerMinigames.BecomeNonUsable(true);
            dwellerToCare?.CareActionPerformed();
        }
        tools.Close();
        CareCameraRide.SetPlayerEnabled(true);
    }
}
