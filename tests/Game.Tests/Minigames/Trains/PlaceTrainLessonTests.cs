using Common.Managers;
using Game.Tests.Game;
using Game.Tests.Game.Tutorials;
using Gameplay;
using Minigames.Trains;
using Platform.Rendering;
using Platform.UI;
using Scenes;
using States;
using Tessaly;

namespace Game.Tests.Minigames.Trains;

/// The lesson on putting a train on a rail, in the whole game: it holds the player still with the camera on the rail,
/// waits for the train list, has the first train chosen, and gives back movement and the camera however it ends.
public sealed class PlaceTrainLessonTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private void WaitForText(string text) =>
        Assert.True(boot.StepUntil(() => TutorialOverlay.PanelText() == text, 10), $"Expected \"{text}\", shown \"{TutorialOverlay.PanelText()}\".");

    private void Tap()
    {
        TutorialOverlay.Button()!.GetComponent<Button>()!.OnClick.Invoke();
        boot.StepFor(0.3f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ChosenOrNeverOpenedTheListTheLessonEndsWithThePlayerFreeAgain(bool openList)
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        var tutorials = Manager.Get<TutorialManager>()!;
        tutorials.tutorialsToShow.Single(t => t.Name == TutorialContent.PLACE_TRAIN).wasFinished = false;
        tutorials.ForceShowTutorial(TutorialContent.PLACE_TRAIN);

        WaitForText("Click this button");
        Assert.True(PlayerMovement.instance!.movementBlock, "The player can walk away from the rail during the lesson.");
        Assert.Equal(CameraPreset.LookAt, CameraRig.Instance!.CurrentPreset);
        Tap();
        if (openList)
        {
            // What the use button does with a rail aimed.
            GameObject.FindFirstObjectByType<CameraEventsSender>()!.GetHoverAction<ContextTrainPlacementHoverAction>()!.OnChooseTrain();
            WaitForText("Select train to place");
            var train = TrainListFragment.Trains()[0];
            Tap();
            Assert.Equal(train.index, ExampleInventory.HeldBlock);
        }

        Assert.True(boot.StepUntil(() => GameObject.FindFirstObjectByType<PlaceTrainTutorialGenerator>() == null, 15), "The lesson never ended.");
        Assert.IsType<GameplayState>(boot.Current);
        Assert.False(PlayerMovement.instance!.movementBlock, "The player cannot move after the lesson.");
        Assert.NotEqual(CameraPreset.LookAt, CameraRig.Instance!.CurrentPreset);
    }
}
