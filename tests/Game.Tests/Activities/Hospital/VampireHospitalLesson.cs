using Game.Tests.Game;
using Gameplay;
using Scenes;

namespace Game.Tests.Activities.Hospital;

/// The vampire's first visit to the hospital in the whole game: the developer page's switch pressed twice.
public static class VampireHospitalLesson
{
    public static HospitalTutorial Start(GameBoot boot)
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
}
