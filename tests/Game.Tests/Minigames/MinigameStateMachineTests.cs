/*
 * Covers how screens of a minigame are hosted and timed. The first test loads an additive scene
 * with a state machine and canvas of its own, and checks that its starting screen lands on that
 * canvas while the main machine stays empty. The second pushes a slowed screen on the main machine
 * and follows the global time scale through a popup and back. Both register a view template under
 * a resource path, which must be set on the state before the state is entered.
 */
using States;
using Common.Managers;
using Common.Managers.States.UI;
using Game.Tests.Common.States;
using Platform.UI;

namespace Game.Tests.Minigames;

public class MinigameScoreConnector : UIConnector
{
}

public class MinigameScoreState : MinigameUIState<MinigameScoreConnector>
{
}

/// <summary>
/// Half speed differs from both the stopped 0 and the normal 1, so a reading of 0.5 can only come
/// from this screen's own scale.
/// </summary>
public class SlowMinigameState : MinigameUIState<MinigameScoreConnector>
{
    public override float timeScale => 0.5f;
}

public sealed class MinigameStateMachineTests : IDisposable
{
    private readonly ScreenFixture mainScene = new(typeof(SlowMinigameState));

    public void Dispose() => mainScene.Dispose();

    [Fact]
    public void MinigameMachineStartsItselfAndItsScreensUseTheMinigameCanvas()
    {
        Assert.NotNull(mainScene.Canvas);
        Resources.RegisterTemplate("UI/Test/MinigameScore", () => ScreenFixture.View<MinigameScoreConnector>("ScoreView"));
        SceneManager.Register("TestMinigame", _ =>
        {
            var canvasObject = new GameObject("MinigameCanvas");
            var canvas = canvasObject.AddComponent<Canvas>();
            // This child exists so that the view's place among the canvas's children can be
            // checked against it below.
            ScreenFixture.Child(canvasObject, "Topmost").UseTransform<RectTransform>();
            var machineObject = new GameObject("MinigameStates");
            var machine = machineObject.AddComponent<MinigameStateMachineManager>();
            machine.canvas = canvas;
            var state = ScreenFixture.Child(machineObject, "Score").AddComponent<MinigameScoreState>();
            state.uiTemplateResource = "UI/Test/MinigameScore";
            // Nothing in the test pushes this state; being the starting state is what brings it up
            // within the three frames stepped after loading.
            machine.startingState = state;
        });
        SceneManager.LoadSceneAsync("TestMinigame", LoadSceneMode.Additive);
        mainScene.Host.StepFrames(3);

        var minigame = MinigameStateMachineManager.get!;
        Assert.Equal(-100, minigame.canvas!.SortingOrder);
        var score = Assert.IsType<MinigameScoreState>(minigame.currentState);
        var view = score.connector!.Transform;
        Assert.Same(minigame.canvas.Transform, view.Parent);
        // The sibling right after the view must be Topmost: a view at index 0 needs Topmost at
        // index 1, so that Topmost is drawn over it.
        Assert.Equal("Topmost", minigame.canvas.Transform.GetChild(view.GetSiblingIndex() + 1).Name);
        Assert.Null(mainScene.Machine.currentState);
    }

    // The screen base stops the world first; the minigame screen then runs at its own scale, also back from a popup.
    [Fact]
    public void AMinigameScreenRunsAtItsOwnTimeScaleAfterStartingAndAfterAPopupCloses()
    {
        Resources.RegisterTemplate("UI/Test/Slow", () => ScreenFixture.View<MinigameScoreConnector>("SlowView"));
        mainScene.StatesRoot.GetComponentInChildren<SlowMinigameState>()!.uiTemplateResource = "UI/Test/Slow";
        mainScene.Host.StepFrames(2);

        mainScene.Machine.PushState<SlowMinigameState>();
        mainScene.Host.StepFrames(2);
        // Kept in a local because the popup pushed next changes the shared value; the three
        // readings are compared together at the end.
        var started = global::Common.Utils.TimeScaleHelper.value;
        mainScene.Machine.PushState<NoticeState>();
        mainScene.Host.StepFrames(2);
        var underPopup = global::Common.Utils.TimeScaleHelper.value;
        mainScene.Machine.PopState();
        mainScene.Host.StepFrames(2);

        Assert.Equal((0.5f, 0f, 0.5f), (started, underPopup, global::Common.Utils.TimeScaleHelper.value));
    }
}
