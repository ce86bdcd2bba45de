using Game.Tests.Game;
using Gameplay;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Game.Tests.Activities.Hospital;

/// The whole game headless at the lesson's "cure" step: the cure button beside the patient stood before the camera
/// lies over no other button of the walking HUD, so a tap meant for it cannot land on another.
public sealed class CureButtonPlacementTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose()
    {
        Screen.SetSize(1280, 1024);
        boot.Dispose();
    }

    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void TheCureButtonBesideThePatientLiesOverNoOtherControl(int width, int height)
    {
        var cure = AtTheCureStep();
        Screen.SetSize(width, height);
        boot.StepFor(0.5f);

        var view = Assert.IsType<GameplayState>(boot.Current).connector!;
        Assert.True(cure.IsActiveAndEnabled);
        Assert.True(cure.Transform.IsChildOf(view.Transform), "The cure button is not on the gameplay screen.");
        var controls = view.GetComponentsInChildren<Button>().Cast<Behaviour>()
            .Concat(view.GetComponentsInChildren<global::Common.GameUI.SimpleRepeatButton>())
            .Where(c => c.IsActiveAndEnabled && c != cure && !c.Transform.IsChildOf(cure.Transform) && !cure.Transform.IsChildOf(c.Transform)).ToList();
        Assert.NotEmpty(controls);
        var rect = ((RectTransform)cure.Transform).WorldRect;
        foreach (var other in controls)
            Assert.False(rect.Overlaps(((RectTransform)other.Transform).WorldRect), $"The cure button lies over {other.GameObject.Name}.");
    }

    /// The vampire's first visit to the hospital, read up to the step that points at the cure button.
    private Button AtTheCureStep()
    {
        var lesson = VampireHospitalLesson.Start(boot);
        var runner = lesson.genericTutorial!;
        for (var guard = 0; guard < 20; guard++)
        {
            boot.StepFor(0.5f);
            var cure = HospitalTutorialBase.GetCureButton();
            if (cure != null && runner.tutorialSteps[runner.currentStep].element == cure) return cure.GetComponent<Button>()!;
            runner.OnTutorialButtonClicked();
        }
        Assert.Fail("The lesson never pointed at the cure button.");
        return null!;
    }
}
