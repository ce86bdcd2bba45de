/*
 * Tests how the gameplay screen spawns, refreshes and removes its HUD modules. The view holds
 * loaders, each with a template path, and every substate lists the paths it allows; the modules on
 * screen are those where both agree. VehicleButtonModule listens to one fact and QuietModule to
 * none, and both record their refreshes in static fields that the constructor resets.
 * StartGameplay pushes the state and steps once, after which the tests change facts, switch
 * substates or hide the UI. New module instances show up in the Inits counter.
 */
using Common.Facts;
using Game.Tests.Common.States;
using Platform.UI;
using States;

namespace Game.Tests.Common.Modules;

/// Shows itself while the player is in a vehicle.
public class VehicleButtonModule : GameplayModule
{
    /// <summary>
    /// Static, since modules are cloned from templates and replaced during a test; the count spans
    /// all instances.
    /// </summary>
    public static int Inits;
    public static readonly List<HashSet<Fact>> Refreshes = new();

    public override Fact[] listenedFacts => new[] { Fact.IN_VEHICLE };

    public override void Init()
    {
        Inits++;
        base.Init();
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        // Stores a copy, so the record stays the same even if the caller reuses or clears its set.
        Refreshes.Add(new HashSet<Fact>(changedFacts));
        // Reads the current state of the fact, because the set says only which facts changed and
        // not to what value.
        var inVehicle = GameplayFacts.get!.FactExists(Fact.IN_VEHICLE);
        if (inVehicle) Show();
        else Hide();
    }
}

public class QuietModule : GameplayModule
{
    /// <summary>
    /// Keeps the size of each change set, so a refresh without facts is recorded as 0.
    /// </summary>
    public static readonly List<int> Refreshes = new();

    public override void OnFactsChanged(HashSet<Fact> changedFacts) => Refreshes.Add(changedFacts.Count);
}

public sealed class HudModulesTests : IDisposable
{
    private readonly ScreenFixture scene;
    private readonly GameObject substates;

    /// <summary>
    /// The templates are registered and the state and its substates added before the machine is
    /// initialised. The three loaders cover the paths of both substates, and each substate picks
    /// two of them.
    /// </summary>
    public HudModulesTests()
    {
        VehicleButtonModule.Inits = 0;
        VehicleButtonModule.Refreshes.Clear();
        QuietModule.Refreshes.Clear();
        Resources.RegisterTemplate("UI/Modules/Test/Vehicle", () => Module<VehicleButtonModule>("VehicleButton"));
        Resources.RegisterTemplate("UI/Modules/Test/Quiet", () => Module<QuietModule>("Quiet"));
        Resources.RegisterTemplate("UI/Modules/Test/Other", () => Module<QuietModule>("Other"));
        Resources.RegisterTemplate("UI/Test/Gameplay", () =>
        {
            var view = ScreenFixture.View<GameplayStateConnector>("GameplayView");
            Loader(view, "Test/Vehicle");
            Loader(view, "Test/Quiet");
            // Spawned beside its loader instead of under it, which the sibling test relies on.
            Loader(view, "Test/Other", spawnAsChild: false);
            return view;
        });
        scene = new ScreenFixture();
        var gameplay = scene.AddState<GameplayState>("UI/Test/Gameplay");
        substates = gameplay.GameObject;
        Substate(GameplayState.Substates.WALKING, "Test/Vehicle", "Test/Quiet");
        Substate(GameplayState.Substates.VEHICLE, "Test/Vehicle", "Test/Other");
        scene.Machine.Init();
    }

    public void Dispose() => scene.Dispose();

    private static GameObject Module<T>(string name) where T : GameplayModule, new()
    {
        var obj = ScreenFixture.View<T>(name);
        ScreenFixture.Child(obj, "Icon").UseTransform<RectTransform>().GameObject.AddComponent<Image>();
        return obj;
    }

    /// <summary>
    /// The object's name repeats the path, so a loader can still be found by name after its path
    /// has changed.
    /// </summary>
    private static void Loader(GameObject view, string path, bool spawnAsChild = true)
    {
        var loader = ScreenFixture.Child(view, "Loader " + path).AddComponent<ModuleLoader>();
        loader.path = path;
        loader.spawnAsChild = spawnAsChild;
    }

    private GameplaySubstate Substate(GameplayState.Substates which, params string[] paths)
    {
        var substate = ScreenFixture.Child(substates, which.ToString()).AddComponent<GameplaySubstate>();
        substate.substate = which;
        substate.modules = paths.ToList();
        return substate;
    }

    /// <summary>
    /// The step after the push lets the screen and its first modules come up before a test looks at
    /// them.
    /// </summary>
    private GameplayState StartGameplay()
    {
        scene.Machine.PushState<GameplayState>();
        scene.Host.Step();
        return scene.Machine.GetStateInstance<GameplayState>()!;
    }

    /// <summary>
    /// Sorted by name, so the comparisons do not depend on the order of spawning.
    /// </summary>
    private static string[] Spawned(GameplayState gameplay) =>
        gameplay.GetModules().Select(m => m.GameObject.Name).OrderBy(n => n).ToArray();

    [Fact]
    public void GameplayScreenRunsTheClockAndSpawnsTheFirstSubstatesModules()
    {
        var gameplay = StartGameplay();
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(GameplayState.Substates.WALKING, gameplay.currentSubstate!.substate);
        // WALKING allows Vehicle and Quiet, so the loader for Other stays empty.
        Assert.Equal(new[] { "Quiet(Clone)", "VehicleButton(Clone)" }, Spawned(gameplay));
    }

    [Fact]
    public void ModuleDrawsItsFirstStateAtSpawnAndThenFollowsItsFacts()
    {
        var gameplay = StartGameplay();
        var module = gameplay.GetModules().OfType<VehicleButtonModule>().Single();
        Assert.False(module.GameObject.ActiveSelf);
        // No fact has changed yet, but the first refresh still names the listened fact, which
        // makes the module draw its starting state.
        Assert.Equal(new HashSet<Fact> { Fact.IN_VEHICLE }, VehicleButtonModule.Refreshes[0]);

        GameplayFacts.get!.SetFact(Fact.IN_VEHICLE, true);
        // The module is checked one step after the fact is set, so the change may arrive with the
        // next frame.
        scene.Host.Step();
        Assert.True(module.GameObject.ActiveSelf);

        GameplayFacts.get!.SetFact(Fact.IN_VEHICLE, false);
        scene.Host.Step();
        Assert.False(module.GameObject.ActiveSelf);
    }

    [Fact]
    public void ModuleWithoutFactsIsRefreshedOnceWithNothing()
    {
        StartGameplay();
        // One refresh with an empty set at spawn, and none in the frames that follow.
        Assert.Equal(new[] { 0 }, QuietModule.Refreshes);
        scene.Host.StepFrames(3);
        Assert.Equal(new[] { 0 }, QuietModule.Refreshes);
    }

    [Fact]
    public void SwitchingSubstateDespawnsWhatTheNewOneDoesNotAllowAndRespawnsShared()
    {
        var gameplay = StartGameplay();
        var firstVehicleButton = gameplay.GetModules().OfType<VehicleButtonModule>().Single();
        gameplay.SetSubstate(GameplayState.Substates.VEHICLE);
        Assert.Equal(new[] { "Other(Clone)", "VehicleButton(Clone)" }, Spawned(gameplay));
        // A destroyed component converts to false, so this checks that the old instance is gone.
        Assert.False(firstVehicleButton);
        // Both substates allow the vehicle button, yet it is created anew: one init at the start
        // and one after the switch.
        Assert.Equal(2, VehicleButtonModule.Inits);
    }

    [Fact]
    public void SameOrUnknownSubstateIsRefusedWithAWarning()
    {
        var gameplay = StartGameplay();
        using var log = new LogCapture();
        gameplay.SetSubstate(GameplayState.Substates.WALKING);
        // No substate was added for TRAIN_VEHICLE, so this request fails for another reason than
        // the one above and gets its own warning.
        gameplay.SetSubstate(GameplayState.Substates.TRAIN_VEHICLE);
        Assert.Equal(new[] { "Tried to load the same substate (WALKING). Aborting...", "Tried to load not-existing substate (TRAIN_VEHICLE). Aborting..." },
            log.Warnings);
        // Neither refused call may respawn anything, so the first init remains the only one.
        Assert.Equal(1, VehicleButtonModule.Inits);
    }

    [Fact]
    public void ForcingTheCurrentSubstateActivatesItAgainWithoutAWarning()
    {
        var gameplay = StartGameplay();
        var first = gameplay.GetModules().OfType<VehicleButtonModule>().Single();
        using var log = new LogCapture();

        // The same request without force is refused; with it, the modules are destroyed and
        // spawned again.
        gameplay.SetSubstate(GameplayState.Substates.WALKING, force: true);

        Assert.Empty(log.Warnings);
        Assert.False(first);
        Assert.Equal(2, VehicleButtonModule.Inits);
    }

    [Fact]
    public void HideAndShowRecreateModulesThatReadTheCurrentFacts()
    {
        var gameplay = StartGameplay();
        gameplay.HideUI();
        Assert.Empty(gameplay.GetModules());
        // The fact changes while no module exists to hear of it, so the new one must read it when
        // it spawns.
        GameplayFacts.get!.SetFact(Fact.IN_VEHICLE, true);
        gameplay.ShowUI();
        var module = gameplay.GetModules().OfType<VehicleButtonModule>().Single();
        Assert.True(module.GameObject.ActiveSelf);
        Assert.Equal(2, VehicleButtonModule.Inits);
    }

    [Fact]
    public void DestroyedModuleStopsListening()
    {
        var gameplay = StartGameplay();
        gameplay.HideUI();
        // Counted after the modules are gone; a module that still listened would add an entry when
        // the fact changes.
        var before = VehicleButtonModule.Refreshes.Count;
        GameplayFacts.get!.SetFact(Fact.IN_VEHICLE, true);
        scene.Host.Step();
        Assert.Equal(before, VehicleButtonModule.Refreshes.Count);
    }

    [Fact]
    public void ModuleSpawnedAsSiblingTakesTheLoadersPlace()
    {
        var gameplay = StartGameplay();
        gameplay.SetSubstate(GameplayState.Substates.VEHICLE);
        var other = gameplay.GetModules().Single(m => m.GameObject.Name == "Other(Clone)");
        var loader = gameplay.connector!.GetComponentsInChildren<ModuleLoader>().Single(l => l.path == "Test/Other");
        Assert.Same(loader.Transform.Parent, other.Transform.Parent);
        // The module sits directly in front of its loader under the same parent, so it takes the
        // loader's place in the drawing order.
        Assert.Equal(other.Transform.GetSiblingIndex() + 1, loader.Transform.GetSiblingIndex());
    }

    [Fact]
    public void ChangePathActionReplacesTheModuleForGood()
    {
        var minigame = ScreenFixture.Child(substates, "MINIGAME");
        // Maps the Quiet path to Other. The substate itself lists only Test/Quiet, so Other can
        // appear only through this action.
        minigame.AddComponent<GameplaySubstateChangePath>().pathdatas.Add(new GameplaySubstateChangePath.PathData { oldPath = "Test/Quiet", newPath = "Test/Other" });
        var substate = minigame.AddComponent<GameplaySubstate>();
        substate.substate = GameplayState.Substates.MINIGAME;
        substate.modules = new List<string> { "Test/Quiet" };

        var gameplay = StartGameplay();
        gameplay.SetSubstate(GameplayState.Substates.MINIGAME);
        Assert.Equal(new[] { "Other(Clone)" }, Spawned(gameplay));
        // Looked up by object name, as its path no longer says Test/Quiet. The new path is stored
        // in the loader itself.
        var loader = gameplay.connector!.GetComponentsInChildren<ModuleLoader>().First(l => l.Transform.Name == "Loader Test/Quiet");
        Assert.Equal("Test/Other", loader.path);
    }

    [Fact]
    public void MissingModuleTemplateIsAnError()
    {
        var loader = new GameObject("loader").AddComponent<ModuleLoader>();
        loader.path = "Test/Nothing";
        // After the exception the loader must count as neither spawned nor showable.
        Assert.Throws<InvalidOperationException>(() => loader.Spawn(true, null));
        Assert.False(loader.IsSpawned());
        Assert.False(loader.CanBeShown());
    }
}
