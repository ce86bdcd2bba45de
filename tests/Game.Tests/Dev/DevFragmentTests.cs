/*
 * Builds the developer page inside a running state machine and presses its buttons as a user
 * would. Page starts the run with the chosen managers, gives the page a list parent and a button
 * template, and lets Init fill the list; Find then picks a button by its caption. Most results are
 * read from the button's text, the stored preferences, the log or the manager concerned. The run
 * is kept in a field for Dispose, so a test that steps its host has to call Page first.
 */
using Code.DebugWindows;
using Common.Managers;
using Common.Utils;
using Game.Tests.Common;
using Gameplay;
using Platform.Diagnostics;
using Platform.Storage;
using Platform.UI;
using Scenes;
using States;
using Tessaly;
using Counter = Common.Utils.FrameLatencyStats.Counter;
using FPSDisplay = Gameplay.FPSDisplay;

namespace Game.Tests.Dev;

/// The developer tab's cheat list on a small page, in scenes with and without the services its buttons need.
public sealed class DevFragmentTests : IDisposable
{
    /// <summary>
    /// Null until Page is called, which is why Dispose asks before ending it.
    /// </summary>
    private DevToolsRun? run;

    public void Dispose()
    {
        // The flag is static and would carry the test terrain into the next test.
        ChunkData.testWorld = false;
        run?.Dispose();
    }

    /// <summary>
    /// Starts a run whose scene holds just the given managers beside the state machine. They are
    /// added before the managers container and the run's first frame, so they are in place when
    /// Init decides which buttons to offer.
    /// </summary>
    private DevFragment Page(params Type[] managers)
    {
        run = new DevToolsRun(addManagers: root =>
        {
            foreach (var type in managers)
            {
                var holder = new GameObject(type.Name);
                holder.Transform.SetParent(root.Transform, false);
                holder.AddComponent(type);
            }
        });
        DebugWindowViews.Register();
        // The lookup by base type would also find a plain spawner, so the window is attached only
        // when the derived type was asked for. That keeps the row for a spawner without a window
        // meaningful.
        if (Manager.GetIfPresent<IllegalBlockSpawnerManager>() is { } spawner && managers.Contains(typeof(SpawnerWithWindow))) DebugWindowViews.Attach(spawner);
        var page = new GameObject("Page").AddComponent<DevFragment>();
        page.buttonParent = new GameObject("List").Transform;
        // The button sits one level below the copied object and the text one below that, so the
        // helpers search downwards from each child of the list.
        page.buttonTemplate = Templates.Build(() =>
        {
            var holder = new GameObject("Button");
            var press = new GameObject("Press");
            press.Transform.SetParent(holder.Transform, false);
            press.AddComponent<Button>();
            new GameObject("Text").AddComponent<Text>().Transform.SetParent(press.Transform, false);
            return holder;
        });
        // Init comes last because the list is built from the parent and the template set above.
        page.Init(null);
        return page;
    }

    private static List<string> Captions(DevFragment page) =>
        [.. Enumerable.Range(0, page.buttonParent!.ChildCount).Select(i => page.buttonParent.GetChild(i).GetComponentInChildren<Text>(true)!.Value)];

    /// <summary>
    /// Single throws when the caption is missing or appears twice, so finding a button also checks
    /// that its caption is unique. Pressing may change the caption, so tests keep the button
    /// instead of looking it up again.
    /// </summary>
    private static Button Find(DevFragment page, string caption) =>
        Enumerable.Range(0, page.buttonParent!.ChildCount).Select(i => page.buttonParent.GetChild(i))
            .Single(b => b.GetComponentInChildren<Text>(true)!.Value == caption).GetComponentInChildren<Button>(true)!;

    /// A spawner manager whose window template is set.
    public sealed class SpawnerWithWindow : IllegalBlockSpawnerManager
    {
    }

    /// <summary>
    /// Each row gives the managers in the scene, captions that must be there and captions that must
    /// not. The rows name only part of the list; a caption in neither column is not checked. The
    /// first row is the bare scene.
    /// </summary>
    public static TheoryData<Type[], string[], string[]> Offers() => new()
    {
        { [], ["Test World", "Unlock All", "Fast Move 1x", "FpsCounter - OFF", "Steering Normal", "LOG EMPTY TRANSLATIONS",
                "Enable Colliders ON", "Spawn animals", "Touch sensitivity: error", "Next Camera", "Set notification", "Cancel notification"],
            ["Add ticket (100)", "Add 100 guests", "FORCE DINO GROWTH", "Debug Fishing Off", "Illegal Block Spawner", "Add currencies",
                "Build every voxel on level 0", "Unlock Event stuff", "Add 200 Builder Pass", "Add Shards", "Add Golden Blocks"] },
        { [typeof(StaticPlaceManager)], ["Build every voxel on level 0"], [] },
        { [typeof(WeeklyEvents.WeeklyEventManager)], ["Unlock Event stuff"], [] },
        { [typeof(BuilderPass.BuilderPassManager)], ["Add 200 Builder Pass", "Remove 200 Builder Pass", "Builder Pass Refresh Daily"], [] },
        { [typeof(ItemVInventory.ItemsManager)], ["Add Shards"], [] },
        { [typeof(TicketsManager)], ["Add ticket (100)"], ["Add 100 guests"] },
        { [typeof(DinoHabitatIncomeManager)], ["Add 100 guests", "FORCE DINO GROWTH"], ["Add ticket (100)"] },
        { [typeof(FishingManager)], ["Debug Fishing Off"], [] },
        { [typeof(GenericCurrencyManager)], ["Add currencies"], [] },
        { [typeof(BlueprintCurrencyManager)], ["Add Golden Blocks"], ["Add currencies"] },
        // Without its window the spawner is not offered.
        { [typeof(IllegalBlockSpawnerManager)], [], ["Illegal Block Spawner"] },
        { [typeof(SpawnerWithWindow)], ["Illegal Block Spawner"], [] },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void TheListOffersTheButtonsWhoseServicesTheSceneHolds(Type[] managers, string[] offered, string[] absent)
    {
        var captions = Captions(Page(managers));
        Assert.All(offered, c => Assert.Contains(c, captions));
        Assert.All(absent, c => Assert.DoesNotContain(c, captions));
    }

    /// <summary>
    /// The last row is a value outside the cycle 1, 3, 10, 16, and it falls back to 1 and not to
    /// the nearest step.
    /// </summary>
    [Theory]
    [InlineData(1f, 3f)]
    [InlineData(3f, 10f)]
    [InlineData(10f, 16f)]
    [InlineData(16f, 1f)]
    [InlineData(2.5f, 1f)]
    public void FastMovementStepsThroughItsCycleAndAnOddValueGoesBackToOne(float stored, float next) =>
        Assert.Equal(next, DevFragment.NextFastMovement(stored));

    [Fact]
    public void PressingFastMoveStoresAndShowsTheNextSpeed()
    {
        var page = Page();
        var button = Find(page, "Fast Move 1x");
        var shown = new List<string>();
        // Four presses go once round, from 1 through 3, 10 and 16 back to 1. The caption is
        // written with a space when the list is built and without one after a press, so the texts
        // differ from the one searched for.
        for (var i = 0; i < 4; i++)
        {
            button.OnClick.Invoke();
            shown.Add(button.GetComponentInChildren<Text>(true)!.Value);
        }
        Assert.Equal(["FastMove 3x", "FastMove 10x", "FastMove 16x", "FastMove 1x"], shown);
        // The default of 0 tells a stored 1 from a key that was never written.
        Assert.Equal(1f, Prefs.GetFloat(DevFragment.FastMovementKey, 0));
    }

    /// <summary>
    /// The phases expected after a press that lands on each mode, starting from PHYSICS alone.
    /// Modes 2 and 5 replace the set: mode 5 no longer has PHYSICS. FRAME is active in all six rows
    /// although the test does not ask for it.
    /// </summary>
    public static TheoryData<int, Counter[]> CounterModes() => new()
    {
        { 0, [Counter.PHYSICS, Counter.FRAME] },
        { 1, [Counter.PHYSICS, Counter.FRAME] },
        { 2, [Counter.INITIALIZATIONS, Counter.PHYSICS, Counter.UPDATE, Counter.RENDER_WHOLE, Counter.ON_GUI, Counter.FRAME] },
        { 3, [Counter.PHYSICS, Counter.FRAME] },
        { 4, [Counter.PHYSICS, Counter.FRAME] },
        { 5, [Counter.RENDER_WHOLE, Counter.FRAME, Counter.CULLING, Counter.RENDER, Counter.POST_PROCESS] },
    };

    [Theory]
    [MemberData(nameof(CounterModes))]
    public void TheAdvancedAndRenderingModesSwitchOnTheirPhasesAndTheOthersLeaveThem(int mode, Counter[] active)
    {
        Page();
        var stats = FrameLatencyStats.get!;
        stats.SetActiveCounters(Counter.PHYSICS);
        // Stores the mode before the wanted one, wrapping round six: for mode 0 it stores 5, for
        // mode 2 it stores 1. One press then lands on the mode under test.
        Prefs.SetInt(FPSDisplay.ModeKey, (mode + 5) % 6);
        var button = new GameObject("Counter");
        new GameObject("Text").AddComponent<Text>().Transform.SetParent(button.Transform, false);
        DevFragment.OnDebugFpsCounter(button);
        Assert.Equal(mode, Prefs.GetInt(FPSDisplay.ModeKey, -1));
        Assert.Equal(DevFragment.GetDebugFpsCounterText(mode), button.GetComponentInChildren<Text>()!.Value);
        // The counters are compared in the order of the enum's values, so the rows must list them
        // in that order.
        Assert.Equal(active, Enum.GetValues<Counter>().Where(c => stats.GetCounter(c).isActive));
    }

    [Theory]
    [InlineData("Auto Save OFF")]
    [InlineData("Unlock crafting")]
    [InlineData("Add resources")]
    [InlineData("Test World")]
    [InlineData("LOG EMPTY TRANSLATIONS")]
    [InlineData("Translations debug mode:")]
    public void AButtonOfferedAlwaysWhoseServiceIsMissingSaysSoAndDoesNothing(string caption)
    {
        var page = Page();
        // Opened after the page is built, so only what the press writes is looked at.
        using var log = new LogCapture();
        var button = Find(page, caption);
        button.OnClick.Invoke();
        Assert.Equal(caption, button.GetComponentInChildren<Text>(true)!.Value);
        Assert.Contains(log.Warnings, w => w.Contains("nothing done", StringComparison.Ordinal));
        Assert.Empty(log.Errors);
        // Without its service the Test World button must stop before it raises the static flag.
        Assert.False(ChunkData.testWorld);
    }

    [Fact]
    public void RemovingBuilderPassPointsHasNoFloor()
    {
        var page = Page(typeof(BuilderPass.BuilderPassManager));
        var pass = Manager.Get<BuilderPass.BuilderPassManager>()!;
        pass.CurrentGoldenBlocks = 100;
        Find(page, "Remove 200 Builder Pass").OnClick.Invoke();
        // 100 less 200 goes to -100 and is not held at zero; adding 200 then brings back exactly
        // 100.
        Assert.Equal(-100, pass.CurrentGoldenBlocks);
        Find(page, "Add 200 Builder Pass").OnClick.Invoke();
        Assert.Equal(100, pass.CurrentGoldenBlocks);
    }

    [Fact]
    public void AddGoldenBlocksPutsTwentyThousandOnTheBlueprintCurrency()
    {
        var page = Page(typeof(BlueprintCurrencyManager));
        var blueprints = Manager.Get<BlueprintCurrencyManager>()!;
        var before = blueprints.currentAmount;
        Find(page, "Add Golden Blocks").OnClick.Invoke();
        Assert.Equal(before + 20000, blueprints.currentAmount);
    }

    [Fact]
    public void TheCollidersSwitchMovesThePlayerAndItsPartsBetweenItsTwoLayers()
    {
        // Nothing hands this object to the page; it carries the Player tag. The arm shows that the
        // children change layer too.
        var player = new GameObject("Player") { Tag = "Player" };
        var arm = new GameObject("Arm");
        arm.Transform.SetParent(player.Transform, false);
        var page = Page();
        var button = Find(page, "Enable Colliders ON");
        button.OnClick.Invoke();
        // The colliders start on, so the first press moves both objects to the off layer.
        Assert.Equal([DevFragment.CollidersOffLayer, DevFragment.CollidersOffLayer], new[] { player.Layer, arm.Layer });
        Assert.Equal("Enable colliders OFF", button.GetComponentInChildren<Text>(true)!.Value);
        button.OnClick.Invoke();
        Assert.Equal([DevFragment.CollidersOnLayer, DevFragment.CollidersOnLayer], new[] { player.Layer, arm.Layer });
        Assert.Equal("Enable colliders ON", button.GetComponentInChildren<Text>(true)!.Value);
    }

    [Fact]
    public void TheSpawnListIsPrintedWithEachAnimalsShareAndWhatIsWrongWithTheRest()
    {
        // This test makes no page, so it needs a host of its own. The local hides the field of the
        // same name and is ended by its using.
        using var run = new Platform.Hosting.HeadlessHost();
        var hen = new GameObject("Hen");
        hen.AddComponent<AnimalMob>();
        var cow = new GameObject("Cow");
        cow.AddComponent<AnimalMob>();
        var rock = new GameObject("Rock");
        var text = DevFragment.PrintMobConfigsToLog(
        [
            new MobsManager.MobSpawnConfig(hen) { weight = 1 },
            new MobsManager.MobSpawnConfig { weight = 0 },
            new MobsManager.MobSpawnConfig(rock) { weight = 0 },
            new MobsManager.MobSpawnConfig(cow) { weight = 3 },
        ]);
        // The weights add up to 1 + 0 + 0 + 3 = 4, so the hen gets 1/4 and the cow 3/4. The faulty
        // entries keep their place in the list but get a message instead of a share; as they weigh
        // 0 here, the test does not say whether a faulty entry's weight would count.
        Assert.Equal(["Hen, spawn chance: 0.25", "Null mob on list, tell it to your programmer", "Rock is not an animal, consult your programmer",
            "Cow, spawn chance: 0.75"], text.Split('\n'));
    }

    /// <summary>
    /// One press takes 2 to 1.8, while 0.2 goes back up to 3 instead of any lower.
    /// </summary>
    [Theory]
    [InlineData(2f, "Touch sensitivity: 1.8")]
    [InlineData(0.2f, "Touch sensitivity: 3")]
    public void TouchSensitivityStepsDownAndStartsAgainAtThree(float start, string shown)
    {
        var page = Page();
        // The rig comes after the page, so the button was captioned with the error text. The press
        // has to look for the rig anew to show a number.
        var rig = new GameObject("Rig").AddComponent<Platform.Rendering.CameraRig>();
        var touch = rig.GameObject.AddComponent<TouchInputSource>();
        touch.touchSensitivity = start;
        rig.InputSource = touch;
        var button = Find(page, "Touch sensitivity: error");
        button.OnClick.Invoke();
        Assert.Equal(shown, button.GetComponentInChildren<Text>(true)!.Value);
    }

    [Fact]
    public void NextCameraCountsOnPastTheRigsLastPreset()
    {
        var page = Page();
        var rig = new GameObject("Rig").AddComponent<Platform.Rendering.CameraRig>();
        // Puts the counter on the highest defined preset, so one press goes a step beyond it.
        page._cameraPresets = Enum.GetValues<Platform.Rendering.CameraPreset>().Cast<int>().Max();
        Find(page, "Next Camera").OnClick.Invoke();
        Assert.Equal(page._cameraPresets, (int)rig.CurrentPreset);
        // The number after the last preset has no name in the enum, which shows that the counter
        // does not wrap.
        Assert.False(Enum.IsDefined(rig.CurrentPreset));
    }

    [Fact]
    public void ForcingTheDinosaursGrowthIsLoggedAsInformationNotAsAnError()
    {
        var page = Page(typeof(DinoHabitatIncomeManager));
        using var log = new LogCapture();
        Find(page, "FORCE DINO GROWTH").OnClick.Invoke();
        Assert.Empty(log.Errors);
        Assert.Contains(log.Messages, m => m.Level == LogLevel.Info && m.Message.Contains("growth", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void TheFrameRateReportIsLoggedOnceAsInformationAndItsMeasurerEnds()
    {
        Page();
        using var log = new LogCapture();
        var measurer = new GameObject("Measurer").AddComponent<FPSMeasurer>();
        measurer.measurements.AddRange([0.016f, 0.02f]);
        measurer.SendReport();
        // The measurer goes away with the frame, so one has to pass before it is looked at.
        run!.Host.Step();
        Assert.Empty(log.Errors);
        Assert.Contains(log.Messages, m => m.Level == LogLevel.Info && m.Message == "FPS MEASUREMENT: 0.016,0.02");
        // An engine object reads as false once it has been destroyed.
        Assert.False(measurer);
    }

    [Fact]
    public void TheTestTerrainEndsWhenAnotherWorldIsChosen()
    {
        Page(typeof(SavedWorldManager));
        var worlds = Manager.Get<SavedWorldManager>()!;
        var other = worlds.AddNewUserWorld("mine");
        var test = worlds.AddNewUserWorld(DevFragment.TestWorldName);
        worlds.TryToSelectWorldById(test);
        ChunkData.testWorld = true;
        // The guard is given the id of the world that is selected at this moment; it may lower the
        // flag only when the selection moves away from that id.
        TestWorldGuard.Watch(test);
        // Several frames pass with the test world still selected, to show that the guard does not
        // end it too early.
        run!.Host.StepFrames(3);
        Assert.True(ChunkData.testWorld);
        worlds.TryToSelectWorldById(other);
        run.Host.Step();
        Assert.False(ChunkData.testWorld);
    }
}
