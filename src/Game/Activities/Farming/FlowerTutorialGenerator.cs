using Common.Facts;
using Common.Managers;
using Platform.Diagnostics;
using Platform.Rendering;
using States;
using Tessaly;

namespace Gameplay;

/// Teaches crop farming: a ripe crop in front of the player to harvest, then sowing, watering and skipping time on
/// the real HUD buttons, the crop palette in the pause menu, and placing a bought bed. Its texts have keys of their
/// own: the plain numbered ones carry the knight's lesson.
public class FlowerTutorialGenerator : TutorialGenerator
{
    public const string FLOWERS_GRID = "flowers_grid";
    public const string PRESTIGE_LEVEL = "prestige_level";
    public const string FIRST_FLOWER = "flowers_grid_first_flower";
    public const string FLOWERS_TAB = "Flowers";
    public const string WANTED_KEY = "flowers.tutorial.wanted";
    public const int STARTING_COINS = 20;
    private const float AheadOfPlayer = 3f;
    private const float GroundProbe = 64f;
    private const float RIPE_AT_ONCE = 1_000_000f;
    private const int LandingTries = 50;

    public GameObject? flowerMockTemplate;
    public Vector3 flowerPosition;
    public GameObject? flower;
    public StringsContainer? pathsContainer;

    private const float BedBeyondFloor = 1f;

    private CameraPreset previousPreset;
    private LookAtMotor? lookAt;
    private CameraEventsSender? aim;
    private bool aimed;

    public override void InitTutorial()
    {
        pathsContainer = GetComponent<StringsContainer>();
        if (GameObject.FindFirstObjectByType<GameplayPopupsController>() is { } popups) Destroy(popups.GameObject);
        runner.tutorialSteps = [];
        AddTutorialStepToArray(WelcomeStep());
        AddTutorialStepToArray(Step("gardening.tutorial.text.2", "These flowers look ready to be picked!", GenericTutorial.Shape.CUSTOM, () => flower));
        AddTutorialStepToArray(PressStep(GetGameplayHarvestButton));
        AddTutorialStepToArray(WaitForPickupStep("gardening.tutorial.text.3", "Awesome! For every flower you pick, I will give you some coins!", 3, allowThroughMask: true));
        var sow = PressStep(GetGameplaySowButton, "gardening.tutorial.text.4", "Now we need to plant a new flower here!");
        sow.delayAfter = 0.2f;
        AddTutorialStepToArray(sow);
        AddTutorialStepToArray(Step("gardening.tutorial.text.5", "Good job, we need to wait for it to grow and blossom!", GenericTutorial.Shape.WHOLE_SCREEN_DARK, null));
        AddTutorialStepToArray(PressStep(GetGameplayWaterButton, "gardening.tutorial.text.6", "You can make it grow faster by watering it!"));
        AddTutorialStepToArray(PressStep(GetGameplayFasterTimeButton, "gardening.tutorial.text.7",
            "If you're so inpatient, you can make the time go faster! This time you can do it for free!"));
        var waitForSkip = WaitForPickupStep("", "", 0.5f, allowThroughMask: false);
        GenericTutorialStepHelper.RemoveInfoPanel(waitForSkip);
        AddTutorialStepToArray(waitForSkip);
        AddTutorialStepToArray(PauseStep());
        var grid = Step("gardening.tutorial.text.9", "Here are all the flowers you can plant, together with their prices for one bed", GenericTutorial.Shape.CUSTOM, GetFlowersGrid);
        grid.delayBefore = 0.5f;
        AddTutorialStepToArray(grid);
        AddTutorialStepToArray(Step("gardening.tutorial.text.10", "Some flowers require higher prestige level!", GenericTutorial.Shape.CUSTOM, GetPrestigeLevel));
        AddTutorialStepToArray(PressStep(GetFirstFlower, "gardening.tutorial.text.11", "Choose this flower!"));
        AddTutorialStepToArray(Step("gardening.tutorial.text.12", "Plant it anywhere you want with this button!", GenericTutorial.Shape.CUSTOM, GetGameplayAddButton));
        AddTutorialStepToArray(WaitForBedStep());
        runner.StartTutorial();
    }

    public void AddTutorialStepToArray(GenericTutorial.TutorialStep step) => GenericTutorialStepHelper.AddTutorialStep(runner, step);

    private static GenericTutorial.TutorialStep Step(string key, string text, GenericTutorial.Shape shape, Func<GameObject?>? target)
    {
        var step = new GenericTutorial.TutorialStep { shape = shape };
        GenericTutorialStepHelper.AddInfoPanel(step, key, text);
        if (target != null) GenericTutorialStepHelper.AddElementToStepOnSpawn(step, target);
        else step.element = GenericTutorial.MainCanvas().GameObject;
        return step;
    }

    /// A tap on the hole presses the real button under it.
    private static GenericTutorial.TutorialStep PressStep(Func<GameObject?> button, string key = "", string text = "")
    {
        var step = new GenericTutorial.TutorialStep { shape = GenericTutorial.Shape.CUSTOM };
        GenericTutorialStepHelper.AddInfoPanel(step, key, text);
        GenericTutorialStepHelper.AddElementToClickOnSpawn(step, button);
        if (key.Length == 0) GenericTutorialStepHelper.RemoveInfoPanel(step);
        return step;
    }

    private GenericTutorial.TutorialStep WelcomeStep()
    {
        var step = Step("gardening.tutorial.text.1", "Welcome young gardener! Good to see you, we need your help!", GenericTutorial.Shape.WHOLE_SCREEN_DARK, null);
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT, () =>
        {
            // The welcome stays until the crop is out: the next steps point at it and at the buttons that aiming at it
            // brings up. Till then the player may walk, out of a house just built round them, to open ground.
            runner.autoChangeSteps = false;
            HideQuestPanels();
            StartRoutine(SpawnFlowerOnceLanded());
        });
        return step;
    }

    /// The quest panels stand over the middle of the view, where the crop and its spotlight come; they are back
    /// when the player plays on.
    private void HideQuestPanels()
    {
        foreach (var module in GetGameplayModules())
        {
            if (module is not (QuestDrawerModule or MainQuestModule) || !module.GameObject.ActiveSelf) continue;
            gameplayModulesToHide.Add(module.GameObject);
            module.GameObject.SetActive(false);
        }
    }

    // A player who has just come into the world may still be falling, or hovering over the place they left before
    // coming down onto it: the crop waits until the eyes stay put where the player stands.
    private IEnumerator SpawnFlowerOnceLanded()
    {
        var last = float.NaN;
        var landing = 0;
        for (var tries = 0; flower == null; tries++)
        {
            var eyes = CameraRig.Instance?.Anchor?.Position.Y ?? float.NaN;
            // One who left flying may hover on for good: past ten seconds they are taken as they are.
            if (PlayerMovement.instance is { ComingDownFromReturn: true } && landing++ < LandingTries) tries = 0;
            // After five seconds without a good spot, any ground in sight and reach below the eyes will do; after ten,
            // any in sight.
            else if (MathF.Abs(eyes - last) < 0.05f) SpawnFlower(anyDepth: tries > 25, anyReach: tries > 50);
            last = eyes;
            if (flower == null) yield return new WaitForSecondsRealtime(0.2f);
        }
        // Held before the crop: the clicks the steps after the harvest let through neither dig the bed nor build on it.
        DisablePlayerMovement();
        AimAtFlower();
        runner.autoChangeSteps = true;
    }

    /// The player's own action plays out over a bright screen; the lesson goes on once the gameplay is on top again.
    private GenericTutorial.TutorialStep WaitForPickupStep(string key, string text, float wait, bool allowThroughMask)
    {
        var step = Step(key, text, GenericTutorial.Shape.WHOLE_SCREEN_BRIGHT, null);
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT, () =>
        {
            runner.autoChangeSteps = false;
            runner.blockInputBetweenSteps = true;
            if (allowThroughMask) runner.allowInputThroughMask = true;
            StartRoutine(ContinueWhenPickupFinished(wait));
        });
        return step;
    }

    private GenericTutorial.TutorialStep PauseStep()
    {
        var step = Step("gardening.tutorial.text.8", "Would you like to plant some other flowers?", GenericTutorial.Shape.CUSTOM, GetPauseButton);
        step.delayAfter = 0.5f;
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_ELEMENT_CLICK, () =>
            Manager.GetIfPresent<StateMachineManager>()?.PushState<PauseState>(new PauseStateStartParameter { disableAds = true, categoryToOpen = FLOWERS_TAB }));
        return step;
    }

    /// The player places the chosen bed with the real place button; buying it brings the last two steps.
    private GenericTutorial.TutorialStep WaitForBedStep()
    {
        var step = new GenericTutorial.TutorialStep { element = GenericTutorial.MainCanvas().GameObject, shape = GenericTutorial.Shape.WHOLE_SCREEN_BRIGHT };
        GenericTutorialStepHelper.RemoveInfoPanel(step);
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT, () =>
        {
            if (Manager.GetIfPresent<FarmingManager>() is { } farming) farming.onBuy += OnBuyAction;
            runner.autoChangeSteps = false;
            runner.blockInputBetweenSteps = true;
            runner.allowInputThroughMask = true;
            Manager.GetIfPresent<CraftSoftCurrencyManager>()?.OnCurrencyAmountChange(STARTING_COINS);
            RestoreCamera();
            EnablePlayerMovement();
            ActivateHiddenGameplayModules();
            // All is taught: a player who walks off without buying a bed is not taught again.
            ReportDone();
        });
        return step;
    }

    public IEnumerator ContinueWhenPickupFinished(float waitTime)
    {
        yield return new WaitForSecondsRealtime(waitTime);
        var machine = Manager.GetIfPresent<StateMachineManager>();
        while (machine != null && machine.currentState is not GameplayState) yield return new WaitForEndOfFrame();
        runner.autoChangeSteps = true;
        runner.allowInputThroughMask = false;
        runner.NextStep(1);
    }

    public void OnBuyAction()
    {
        if (Manager.GetIfPresent<FarmingManager>() is { } farming) farming.onBuy -= OnBuyAction;
        AddTutorialStepToArray(Step("gardening.tutorial.text.13", "Each new bed costs money!", GenericTutorial.Shape.WHOLE_SCREEN_DARK, null));
        var last = Step("gardening.tutorial.text.14", "I've taught you everything I know! Plant flowers, pick them, get money and design your dream garden!",
            GenericTutorial.Shape.WHOLE_SCREEN_DARK, null);
        GenericTutorialStepHelper.AddCallback(last, GenericTutorial.CallbackType.ON_STEP_CHANGE, EndTutorial);
        AddTutorialStepToArray(last);
        runner.autoChangeSteps = true;
        // The two closing texts are read and clicked away: the overlay catches clicks again, as after the harvest.
        runner.allowInputThroughMask = false;
        runner.NextStep(0);
    }

    public override void EndTutorial()
    {
        if (Manager.GetIfPresent<FarmingManager>() is { } farming) farming.onBuy -= OnBuyAction;
        base.EndTutorial();
        RestoreCamera();
        ActivateHiddenGameplayModules();
        EnablePlayerMovement();
        if (flower != null) Destroy(flower);
        CloseTutorial();
    }

    /// A ripe crop on the ground a few steps ahead, grown through its stages at once; the marker over it is what the
    /// camera and the first step point at.
    public void SpawnFlower(bool anyDepth = false, bool anyReach = false)
    {
        if (Manager.GetIfPresent<FarmingManager>() is not { } farming || GroundAhead(anyDepth, anyReach) is not { } cell) return;
        if (farming.growablesData.FirstOrDefault() is { } crop)
        {
            // The crop is a gift: its price is handed over before the bed takes it.
            Manager.GetIfPresent<CraftSoftCurrencyManager>()?.OnCurrencyAmountChange(farming.SoftPrice(crop.settingsKey));
            Voxel.PlaceBlock(cell, crop.initialBlockIndex);
            // Its timers run out at once, so it stands ripe with no time left.
            farming.growth?.FastForward(GrowableInfoVoxel.GetKey(cell), RIPE_AT_ONCE);
        }
        // Aimed at the floor of the crop's cell, the look passes the crop and meets the soil under it.
        flowerPosition = Engine.VoxelInfoToPosition(cell) - new Vector3(0, 0.45f, 0);
        flower = flowerMockTemplate != null ? Instantiate(flowerMockTemplate, flowerPosition, Quaternion.Identity) : new GameObject("Flower");
        flower.Transform.Position = flowerPosition;
    }

    /// An empty cell on ground a few steps away and below the eyes, so the camera looks down onto it; ahead first,
    /// then round the player. Its floor lies within the aim's reach, or the HUD's buttons never come up once the crop
    /// is picked; a spot of any depth must be in reach too (the nearest ahead may lie far below), and only the last
    /// resort takes what it finds.
    private static VoxelInfo? GroundAhead(bool anyDepth, bool anyReach)
    {
        // The lesson's view looks from the rig's anchor, wherever the camera stands now (behind the player, in
        // the third person): the spot must be in sight and reach from there.
        if (CameraRig.Instance?.Anchor is not { } anchor) return null;
        var eyes = anchor.Position;
        var reach = anyReach ? float.PositiveInfinity : CameraEventsSender.Reach(eyes);
        var forward = Vector3.Normalize(anchor.Forward with { Y = 0 });
        for (var turn = 0; turn < 8; turn++)
        {
            var direction = Vector3.Transform(forward, Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn * MathF.PI / 4));
            for (var distance = 2f; distance <= 2 * AheadOfPlayer; distance++)
            {
                var ground = Engine.VoxelGridRaycastIgnoreWater(eyes + distance * direction + Vector3.UnitY, -Vector3.UnitY, GroundProbe);
                if (ground == null || ground.GetVoxel() is 0 or ChunkData.MissingVoxel || ground.GetVoxel() == Engine.usefulIDs.waterBlockID) continue;
                var top = Engine.VoxelInfoToPosition(ground).Y + 0.5f;
                if (top < eyes.Y - 1 && (anyDepth || top > eyes.Y - 4) && ground.GetNearbyVoxelInfo(0, 1, 0) is { } cell && cell.GetVoxel() == 0
                    && InSight(eyes, ground, reach)) return cell;
            }
        }
        return null;
    }

    // Nothing stands between the eyes and the floor of the cell above the ground, and it is no farther than the reach.
    // Water counts: the HUD's sow and water offers go by the first cell the aim meets, and by a pond that is the water.
    private static bool InSight(Vector3 eyes, VoxelInfo ground, float reach)
    {
        var groundAt = Engine.VoxelInfoToPosition(ground);
        var look = groundAt + new Vector3(0, 0.55f, 0) - eyes;
        if (look.Length() > reach) return false;
        var seen = Engine.VoxelGridRaycast(eyes, Vector3.Normalize(look), look.Length() + 1);
        return seen != null && Engine.VoxelInfoToPosition(seen) == groundAt;
    }

    // Seen from behind, or a last-resort spot far below, the crop may lie past the aim's usual reach: while the view
    // holds on it, the aim reaches through its cell into the bed, so the sow and water buttons come as the harvest's did.
    protected override void Update()
    {
        base.Update();
        if (aimed && aim != null && Camera.Main is { } camera)
            aim.leastReach = Vector3.Distance(camera.Transform.Position, flowerPosition) + BedBeyondFloor;
    }

    private void AimAtFlower()
    {
        if (CameraRig.Instance is not { } rig || flower == null) return;
        aim = GetPlayerMovement()?.GetComponent<CameraEventsSender>();
        previousPreset = rig.CurrentPreset;
        rig.ApplyPreset(CameraPreset.LookAt);
        lookAt = rig.ActiveMotor as LookAtMotor;
        if (lookAt != null)
        {
            lookAt.Target = flower.Transform;
            lookAt.TargetOffset = Vector3.Zero;
        }
        SetLookInput(false);
        aimed = true;
    }

    private void RestoreCamera()
    {
        if (!aimed) return;
        aimed = false;
        if (aim) aim!.leastReach = 0;
        if (lookAt != null) lookAt.Target = null;
        CameraRig.Instance?.ApplyPreset(previousPreset);
        SetLookInput(true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Manager.GetIfPresent<FarmingManager>() is { } farming) farming.onBuy -= OnBuyAction;
        RestoreCamera();
        ActivateHiddenGameplayModules();
        SetSteeringSkips(false);
    }

    public static GameObject? GetGameplayHarvestButton() => GetModule<FarmButtonModule>()?.harvestButton?.GameObject;

    public static GameObject? GetGameplaySowButton() => GetModule<FarmButtonModule>()?.sowButton?.GameObject;

    public static GameObject? GetGameplayWaterButton() => GetModule<FarmButtonModule>()?.waterButton?.GameObject;

    public static GameObject? GetGameplayFasterTimeButton() => GetModule<SkipTimeModule>()?.skipButton?.GameObject;

    public static GameObject? GetPauseButton() => GetGameplayPauseModule()?.pauseButton?.GameObject;

    public static GameObject? GetGameplayAddButton() => GetModule<WorldInteractionModule>()?.addButton?.GameObject;

    public GameObject? GetFlowersGrid() => PathFromCanvas(FLOWERS_GRID);

    public GameObject? GetPrestigeLevel() => PathFromCanvas(PRESTIGE_LEVEL);

    public GameObject? GetFirstFlower() => PathFromCanvas(FIRST_FLOWER);

    private GameObject? PathFromCanvas(string name) =>
        pathsContainer?.GetValue(name) is { } path ? GetSceneObjectAtPath(path, GenericTutorial.MainCanvas().Transform) : null;

    /// Walks down the names of the path; a copy made at run time carries "(Clone)" after its name.
    public static GameObject? GetSceneObjectAtPath(string path, Transform startPoint)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(startPoint);
        var at = startPoint;
        foreach (var part in path.Split('/'))
        {
            var next = at.Find(part) ?? at.Find(part + "(Clone)");
            if (next == null)
            {
                Log.Warning("Couldn't find object " + part + " in path " + path);
                return null;
            }
            at = next;
        }
        return at.GameObject;
    }
}
