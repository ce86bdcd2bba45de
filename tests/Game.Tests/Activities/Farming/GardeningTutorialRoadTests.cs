using Common.Facts;
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Platform.Rendering;
using Platform.Storage;
using Scenes;
using States;
using Tessaly;

namespace Game.Tests.Activities.Farming;

/// The gardening lesson in the real game: asked for by a look at the beds for sale, it harvests a ripe crop, sows,
/// waters and skips time on the HUD's own buttons, opens the beds in the pause menu, and ends when a bed is bought.
public sealed class GardeningTutorialRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private static FlowerTutorialGenerator? Lesson => GameObject.FindFirstObjectByType<FlowerTutorialGenerator>();

    /// The other screens the visit may open by themselves (the world shop, offers, reminders) are closed, as a
    /// player would, so they do not hold the lesson up; the pause menu belongs to the lesson.
    private bool ClosingOtherScreens(Func<bool> condition)
    {
        if (boot.Current is not (null or GameplayState or PauseState)) boot.Machine.PopStatesUntil<GameplayState>();
        return condition();
    }

    private void TapAtStep(int step)
    {
        Assert.True(boot.StepUntil(() => ClosingOtherScreens(() => Lesson?.genericTutorial is { isRunning: true } r && r.currentStep == step && r.infoPanelInstance != null), 20),
            "The lesson did not reach step " + step + "; it is at " + Lesson?.genericTutorial?.currentStep + " over " + boot.Current);
        boot.StepFor(0.3f);
        Lesson!.genericTutorial!.OnTutorialButtonClicked();
    }

    /// A click on the dark screen of a text step, with Esc pressed first, moves it on.
    private void ClickAwayStep(DesktopPlayer you, int step)
    {
        Assert.True(boot.StepUntil(() => Lesson?.genericTutorial is { currentStep: var at, infoPanelInstance: not null } && at == step, 20),
            "The lesson did not reach step " + step + "; it is at " + Lesson?.genericTutorial?.currentStep);
        boot.StepFor(0.3f);
        you.Key(Platform.Input.KeyCode.Escape);
        boot.StepFor(0.3f);
        you.Click(new Vector2(Platform.Core.Screen.Width / 2f, Platform.Core.Screen.Height / 3f));
        Assert.True(boot.StepUntil(() => Lesson?.genericTutorial?.currentStep != step, 5), "A click did not move step " + step + " on.");
    }

    /// A step on a HUD button: tapped once the aim has brought the button up.
    private void PressAtStep(int step)
    {
        Assert.True(boot.StepUntil(() => ClosingOtherScreens(() => Lesson?.genericTutorial is { isRunning: true } r && r.currentStep == step
            && r.tutorialSteps[step].element is { ActiveInHierarchy: true }), 20),
            "The button of step " + step + " did not show; the lesson is at " + Lesson?.genericTutorial?.currentStep + AimReport());
        TapAtStep(step);
    }

    // Some worlds raise the ground or a block beside the bed, up to head height; a player would look past it, the
    // test clears it. At the crop's own level only ground goes, so neighbouring crops stay.
    private static void ClearTheViewOfTheBed()
    {
        var bed = Lesson!.flowerPosition;
        var ground = Engine.usefulIDs.dirtBlockID;
        for (var dx = -1; dx <= 1; dx++)
        for (var dz = -1; dz <= 1; dz++)
        for (var dy = 0; dy <= 2; dy++)
        {
            if (dy == 0 && dx == 0 && dz == 0) continue;
            if (Engine.PositionToVoxelInfo(bed + new Vector3(dx, dy, dz)) is not { } cell) continue;
            var id = cell.GetVoxel();
            if (dy == 0 ? id == ground : id != 0) cell.SetVoxel(0, updateMesh: true, 0);
        }
    }

    private static string AimReport()
    {
        var hover = PlayerMovement.instance?.GetComponent<CameraEventsSender>()?.GetHoverAction<FarmingHoverAction>();
        var hit = hover?.hitInfo.gridRaycastHit;
        var f = Lesson?.flowerPosition ?? Vector3.Zero;
        var below = Engine.PositionToVoxelInfo(f - new Vector3(0, 0.5f, 0));
        var at = Engine.PositionToVoxelInfo(f);
        return $" hit={hit?.GetVoxel()} at {(hit != null ? Engine.VoxelInfoToPosition(hit) : Vector3.Zero)} flower={f} cell={at?.GetVoxel()} below={below?.GetVoxel()} dirt={Engine.usefulIDs.dirtBlockID} cam={Platform.Rendering.Camera.Main?.Transform.Position} fwd={Platform.Rendering.Camera.Main?.Transform.Forward}";
    }

    private static bool Overlap(Rect a, Rect b) => a.XMin < b.XMax && b.XMin < a.XMax && a.YMin < b.YMax && b.YMin < a.YMax;

    /// From the ripe crop through the beds in the pause menu to the step that waits for a bed to be bought.
    private void WalkToTheBedStep()
    {
        // The quest list as a session opens it.
        GameObject.FindFirstObjectByType<QuestsDrawer>()!.ShowIfHidden();
        Prefs.SetInt(FlowerTutorialGenerator.WANTED_KEY, 1);
        Assert.True(boot.StepUntil(() => Lesson != null, 20), "The lesson did not start.");
        var coins = Manager.Get<CraftSoftCurrencyManager>()!;

        Assert.True(boot.StepUntil(() => Lesson?.flower != null, 20), "The crop did not come.");
        TapAtStep(0);
        Assert.True(GameplayFacts.get!.FactExists(Fact.IN_TUTORIAL));
        CropIsFramed();
        TapAtStep(1);
        var before = coins.GetCurrencyAmount();
        PressAtStep(2);
        Assert.True(boot.StepUntil(() => coins.GetCurrencyAmount() > before, 15), "The harvest paid nothing.");
        // The picked bed is aimed at through its empty cell: past the reach, the sow button never comes up.
        var eyes = Platform.Rendering.Camera.Main!.Transform.Position;
        Assert.True(Vector3.Distance(eyes, Lesson!.flowerPosition) <= CameraEventsSender.Reach(eyes), "The crop stands out of reach;" + AimReport());
        ClearTheViewOfTheBed();
        PressAtStep(4);
        TapAtStep(5);
        PressAtStep(6);
        PressAtStep(7);
        TapAtStep(9);
        Assert.True(boot.StepUntil(() => boot.Current is PauseState, 15), "The pause menu did not open.");
        TapAtStep(10);
        TapAtStep(11);
        TapAtStep(12);
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 15), "Choosing the flower did not close the menu.");
        TapAtStep(13);
        Assert.True(boot.StepUntil(() => Lesson?.genericTutorial?.currentStep == 14, 15));
    }

    [Fact]
    public void TheLessonRunsFromTheRipeCropToABoughtBed()
    {
        boot.Play(boot.ToTitle());
        WalkToTheBedStep();
        Manager.Get<FarmingManager>()!.onBuy!.Invoke();
        // The closing texts are clicked away where the player clicks; Esc does not open the menu under them.
        var you = new DesktopPlayer(boot);
        ClickAwayStep(you, 15);
        Assert.False(boot.Machine.IsStateInStack<PauseState>(), "Esc opened the pause menu under the lesson.");
        ClickAwayStep(you, 16);
        Assert.True(boot.StepUntil(() => Lesson == null, 15), "The lesson did not end.");
        Assert.False(GameplayFacts.get!.FactExists(Fact.IN_TUTORIAL));
        Assert.True(Manager.Get<TutorialManager>()!.TutorialFinished(TutorialContent.GARDENING));
    }

    // The step after the harvest lets clicks through its bright screen; held before the crop, a desktop player's
    // clicks and right-clicks there neither dig the picked bed nor put a block on it, so the sow button still comes.
    [Fact]
    public void ClicksWhileTheHarvestPaysLeaveTheBedForTheSowButton()
    {
        boot.Play(boot.ToTitle());
        Prefs.SetInt(FlowerTutorialGenerator.WANTED_KEY, 1);
        Assert.True(boot.StepUntil(() => Lesson?.flower != null, 20), "The crop did not come.");
        TapAtStep(0);
        TapAtStep(1);
        PressAtStep(2);
        Assert.True(boot.StepUntil(() => Lesson?.genericTutorial is { currentStep: 3, allowInputThroughMask: true }, 5), "The step after the harvest did not come.");
        var bed = Engine.PositionToVoxelInfo(Lesson!.flowerPosition - new Vector3(0, 0.5f, 0))!;
        var soil = bed.GetVoxel();
        var you = new DesktopPlayer(boot);
        var middle = new Vector2(Platform.Core.Screen.Width / 2f, Platform.Core.Screen.Height / 2f);
        you.Click(middle);
        you.Click(middle, 1);
        Assert.Equal(soil, bed.GetVoxel());
        Assert.Equal(0, Engine.PositionToVoxelInfo(Lesson.flowerPosition)!.GetVoxel());
        PressAtStep(4);
    }

    // By a pond the aim stops at the water's surface, so the crop goes where no water lies between the eyes and its
    // bed: once picked, the aim meets the bed and the sow button comes.
    [Fact]
    public void WaterBeforeTheFirstSpotLeavesTheCropWhereTheAimMeetsItsBed()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        var anchor = CameraRig.Instance!.Anchor!;
        var ahead = anchor.Position + 2 * Vector3.Normalize(anchor.Forward with { Y = 0 });
        var ground = Engine.VoxelGridRaycastIgnoreWater(ahead + Vector3.UnitY, -Vector3.UnitY, 16)!;
        ground.GetNearbyVoxelInfo(0, 1, 0)!.SetVoxel(Engine.usefulIDs.waterBlockID, updateMesh: true, 0);
        Manager.Get<TutorialManager>()!.ForceShowTutorial(TutorialContent.GARDENING);
        Assert.True(boot.StepUntil(() => Lesson?.flower != null, 20), "The crop did not come.");
        TapAtStep(0);
        TapAtStep(1);
        PressAtStep(2);
        PressAtStep(4);
    }

    // High over the land round them (on a pillar, a ledge over a valley) a player has no spot a few steps below the
    // eyes; the crop that comes after a while must still lie within the aim's reach, or its buttons never show.
    // Here the nearest ground ahead lies out of reach; a rock to the side, its top too far down for a good spot,
    // is within it.
    private const int Pillar = 5, Rock = 2;

    [Fact]
    public void HighAboveTheLandTheCropStillComesWithinTheAimsReach()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        var feet = PlayerMovement.instance!.Transform.Position;
        var ground = GameBoot.GroundBelow(feet)!;
        var top = Engine.VoxelInfoToPosition(ground);
        for (var y = 1; y <= Pillar; y++) ground.GetNearbyVoxelInfo(0, y, 0)!.SetVoxel(global::Game.Tests.Player.PlayWorld.Stone, updateMesh: true, 0);
        PlayerMovement.instance.Transform.Position = top + new Vector3(0, Pillar + 1.1f, 0) + (feet - top) with { Y = 0 };
        boot.StepFor(1f);
        var anchor = CameraRig.Instance!.Anchor!;
        var aside = Vector3.Transform(Vector3.Normalize(anchor.Forward with { Y = 0 }), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4));
        var rock = GameBoot.GroundBelow(anchor.Position + 2 * aside)!;
        for (var y = 1; y <= Rock; y++) rock.GetNearbyVoxelInfo(0, y, 0)!.SetVoxel(global::Game.Tests.Player.PlayWorld.Stone, updateMesh: true, 0);
        boot.StepFor(0.5f);
        Manager.Get<TutorialManager>()!.ForceShowTutorial(TutorialContent.GARDENING);
        Assert.True(boot.StepUntil(() => Lesson?.flower != null, 30), "The crop did not come.");
        var eyes = CameraRig.Instance!.Anchor!.Position;
        var floor = Lesson!.flowerPosition;
        Assert.True(Vector3.Distance(eyes, floor) <= CameraEventsSender.Reach(eyes), $"The crop's floor at {floor} lies {Vector3.Distance(eyes, floor)} from the eyes at {eyes}, out of the aim's reach.");
        TapAtStep(0);
        TapAtStep(1);
        PressAtStep(2);
    }

    // On a tall pillar no ground lies within the aim's usual reach: the crop comes in sight further down, and while
    // the lesson looks at it the aim reaches its bed, so the harvest, sow and water buttons all come.
    private const int TallPillar = 9;

    [Fact]
    public void ACropOutOfTheUsualReachStillBringsItsSowAndWaterButtons()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        var feet = PlayerMovement.instance!.Transform.Position;
        var ground = GameBoot.GroundBelow(feet)!;
        var top = Engine.VoxelInfoToPosition(ground);
        for (var y = 1; y <= TallPillar; y++) ground.GetNearbyVoxelInfo(0, y, 0)!.SetVoxel(global::Game.Tests.Player.PlayWorld.Stone, updateMesh: true, 0);
        PlayerMovement.instance.Transform.Position = top + new Vector3(0, TallPillar + 1.1f, 0) + (feet - top) with { Y = 0 };
        boot.StepFor(1f);
        Manager.Get<TutorialManager>()!.ForceShowTutorial(TutorialContent.GARDENING);
        Assert.True(boot.StepUntil(() => Lesson?.flower != null, 30), "The crop did not come.");
        var eyes = Platform.Rendering.Camera.Main!.Transform.Position;
        Assert.True(Vector3.Distance(eyes, Lesson!.flowerPosition) > CameraEventsSender.Reach(eyes), "The crop came within the usual reach;" + AimReport());
        TapAtStep(0);
        TapAtStep(1);
        PressAtStep(2);
        PressAtStep(4);
        TapAtStep(5);
        PressAtStep(6);
    }

    // A player who looks on from behind (the third person) gets the crop a few steps ahead of them, not at their
    // feet behind the camera's spot: the lesson's view turns to it from the player's eyes.
    [Fact]
    public void SeenFromBehindTheCropStillComesAheadOfThePlayersEyes()
    {
        boot.Play(boot.ToTitle());
        CameraRig.Instance!.ApplyPreset(CameraPreset.TPP_Follow);
        GameObject.FindFirstObjectByType<QuestsDrawer>()!.ShowIfHidden();
        Prefs.SetInt(FlowerTutorialGenerator.WANTED_KEY, 1);
        Assert.True(boot.StepUntil(() => Lesson?.flower != null, 20), "The crop did not come.");
        var eyes = CameraRig.Instance.Anchor!.Position;
        var apart = Lesson!.flowerPosition - eyes;
        Assert.True(new Vector2(apart.X, apart.Z).Length() >= 2, $"The crop at {Lesson.flowerPosition} lies at the feet of the player, whose eyes are at {eyes}.");
        TapAtStep(0);
        TapAtStep(1);
        PressAtStep(2);
        PressAtStep(4);
    }

    // A returning player hovers a moment above the place they left before coming down onto it: the crop waits for
    // them to stand there, so it lies below their eyes and the aim meets its bed once they are down.
    [Fact]
    public void AReturningPlayerGetsTheCropOnceTheyStandWhereTheyLeft()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        boot.StepFor(1f);
        boot.QuitAndStartAgain();
        Prefs.SetInt(FlowerTutorialGenerator.WANTED_KEY, 1);
        boot.Play(boot.ToTitle());
        Assert.True(boot.StepUntil(() => Lesson?.flower != null, 20), "The crop did not come.");
        Assert.True(boot.StepUntil(() => PlayerMovement.instance!.IsGrounded(), 10), "The player never came down.");
        var eyes = CameraRig.Instance!.Anchor!.Position;
        Assert.True(Lesson!.flowerPosition.Y < eyes.Y - 1, $"The crop's floor at {Lesson.flowerPosition} is not below the eyes at {eyes} of the player standing.");
        TapAtStep(0);
        TapAtStep(1);
        PressAtStep(2);
        PressAtStep(4);
    }

    // Shut in (a house just built round the player) there is no ground in sight for the crop: the welcome waits for
    // it, clicks or not, and the player may walk meanwhile; in the open the crop comes and the lesson goes on.
    [Fact]
    public void ShutInTheWelcomeWaitsForTheCropAndThePlayerMayWalkOut()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        var eyes = Platform.Rendering.Camera.Main!.Transform.Position;
        var walls = new List<VoxelInfo>();
        for (var dx = -1; dx <= 1; dx++)
        for (var dz = -1; dz <= 1; dz++)
        for (var dy = -1; dy <= 1; dy++)
        {
            if (dx == 0 && dz == 0 && dy <= 0) continue;
            if (Engine.PositionToVoxelInfo(eyes + new Vector3(dx, dy, dz)) is not { } cell || cell.GetVoxel() != 0) continue;
            cell.SetVoxel(Engine.usefulIDs.dirtBlockID, updateMesh: true, 0);
            walls.Add(cell);
        }
        Manager.Get<TutorialManager>()!.ForceShowTutorial(TutorialContent.GARDENING);
        Assert.True(boot.StepUntil(() => Lesson?.genericTutorial is { isRunning: true, infoPanelInstance: not null }, 20), "The lesson did not start.");
        boot.StepFor(2f);
        new DesktopPlayer(boot).Click(new Vector2(Platform.Core.Screen.Width / 2f, Platform.Core.Screen.Height / 3f));
        boot.StepFor(1f);
        Assert.Null(Lesson!.flower);
        Assert.Equal(0, Lesson.genericTutorial!.currentStep);
        Assert.False(PlayerMovement.instance!.movementBlock, "The player is held still before there is anything to see.");

        foreach (var wall in walls) wall.SetVoxel(0, updateMesh: true, 0);
        Assert.True(boot.StepUntil(() => Lesson?.flower != null, 20), "The crop did not come in the open.");
        Assert.True(PlayerMovement.instance.movementBlock, "The player walks on while the crop is shown.");
        TapAtStep(0);
        CropIsFramed();
    }

    // All is taught once the lesson waits for a bed: a player who quits then is not taught again.
    [Fact]
    public void TheLessonLeftWhileItWaitsForABedDoesNotComeBackAtTheNextStart()
    {
        boot.Play(boot.ToTitle());
        WalkToTheBedStep();
        Assert.True(Manager.Get<TutorialManager>()!.TutorialFinished(TutorialContent.GARDENING), "The lesson waiting for a bed is not stored as done.");

        boot.QuitAndStartAgain();
        boot.Play(boot.ToTitle());
        Assert.False(boot.StepUntil(() => Lesson != null, 10), "The lesson came back at the next start.");
    }

    // While it waits for the bed the player plays, and on a desktop the HUD answers the mouse with Tab, as in play.
    [Fact]
    public void WhileTheLessonWaitsForABedTabFreesTheCursorForTheHud()
    {
        boot.Play(boot.ToTitle());
        WalkToTheBedStep();
        boot.StepFor(0.5f);
        var hint = GameObject.FindFirstObjectByType<DesktopHintModule>()!.text!;
        Assert.Equal("Hold Alt or press Tab to click the buttons", hint.Value);
        var you = new DesktopPlayer(boot);
        you.Key(Platform.Input.KeyCode.Tab);
        boot.StepFor(0.2f);
        Assert.Equal("Press Tab or click the world to look around again", hint.Value);
        you.Click(GameObject.FindFirstObjectByType<MapButtonModule>()!.mapButton!.GameObject);
        Assert.True(boot.StepUntil(() => boot.Current is not GameplayState, 2), "The map did not open.");
    }

    // The crop's step darkens the screen round a hole over the crop.
    private void CropIsFramed()
    {
        Assert.True(boot.StepUntil(() => Lesson?.genericTutorial is { currentStep: 1, infoPanelInstance: not null }, 20), "The crop's step did not come.");
        var lesson = Lesson!;
        var hole = lesson.genericTutorial!.CalculateTargetRect(lesson.flower);
        var crop = Platform.Rendering.Camera.Main!.WorldToScreenPoint(lesson.flowerPosition + new Vector3(0, 0.45f, 0));
        Assert.True(hole.Width > 0 && hole.Height > 0 && hole.Contains(new Vector2(crop.X, crop.Y)), $"The hole {hole} misses the crop at {crop}.");
        Assert.True(hole.Width < Platform.Core.Screen.Width / 2f, $"The hole {hole} is wider than half the screen.");
        // No quest panel lies over the hole, though the quest list was open.
        var over = TutorialGenerator.GetGameplayModules().Where(m => m is QuestDrawerModule or MainQuestModule)
            .SelectMany(m => m.GetComponentsInChildren<Platform.UI.Image>())
            .Where(i => i.IsActiveAndEnabled && Overlap(((Platform.UI.RectTransform)i.Transform).WorldRect, hole)).Select(i => i.GameObject.Name).ToList();
        Assert.True(over.Count == 0, $"The hole {hole} lies under the quest panels' {string.Join(", ", over)}.");
        // The gardener's own words: no other lesson's English line under one of its keys.
        var english = global::Common.Utils.JSONHelper.Deserialize<global::Common.Model.Settings.SerializableSettings>(
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "Game", "translations.json")))!.strings;
        Assert.All(lesson.genericTutorial.tutorialSteps.Where(step => !string.IsNullOrEmpty(step.infoKey)),
            step => Assert.Equal(step.infoDefaultText, english.GetValueOrDefault(step.infoKey, step.infoDefaultText)));
    }

    [Fact]
    public void ThePathsOfTheLessonLeadToTheBedsInThePauseMenu()
    {
        boot.Play(boot.ToTitle());
        boot.Machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = FlowerTutorialGenerator.FLOWERS_TAB });
        Assert.True(boot.StepUntil(() => boot.Current is PauseState, 15));
        boot.StepFor(0.5f);
        var tutorial = Manager.Get<TutorialManager>()!.tutorialsToShow.Single(t => t.Name == TutorialContent.GARDENING);
        var lesson = EngineObject.Instantiate(tutorial.tutorialTemplate!).GetComponent<FlowerTutorialGenerator>()!;
        lesson.pathsContainer = lesson.GetComponent<StringsContainer>();
        Assert.NotNull(lesson.GetFlowersGrid());
        Assert.Equal("Level", lesson.GetPrestigeLevel()?.Name);
        Assert.NotNull(lesson.GetFirstFlower()?.GetComponentInChildren<Platform.UI.Button>());
        Assert.Null(FlowerTutorialGenerator.GetSceneObjectAtPath("PauseView/Nowhere", GenericTutorial.MainCanvas().Transform));
        Assert.True(boot.Env.LoggedContaining(Platform.Diagnostics.LogLevel.Warning, "Couldn't find object Nowhere in path PauseView/Nowhere"));
    }
}
