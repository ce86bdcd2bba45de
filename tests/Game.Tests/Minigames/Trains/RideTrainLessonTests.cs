/*
 * Boots the whole game, forces the train ride lesson open and walks it to the step a test case
 * names, then closes it there. Start returns once the lesson and its button are on screen;
 * WaitForText then waits for each panel in turn and Tap presses the button that leads to the next.
 * They all step the one booted game, so the order of the calls is the order of the lesson.
 */
using Common.Managers;
using Game.Tests.Game;
using Game.Tests.Game.Tutorials;
using Gameplay;
using Platform.UI;
using Scenes;

namespace Game.Tests.Minigames.Trains;

/// The lesson on what a train ride pays, in the whole game: it starts the player on full energy, waits for the first
/// paid stretch, and gives back the energy and the time it took away for show however it ends.
public sealed class RideTrainLessonTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private RideTrainForRewardsTutorialGenerator Start()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        EnergyHandler.InitEnergy();
        // Spending 30 first makes the later check for full energy prove that the lesson refilled
        // it.
        EnergyHandler.DecreaseEnergy(30);
        var tutorials = Manager.Get<TutorialManager>()!;
        tutorials.tutorialsToShow.Single(t => t.Name == TutorialContent.RIDE_TRAIN).wasFinished = false;
        tutorials.ForceShowTutorial(TutorialContent.RIDE_TRAIN);
        Assert.True(boot.StepUntil(() => GameObject.FindFirstObjectByType<RideTrainForRewardsTutorialGenerator>() != null && TutorialOverlay.Button() != null, 10));
        return GameObject.FindFirstObjectByType<RideTrainForRewardsTutorialGenerator>()!;
    }

    private void WaitForText(string text) =>
        Assert.True(boot.StepUntil(() => TutorialOverlay.PanelText() == text, 5), $"Expected \"{text}\", shown \"{TutorialOverlay.PanelText()}\".");

    private void Tap()
    {
        TutorialOverlay.Button()!.GetComponent<Button>()!.OnClick.Invoke();
        boot.StepFor(0.3f);
    }

    [Theory]
    [InlineData("Those are your rewards")]
    [InlineData("Empty energy no rewards")]
    public void ClosedEarlyItGivesBackTheEnergyAndTheTime(string closedAt)
    {
        var lesson = Start();
        var full = EnergyHandler.maxEnergy;
        WaitForText("To move, use these buttons");
        Assert.Equal(full, EnergyHandler.CurrentEnergy);
        // A second without a paid stretch must not move the text on.
        boot.StepFor(1f);
        Assert.Equal("To move, use these buttons", TutorialOverlay.PanelText());

        // Invoking the callback reports a paid stretch without a train being driven.
        GameObject.FindFirstObjectByType<GetScAndExpForEnergy>()!.OnActionCompleted!.Invoke();
        WaitForText("Those are your rewards");
        Assert.Equal(0f, Time.TimeScale);
        if (closedAt != "Those are your rewards")
        {
            Tap();
            Assert.Equal(1f, Time.TimeScale);
            WaitForText("This is energy");
            Tap();
            WaitForText(closedAt);
            Assert.Equal(0f, EnergyHandler.CurrentEnergy);
        }
        // The first case closes with time stopped, the second with the energy at 0, so each has
        // something to give back.
        lesson.CloseTutorial();
        boot.StepFor(0.3f);

        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(full, EnergyHandler.CurrentEnergy);
    }
}
