using Game.Tests.Game;
using Gameplay;
using Platform.Input;
using Scenes;
using States;

namespace Game.Tests.Activities.Hospital;

/// The vampire's first visit in the whole game, with no skip button, read as a player reads it up to the equipment
/// page the lesson opens in the pause menu: there the lesson holds the menu, so Esc does not close it under the words
/// about it; the cure screen's own two words wait behind the lesson, so once it ends no lesson is left and Esc closes
/// the menu again.
public sealed class VampireHospitalTutorialRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private HospitalTutorial Started()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        HospitalViews.DeveloperSwitch();
        HospitalViews.DeveloperSwitch();
        HospitalTutorial? lesson = null;
        Assert.True(boot.StepUntil(() => (lesson = GameObject.FindFirstObjectByType<HospitalTutorial>()) is { genericTutorial.isRunning: true }, 10),
            "The vampire's hospital tutorial did not start.");
        return lesson!;
    }

    /// Each step read and its highlight tapped, the cure won and its popup closed, until the step pointing at the
    /// equipment page's cards is shown.
    private void ReadToTheCards(HospitalTutorial lesson)
    {
        var runner = lesson.genericTutorial!;
        for (var guard = 0; guard < 60; guard++)
        {
            boot.StepFor(0.5f);
            switch (boot.Current)
            {
                case CurePatientState cure:
                    if (cure.activeFight) cure._parameter!.onWin!();
                    else runner.OnTutorialButtonClicked();
                    continue;
                case PatientCuredPopupState cured:
                    cured.connector!.okButton!.OnClick.Invoke();
                    continue;
            }
            var step = runner.tutorialSteps[runner.currentStep];
            if (step.element != null && step.element == HospitalTutorial.GetEqPanel()) return;
            if (step.shape != GenericTutorial.Shape.WHOLE_SCREEN_BRIGHT) runner.OnTutorialButtonClicked();
        }
        Assert.Fail("The lesson never pointed at the equipment page's cards.");
    }

    [Fact]
    public void EscLeavesTheMenuUnderTheEquipmentLessonAndClosesItOnceNoLessonIsLeft()
    {
        var lesson = Started();
        Assert.Null(lesson.skipButton);
        ReadToTheCards(lesson);
        var you = new DesktopPlayer(boot);
        var cards = lesson.genericTutorial!.currentStep;

        you.Key(KeyCode.Escape);
        boot.StepFor(0.5f);

        Assert.IsType<PauseState>(boot.Current);
        Assert.Equal(cards, lesson.genericTutorial!.currentStep);
        for (var i = 0; i < 3 && lesson; i++)
        {
            lesson.genericTutorial!.OnTutorialButtonClicked();
            boot.StepFor(0.5f);
        }
        Assert.False(lesson, "The lesson did not end after the prestige bar.");
        Assert.IsType<PauseState>(boot.Current);
        Assert.Null(GameObject.FindFirstObjectByType<TutorialGenerator>());
        you.Key(KeyCode.Escape);
        boot.StepFor(0.5f);
        Assert.IsType<GameplayState>(boot.Current);
    }
}
