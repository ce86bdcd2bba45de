/*
 * Walks the tutorial through a race's first inputs and checks which buttons respond at each point.
 * The lesson has two steps, pedal then gear, and nitro belongs to none. Start hands over the
 * configs and runs a frame, which brings up the first step. HandleStartInput and HandleRaceInput
 * close the step that is up, and ShowNextTutorialStep opens the next one. The manager instance and
 * the time scale are static, so Dispose resets both, or a test that ended paused would freeze the
 * next.
 */
using Common.Utils;
using DragMinigame;
using Minigames.Racing;
using Platform.Hosting;

namespace Game.Tests.Minigames.Racing.Drag;

/// The first race's lesson: each button works only once a step has shown it, only the step's own while one is up,
/// and the game holds still meanwhile.
public sealed class DragTutorialTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly DragRacingGameManager manager;
    private readonly TutorialController tutorial;
    private readonly GameObject pedal = new("Pedal");
    private readonly GameObject gear = new("Gear");
    private readonly GameObject nitro = new("Nitro");

    public DragTutorialTests()
    {
        var scene = new GameObject("Race");
        manager = scene.AddComponent<DragRacingGameManager>();
        manager.timeController = scene.AddComponent<TimeScaleController>();
        tutorial = scene.AddComponent<TutorialController>();
        tutorial.tutorialSteps = [new() { key = "a", buttonObj = pedal }, new() { key = "b", buttonObj = gear }];
        manager.playerController = new GameObject("Player").AddComponent<DragRacingPlayerController>();
    }

    public void Dispose()
    {
        DragGameManager.instance = null;
        TimeScaleHelper.value = 1;
        host.Dispose();
    }

    private void Start()
    {
        var game = new DragRacingGameConfig { Name = "game", raceLength = 400 };
        var car = new DragRacingCarConfig { Name = "car", shiftValues = [40] };
        var minigame = new Gameplay.CustomSceneMinigame { gameSpecificConfigs = [game], playerSpecificConfigs = [car] };
        manager.Init(new Gameplay.MinigameStartParameter { minigame = minigame, gameConfig = "game", playerConfig = "car" });
        host.Step(0.02f);
    }

    /// <summary>
    /// The order is pedal, gear, nitro, as in the expected tuples.
    /// </summary>
    private (bool, bool, bool) Active() => (manager.CheckIfButtonIsActive(pedal), manager.CheckIfButtonIsActive(gear), manager.CheckIfButtonIsActive(nitro));

    [Fact]
    public void ButtonsWorkOnlyOnceTheLessonHasShownThem()
    {
        Start();
        Assert.Equal((true, false, false), Active());
        Assert.Equal(0f, TimeScaleHelper.value);
        manager.HandleStartInput(true);
        // The game runs again only after a frame has passed since the step was closed.
        host.Step(0.02f);
        Assert.Equal((true, false, false), Active());
        Assert.Equal(1f, TimeScaleHelper.value);
        manager.ShowNextTutorialStep();
        // While the gear step is up the pedal is blocked, although it was shown before. Once the
        // step closes, both work, and nitro stays off because no step has shown it.
        Assert.Equal((false, true, false), Active());
        manager.HandleRaceInput();
        Assert.Equal((true, true, false), Active());
    }

    [Fact]
    public void AMomentWithNoStepLeftShowsNothing()
    {
        Start();
        manager.HandleStartInput(true);
        manager.ShowNextTutorialStep();
        manager.HandleRaceInput();
        // Both steps are used up, so this third call must neither open a step nor move the index
        // past 2.
        manager.ShowNextTutorialStep();
        Assert.False(manager.isShowingTutorialStep);
        Assert.Equal(2, tutorial.currentTutorialStepIndex);
    }

    [Fact]
    public void AFinishedLessonLeavesEveryButtonFree()
    {
        // Stored before Start, as a finished race leaves it. With the lesson done, even nitro
        // works, which no step ever shows.
        Platform.Storage.Prefs.SetInt(DragGameManager.TUTORIAL_PREFS_KEY, 1);
        Start();
        Assert.Equal((true, true, true), Active());
    }
}
