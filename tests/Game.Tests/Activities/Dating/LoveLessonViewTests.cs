using Common.Utils;
using Game.Tests.Game;
using Game.Tests.Game.Tutorials;
using Gameplay;
using Platform.Rendering;
using Scenes;

namespace Game.Tests.Activities.Dating;

/// The dating lesson in the whole game: the camera it turns to the new partner shows all of them, head included.
public sealed class LoveLessonViewTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose()
    {
        Platform.Core.Screen.SetSize(1280, 1024);
        boot.Dispose();
    }

    [Fact]
    public void ThePartnerStandsWholeInTheView()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        DatingViews.StartTutorial();
        Assert.True(boot.StepUntil(() => TutorialOverlay.PanelText()?.StartsWith("Being single", StringComparison.Ordinal) == true, 10),
            $"shown \"{TutorialOverlay.PanelText()}\"");
        boot.StepFor(0.5f);

        var partner = GameObject.FindFirstObjectByType<LoveTutorialGenerator>()!.humanNPC!;
        // Measured by its size only: a headless run never draws, so its renderers' bounds stay where it was made.
        var height = RenderersBounds.MaximumBounds(partner).Size.Y;
        var camera = CameraRig.Instance!.MainCamera!;
        foreach (var (part, y) in ((string, float)[])[("head", height - 0.05f), ("feet", 0.05f)])
        {
            var seen = camera.WorldToViewportPoint(partner.Transform.Position + Vector3.UnitY * y);
            Assert.True(seen.Z > 0 && seen.Y is > 0f and < 1f, $"the partner's {part} is out of the picture at {seen}");
        }
    }

    public static TheoryData<int, int> Shapes => new() { { 1280, 1024 }, { 1280, 720 }, { 1920, 1080 } };

    private void PlayOn(int width, int height)
    {
        boot.Play(boot.ToTitle());
        Platform.Core.Screen.SetSize(width, height);
    }

    // The heart bar comes up over the middle of the HUD: it lies on none of the counters at the top, nor on the quest under them.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheHeartBarLiesOnNoCounter(int width, int height)
    {
        PlayOn(width, height);
        var modules = TutorialGenerator.GetGameplayModules();
        var bar = modules.OfType<States.LoveBarModule>().Single();
        bar.GameObject.SetActive(true);
        boot.StepFor(0.2f);
        var at = ((Platform.UI.RectTransform)bar.Transform).WorldRect;
        foreach (var counter in modules.Where(m => m is States.SoftCurrencyModule or ModernUI.States.HardCurrencyModule or States.HardForAdModule
            or States.SoftCounterModule or States.CoinsDrawerModule or States.EnergyModule or States.MainQuestModule))
        {
            var rect = ((Platform.UI.RectTransform)counter.Transform).WorldRect;
            Assert.False(at.XMin < rect.XMax && rect.XMin < at.XMax && at.YMin < rect.YMax && rect.YMin < at.YMax,
                $"The heart bar {at} lies on {counter.GetType().Name} {rect}.");
        }
    }

    // On the gift screen the lesson's text and Skip leave the buttons it points at clear.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheGiftScreenStepsLeaveTheirButtonsClear(int width, int height)
    {
        PlayOn(width, height);
        boot.WaitForLanding();
        DatingViews.StartTutorial();
        Assert.True(boot.StepUntil(() => GameObject.FindFirstObjectByType<LoveTutorialGenerator>() != null, 5));
        var lesson = GameObject.FindFirstObjectByType<LoveTutorialGenerator>()!;
        var runner = lesson.genericTutorial!;
        var checkedSteps = 0;
        for (var guard = 0; guard < 80 && lesson && runner.currentStep <= 8; guard++)
        {
            boot.StepFor(0.5f);
            var step = runner.currentStep;
            // The pick-up's popup and cut scene are closed as a player does; the lesson waits for play meanwhile.
            if (step == 4)
            {
                if (boot.Current is not (null or States.GameplayState)) boot.Machine.PopStatesUntil<States.GameplayState>();
                continue;
            }
            if (step is 0 || TutorialOverlay.Button() is not { } button) continue;
            if (step is >= 6 and <= 8 && runner.tutorialSteps[step].element is { } target && runner.infoPanelInstance is { } panel && panel)
            {
                var aim = ((Platform.UI.RectTransform)target.Transform).WorldRect;
                foreach (var (what, cover) in new[] { ("text", panel), ("Skip", lesson.skipButton?.GameObject) })
                {
                    if (cover == null || !cover.ActiveInHierarchy) continue;
                    var rect = ((Platform.UI.RectTransform)cover.Transform).WorldRect;
                    Assert.False(aim.XMin < rect.XMax && rect.XMin < aim.XMax && aim.YMin < rect.YMax && rect.YMin < aim.YMax,
                        $"At step {step} the lesson's {what} {rect} lies on {target.Name} {aim}.");
                }
                checkedSteps++;
            }
            button.GetComponent<Platform.UI.Button>()!.OnClick.Invoke();
        }
        Assert.Equal(3, checkedSteps);
    }
}
