using Common.Managers;
using Common.Utils;
using Game.Tests.Game;
using Game.Tests.Game.Tutorials;
using Gameplay;
using Platform.Core;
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

    /// Starts the lesson and plays it as a player does up to the gift's Use: each step is pressed half a second after
    /// it shows, after <paramref name="shown"/> has seen it.
    private LoveTutorialGenerator PlayTheGiftSteps(Action<LoveTutorialGenerator, int> shown)
    {
        boot.WaitForLanding();
        DatingViews.StartTutorial();
        Assert.True(boot.StepUntil(() => GameObject.FindFirstObjectByType<LoveTutorialGenerator>() != null, 5));
        var lesson = GameObject.FindFirstObjectByType<LoveTutorialGenerator>()!;
        var runner = lesson.genericTutorial!;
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
            shown(lesson, step);
            button.GetComponent<Platform.UI.Button>()!.OnClick.Invoke();
        }
        return lesson;
    }

    // On the gift screen the lesson's text and Skip leave the buttons it points at clear.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheGiftScreenStepsLeaveTheirButtonsClear(int width, int height)
    {
        PlayOn(width, height);
        var checkedSteps = 0;
        PlayTheGiftSteps((lesson, step) =>
        {
            var runner = lesson.genericTutorial!;
            if (step is < 6 or > 8 || runner.tutorialSteps[step].element is not { } target || runner.infoPanelInstance is not { } panel || !panel) return;
            var aim = ((Platform.UI.RectTransform)target.Transform).WorldRect;
            foreach (var (what, cover) in new[] { ("text", panel), ("Skip", lesson.skipButton?.GameObject) })
            {
                if (cover == null || !cover.ActiveInHierarchy) continue;
                var rect = ((Platform.UI.RectTransform)cover.Transform).WorldRect;
                Assert.False(aim.Overlaps(rect), $"At step {step} the lesson's {what} {rect} lies on {target.Name} {aim}.");
            }
            checkedSteps++;
        });
        Assert.Equal(3, checkedSteps);
    }

    // The lesson's step on the recipe's Craft button.
    private const int CraftStep = 7;

    // The gift chosen, its recipe comes up with Craft where the words about the gift lay: the step on Craft is drawn
    // with no words on it, from its first frame on.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void NoWordsAreDrawnOnCraftWhileItsStepShows(int width, int height)
    {
        PlayOn(width, height);
        var (drawn, covered) = (0, 0);
        LoveTutorialGenerator? lesson = null;
        using var render = EngineLoop.Add(FramePhase.Render, () =>
        {
            if (lesson == null || !lesson || lesson.genericTutorial is not { currentStep: CraftStep } runner) return;
            // The step's own words are up: the frames before them still show the gift's step.
            if (runner.infoPanelInstance?.GetComponentInChildren<TranslateText>()?.translationKey != runner.tutorialSteps[CraftStep].infoKey) return;
            if (lesson.PathElement(LoveTutorialGenerator.CRAFT_BUTTON) is not { ActiveInHierarchy: true } craft) return;
            drawn++;
            var aim = ((Platform.UI.RectTransform)craft.Transform).WorldRect;
            var mask = TutorialOverlay.Mask!.Transform;
            for (var i = 0; i < mask.ChildCount; i++)
                if (mask.GetChild(i).GameObject is { ActiveInHierarchy: true } child && child.GetComponentInChildren<TranslateText>() != null
                    && ((Platform.UI.RectTransform)child.Transform).WorldRect.Overlaps(aim))
                {
                    covered++;
                    break;
                }
        });
        PlayTheGiftSteps((shown, _) => lesson = shown);
        Assert.True(drawn > 0, "The step on Craft was never drawn.");
        Assert.Equal(0, covered);
    }
}
