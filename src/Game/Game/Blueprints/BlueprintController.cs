using System.Globalization;
using Common.Facts;
using Common.Managers;
using Common.Managers.States;
using Common.Services;
using Gameplay;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Tessaly;

/// The player's side of placed blueprints: near one it marks the ghost to build next, hands the HUD a fill
/// context, fills the aimed ghost on place (right click), asks before deleting, and sells instant fills for ads.
public class BlueprintController : Behaviour
{
    public const int RAYCAST_DISTANCE = 8;
    private const float RestoreEverySeconds = 5f;
    private const float TakeoverCone = 0.93f;
    private const float TapCone = 0.97f;
    private const long VibrateMilliseconds = 75;
    public const string TutorialShownKey = "blueprint.tutorial.showed";

    /// Makes the highlight cube; the scene sets it.
    public static Func<GameObject>? highlightBlockTemplate;

    public BlueprintManager? blueprintManager;
    public VoxelHoverAction? voxelHoverAction;
    public Vector3 hitPosition;
    public bool useCutomHitPosition;
    public Vector3 customHitPosition;
    public GameObject? highlightBlock;
    public bool blueprintActionsActivated;
    public BlueprintFillContext? fillContext;
    public bool checkedTutorialShowing;
    public bool inBlueprintTutorial;
    public Slider? progressSlider;
    public Text? progressText;
    public float tapmaxTime = 0.2f;
    public int pointerId = -1;
    public float tapStartTime;
    public float blueprintLoadTime = 3f;
    private Common.GameUI.SimpleRepeatButton? tapButton;
    private bool takenOver;

    protected override void Awake() => blueprintManager = Manager.GetIfPresent<BlueprintManager>();

    public void Init() => voxelHoverAction ??= GetComponent<CameraEventsSender>()?.voxelHoverAction;

    private Vector3 PlayerPosition => Transform.Position;

    public bool IsWithinBlueprintRange() => blueprintManager?.IsWithinBlueprintTriggerRange(PlayerPosition, BlueprintManager.NearRange) ?? false;

    public bool CanInteractWithBlueprints()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        var gameplay = machine != null && machine.ContainsState<GameplayState>() ? machine.GetStateInstance<GameplayState>() : null;
        if (gameplay?.currentSubstate is { } substate && substate.substate != GameplayState.Substates.WALKING) return false;
        if (GetComponent<PlayerMovement>() is { inCutscene: true }) return false;
        if (GameplayFacts.getQuietly?.GetFactContext<SurvivalPhaseContext>(Fact.SURVIVAL_PHASE) is { isCombat: true }) return false;
        return !(GameplayFacts.getQuietly?.FactExists(Fact.IN_TUTORIAL) ?? false) || inBlueprintTutorial;
    }

    protected override void Update()
    {
        blueprintManager ??= Manager.GetIfPresent<BlueprintManager>();
        if (blueprintManager == null) return;
        blueprintLoadTime += Time.DeltaTime;
        if (blueprintLoadTime > RestoreEverySeconds)
        {
            blueprintLoadTime = 0f;
            blueprintManager.StartRoutine(blueprintManager.LoadBlueprints());
        }
        if (IsWithinBlueprintRange() && CanInteractWithBlueprints())
        {
            ActivateHighlightBlock();
            TryShowTutorial();
            if (!blueprintActionsActivated)
            {
                Publish();
                blueprintActionsActivated = fillContext?.placedBlueprint != null;
            }
        }
        else if (blueprintActionsActivated)
        {
            DropTakeover();
            Withdraw();
            DestroyHighlight();
            blueprintActionsActivated = false;
        }
    }

    /// Puts the highlight cube on the ghost the camera looks at within reach, else on the ghost nearest the player.
    public void ActivateHighlightBlock()
    {
        highlightBlock ??= highlightBlockTemplate?.Invoke() ?? new GameObject("Blueprint highlight");
        var camera = Camera.Main;
        var view = camera != null ? camera.Transform : Transform;
        var hit = Engine.VoxelGridRaycastFor(view.Position, view.Forward, RAYCAST_DISTANCE, Engine.usefulIDs.blueprintID);
        hitPosition = hit != null ? Engine.VoxelInfoToPosition(hit) : blueprintManager!.GetDefaultBlockToBuild(PlayerPosition);
        highlightBlock.Transform.Position = hitPosition;
        UpdateProgress(hitPosition);
        if (TakesOver(view.Forward, highlightBlock.Transform.Position - view.Position)) TakeOver();
        else DropTakeover();
    }

    /// Whether the place and dig taps go to the highlighted ghost: within reach, and within a narrow cone of the view.
    public static bool TakesOver(Vector3 viewForward, Vector3 toHighlight)
    {
        var length = toHighlight.Length();
        return length <= RAYCAST_DISTANCE && length > 0f && Vector3.Dot(viewForward, toHighlight / length) > TakeoverCone;
    }

    /// The first time the player stands at a blueprint, the lesson on filling it, unless it was shown before.
    public void TryShowTutorial()
    {
        if (checkedTutorialShowing) return;
        checkedTutorialShowing = true;
        if (Platform.Storage.Prefs.GetInt(TutorialShownKey, 0) == 0) blueprintManager?.ShowTutorial();
    }

    private void TakeOver()
    {
        if (GameplayFacts.getQuietly?.FactExists(Fact.TAVO_STEERING) ?? false) return;
        Init();
        if (voxelHoverAction == null) return;
        voxelHoverAction.SetCustomAddAction(OnAdd);
        voxelHoverAction.SetCustomDeleteAction(() => DeleteBlueprint(hitPosition, true));
        if (voxelHoverAction.SelectedBlockGraphics is { } cube) cube.Enabled = false;
        takenOver = true;
    }

    private void DropTakeover()
    {
        if (!takenOver || voxelHoverAction == null) return;
        voxelHoverAction.SetCustomAddAction(null);
        voxelHoverAction.SetCustomDeleteAction(null);
        if (voxelHoverAction.SelectedBlockGraphics is { } cube) cube.Enabled = true;
        takenOver = false;
    }

    /// The progress of the blueprint at a cell in the HUD's slider and text, for example 12/40.
    private void UpdateProgress(Vector3 position)
    {
        var placed = blueprintManager!.GetPlacedBlueprint(position, true, true);
        if (placed?.placedBlueprintData is not { } data) return;
        if (fillContext != null && fillContext.placedBlueprint != placed)
        {
            fillContext.placedBlueprint = placed;
            fillContext.destroy = () => DeleteBlueprint(position, false);
            GameplayFacts.getQuietly?.NotifyFactChanged(Fact.IN_BLUEPRINT_RANGE);
        }
        if (progressSlider != null) progressSlider.Value = placed.progress;
        if (progressText != null) progressText.Value = ProgressText(placed);
    }

    public static string ProgressText(PlacedBlueprint placed) => string.Create(CultureInfo.InvariantCulture,
        $"{placed.placedVoxels.Count}/{placed.placedBlueprintData?.blocksToFillInBlueprint ?? 0}");

    private void Publish()
    {
        Withdraw();
        var position = hitPosition;
        fillContext = new BlueprintFillContext
        {
            instantFillForFree = InstantFillBlueprint,
            instantFill = OnFillInstantly,
            destroy = () => DeleteBlueprint(position, false),
            setFillVoxelButton = button =>
            {
                tapButton = button;
                button.onFingerDown += StartFillingVoxel;
                button.onFingerUp += CompleteFillingVoxel;
            },
            setProgressSlider = (slider, text) =>
            {
                progressSlider = slider;
                progressText = text;
                UpdateProgress(hitPosition);
            },
            placedBlueprint = blueprintManager!.GetPlacedBlueprint(position, true, true),
        };
        GameplayFacts.getQuietly?.AddFact(Fact.IN_BLUEPRINT_RANGE, fillContext);
    }

    private void Withdraw()
    {
        if (fillContext == null) return;
        if (tapButton != null)
        {
            tapButton.onFingerDown -= StartFillingVoxel;
            tapButton.onFingerUp -= CompleteFillingVoxel;
            tapButton = null;
        }
        GameplayFacts.getQuietly?.RemoveFactContext(Fact.IN_BLUEPRINT_RANGE, fillContext);
        fillContext = null;
        progressSlider = null;
        progressText = null;
    }

    private void DestroyHighlight()
    {
        if (highlightBlock != null) Destroy(highlightBlock);
        highlightBlock = null;
    }

    protected override void OnDestroy()
    {
        DropTakeover();
        Withdraw();
        DestroyHighlight();
    }

    /// Place, taken over: fills the highlighted ghost by hand.
    public void OnAdd() => blueprintManager?.FillVoxelInPosition(hitPosition, true);

    /// Asks whether to delete the blueprint.
    public void OnDelete()
    {
        if (!CanInteractWithBlueprints()) return;
        var position = useCutomHitPosition ? customHitPosition : hitPosition;
        var parameter = GenericPopupStateStartParameter.YesNo("blueprint.delete", "Are you sure you want to delete this blueprint?",
            () =>
            {
                useCutomHitPosition = false;
                Manager.Get<StateMachineManager>()?.PopState();
            },
            () =>
            {
                useCutomHitPosition = false;
                blueprintManager?.DeleteBlueprint(position);
                Manager.Get<StateMachineManager>()?.PopState();
            });
        Manager.Get<StateMachineManager>()?.PushState<GenericPopupState>(parameter);
    }

    /// Digging a ghost: builds a few cells when hold-to-build is on, else asks whether to delete.
    public void DeleteBlueprint(Vector3 position, bool canBeInverted)
    {
        var settings = CraftingSettings.Current;
        var placed = blueprintManager?.GetPlacedBlueprint(position, true, true);
        if (canBeInverted && (settings?.IsBlueprintsHoldBuildEnabled() ?? false) && placed?.placedBlueprintData is { } data)
        {
            Vibration.Vibrate(VibrateMilliseconds);
            var start = data.position.ToVector3() - new Vector3(0, data.center.y, 0);
            for (var i = 0; i < settings!.BlueprintsHoldBuildAmount(); i++)
            {
                var cell = blueprintManager!.GetDefaultBlockToBuild(start);
                blueprintManager.FillVoxelInPosition(cell, true);
                blueprintManager.StockUsedBlueprint(blueprintManager.GetRealVoxelTypeFromWorldPosition(data, cell));
            }
            return;
        }
        if (!CanInteractWithBlueprints()) return;
        useCutomHitPosition = true;
        customHitPosition = position;
        OnDelete();
        Vibration.Vibrate(VibrateMilliseconds);
    }

    /// An instant fill paid with tickets where the game has them; with the building currency where blueprints cost
    /// it and the settings sell the rest at once; else with rewarded ads, one ad's worth for each ad watched to the end.
    public void OnFillInstantly()
    {
        if (Manager.GetIfPresent<TicketsManager>() is { } tickets)
        {
            FillForTickets(tickets);
            return;
        }
        var unlocking = Manager.GetIfPresent<ModelManager>()?.GetModule<BlocksUnlockingModule>();
        if (blueprintManager is { useBuildingCurrency: true, buildingCurrency: { } currency } && unlocking is { CurrencyAutofillEnabled: true }
            && blueprintManager.GetPlacedBlueprint(hitPosition, true, true) is { } placed)
        {
            var builder = blueprintManager.GetBuilder();
            currency.TryBuySomethingWithPopupConfirm("", CurrencyFillPrice(placed, unlocking.CurrencyAutofillPricePerBlock),
                () => builder.FillAllBlocksBlueprintNew(placed), "blueprint.fill.currency", "Fill blueprint instantly?", "", null);
            return;
        }
        if (blueprintManager?.GetPlacedBlueprint(hitPosition, true, true) is not { } target) return;
        WatchXAdsPopUpState.Offer(new WatchXAdsPopUpStateStartParameter
        {
            description = "Watch {0} ads to fill blueprint instantly",
            translationKey = "blueprint.fill.multi.ads",
            numberOfAdsNeeded = BlueprintsModule.AdsStillNeeded(target),
            type = AdsCounters.None,
            reason = StatsManager.AdReason.BRINDLE_BLUEPRINT_FILL,
            buttonTranslationKey = "menu.watch",
            buttonText = "watch",
            onSuccess = _ => InstantFillBlueprint(),
        });
    }

    /// What is left of a blueprint at a price per block, to the nearest whole number (halves to even); the payment
    /// fills all of it.
    public static int CurrencyFillPrice(PlacedBlueprint placed, float pricePerBlock)
    {
        ArgumentNullException.ThrowIfNull(placed);
        // Counted in whole cells: the filled share as a float would turn 3.5 into 3.4999.
        var left = Math.Max(0, (placed.placedBlueprintData?.blocksToFillInBlueprint ?? 0) - placed.placedVoxels.Count);
        return (int)MathF.Round(pricePerBlock * left, MidpointRounding.ToEven);
    }

    /// One instant fill's worth for tickets after asking; too few tickets open the offer of more.
    public void FillForTickets(TicketsManager tickets)
    {
        ArgumentNullException.ThrowIfNull(tickets);
        var price = Manager.GetIfPresent<ModelManager>()?.GetModule<TicketsModule>()?.GetFillBlueprintPrice() ?? 15;
        if (tickets.ownedTickets < price)
        {
            tickets.OnAddTickets();
            return;
        }
        var machine = Manager.Get<StateMachineManager>();
        machine?.PushState<GenericPopupState>(GenericPopupStateStartParameter.PriceQuestion("fill.blueprint.for.resource",
            "Do you want to fill blueprint for {0} tickets?", price, () => machine.PopState(), () =>
            {
                machine.PopState();
                OnBuy(tickets, price);
            }));
    }

    public void OnBuy(TicketsManager tickets, int amount)
    {
        ArgumentNullException.ThrowIfNull(tickets);
        tickets.ownedTickets -= amount;
        InstantFillBlueprint();
    }

    public void InstantFillBlueprint() => blueprintManager?.InstantFillAllBlueprintAccurate(hitPosition);

    public void StartFillingVoxel(PointerEventData data)
    {
        pointerId = data.PointerId;
        tapStartTime = Time.UnscaledElapsed;
    }

    /// A short tap on the HUD's fill button fills the highlighted ghost.
    public void CompleteFillingVoxel(PointerEventData data)
    {
        if (fillContext == null) return;
        fillContext.placedBlueprintVoxel = false;
        if (data.PointerId == pointerId && Time.UnscaledElapsed - tapStartTime <= tapmaxTime)
        {
            FillTapped(data.Position);
            return;
        }
        pointerId = -1;
    }

    // The tap fills the highlighted ghost when it points at it, else the ghost along its ray; a tap on the
    // blueprint's finished cells counts as hitting it without filling anything.
    private void FillTapped(Vector2 screenPosition)
    {
        var camera = Camera.Main;
        if (camera == null || fillContext == null || blueprintManager == null) return;
        var ray = camera.ScreenPointToRay(new Vector3(screenPosition, 0));
        if (highlightBlock != null && Vector3.Dot(ray.Direction, Vector3.Normalize(highlightBlock.Transform.Position - ray.Origin)) > TapCone)
        {
            fillContext.placedBlueprintVoxel = true;
            OnAdd();
            return;
        }
        if (Engine.VoxelGridRaycastFor(ray.Origin, ray.Direction, RAYCAST_DISTANCE, Engine.usefulIDs.blueprintID) is { } ghost)
        {
            fillContext.placedBlueprintVoxel = true;
            blueprintManager.FillVoxelInPosition(Engine.VoxelInfoToPosition(ghost), true);
            return;
        }
        if (Engine.VoxelGridRaycast(ray, RAYCAST_DISTANCE) is { } cell && blueprintManager.IsWithinBlueprintTriggerRange(Engine.VoxelInfoToPosition(cell), 1))
            fillContext.placedBlueprintVoxel = true;
    }
}
