/*
 * Boots the game past the onboarding and follows the story lines of the first world, from the
 * repair message to the closing praise. The constructor clears the lines' finished marks in Prefs,
 * and a test may then change further marks before Play, since they have to be in place when the
 * world starts. TapAway drives the story by waiting for a text, letting it settle and pressing the
 * overlay's button. The other tests ask a tutorial's requirements directly, or hold the last line
 * back behind the blueprint lesson, its celebration or the pony choice.
 */
using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.Rendering;
using Platform.Storage;
using Platform.UI;
using Scenes;
using States;

namespace Game.Tests.Game.Tutorials;

/// The first world's story after the onboarding, line by line, with the look at the main building's spot.
public sealed class MarsIntroRoadTests : IDisposable
{
    private static readonly string[] Lines = TutorialContent.FirstWorldStory;

    private readonly GameBoot boot = new();

    public MarsIntroRoadTests()
    {
        // Field initializers run before this body, so the boot already exists here, but no world
        // has been entered yet. A mark left in Prefs would make its line count as told and the
        // waits for its text would time out.
        foreach (var line in Lines) Prefs.DeleteKey(Tutorial.TUTORIAL_FINISHED_KEY + line);
    }

    public void Dispose() => boot.Dispose();

    private void TapAway(string text)
    {
        // Both the text and its button must be there, as the press below needs the button. The
        // message names the text on screen, which tells a wrong line from a missing one.
        Assert.True(boot.StepUntil(() => TutorialOverlay.PanelText() == text && TutorialOverlay.Button() != null, 10),
            $"Expected \"{text}\", shown \"{TutorialOverlay.PanelText()}\".");
        boot.StepFor(0.5f);
        TutorialOverlay.Button()!.GetComponent<Button>()!.OnClick.Invoke();
        boot.StepFor(0.5f);
    }

    [Fact]
    public void AfterTheOnboardingTheFirstWorldTellsItsStoryAndLooksAtTheMainBuildingsSpot()
    {
        boot.Play(boot.ToTitle());

        TapAway("The previous mission we sent here has built some buildings. We need to repair them!");
        // The generator can exist before it has built its tutorial, so the wait also asks for a
        // set instance.
        Assert.True(boot.StepUntil(() => GameObject.FindFirstObjectByType<OneScreenWithSetRotationTutorialGenerator>() is { instance: not null }, 10),
            "The look at the spot did not come.");
        var look = GameObject.FindFirstObjectByType<OneScreenWithSetRotationTutorialGenerator>()!;
        Assert.True(boot.StepUntil(() => TutorialOverlay.PanelText() == "Look at this mess!", 10));
        Assert.Equal(CameraPreset.LookAt, CameraRig.Instance!.CurrentPreset);
        var motor = Assert.IsType<LookAtMotor>(CameraRig.Instance.ActiveMotor);
        // The main building's spot, on the ground there.
        var spot = new Vector3(-14, 0, -40);
        Assert.Equal(StaticPlace.GroundTop(spot), motor.Target!.Position);
        // The equality above would also hold if GroundTop and the target were both wrong at ground
        // zero. This height check rules that out.
        Assert.True(motor.Target.Position.Y > 1, "The view looks into the ground under the spot.");
        TapAway("Look at this mess!");
        // Leaving the line must give the camera back, or the player would stay locked on the spot.
        Assert.NotEqual(CameraPreset.LookAt, CameraRig.Instance.CurrentPreset);

        TapAway("The base has been damaged, we need to seal it!");
        // The blueprint lesson counts as done in this boot, so the last line follows at once.
        TapAway("Good work! The rest is up to you!");
        Assert.True(boot.StepUntil(() => GameObject.FindFirstObjectByType<TutorialGenerator>() == null, 5), "A line stayed.");
        var tutorials = Manager.Get<TutorialManager>()!;
        Assert.All(Lines, line => Assert.True(tutorials.TutorialFinished(line), line));
    }

    [Fact]
    public void TheStoryIsToldOnlyInTheFirstWorldAndOutOfTheWater()
    {
        // Undoes the constructor's clearing, so the lines count as told while the intro's
        // requirements are asked directly. They still hold here, which shows that they do not
        // depend on these marks.
        foreach (var line in Lines) Prefs.SetInt(Tutorial.TUTORIAL_FINISHED_KEY + line, 1);
        boot.Play(boot.ToTitle());
        var intro = Manager.Get<TutorialManager>()!.tutorialsToShow.Single(t => t.Name == TutorialContent.MARS_INTRO);
        Assert.True(boot.StepUntil(intro.AreRequirementsFulfilled, 5), "The story would not be told in the first world.");

        var facts = GameplayFacts.get!;
        facts.AddFact(Fact.UNDERWATER, new FactContext());
        Assert.False(intro.AreRequirementsFulfilled());
        // The water fact has to go before the world is switched, or the last check would pass
        // because of the water alone.
        facts.RemoveFact(Fact.UNDERWATER);

        var worlds = Manager.Get<SavedWorldManager>()!;
        var other = worlds.AddNewUserWorld("Other");
        // The current world is chosen by its index in the list, so the id returned for the new
        // world is looked up there first.
        worlds.currentWorldDataIndex = worlds.worlds!.FindIndex(w => w.uniqueId == other);
        Assert.False(intro.AreRequirementsFulfilled());
    }

    private void TellAllButTheLastLineBeforeABlueprintIsFilled()
    {
        // The mark must go before Play, so that the story reaches its last line with the blueprint
        // lesson still open.
        Prefs.DeleteKey(Tutorial.TUTORIAL_FINISHED_KEY + TutorialContent.BLUEPRINT);
        boot.Play(boot.ToTitle());
        TapAway("The previous mission we sent here has built some buildings. We need to repair them!");
        TapAway("Look at this mess!");
        TapAway("The base has been damaged, we need to seal it!");
    }

    [Fact]
    public void TheLastLineWaitsForTheFirstFilledBlueprint()
    {
        TellAllButTheLastLineBeforeABlueprintIsFilled();
        boot.StepFor(3);
        // A line that was shown and already finished would leave no generator either, so the
        // stored state is checked as well.
        Assert.Null(GameObject.FindFirstObjectByType<MarsIntroTutorialGenerator2>());
        Assert.False(Manager.Get<TutorialManager>()!.TutorialFinished(TutorialContent.MARS_INTRO_DONE));
    }

    /// The blueprint lesson ends with the fill that opens the celebration: the last line waits for it to close.
    [Fact]
    public void TheLastLineWaitsForTheFinishedBlueprintsCelebrationToClose()
    {
        TellAllButTheLastLineBeforeABlueprintIsFilled();

        var tutorials = Manager.Get<TutorialManager>()!;
        boot.Machine.PushState<BlueprintAnimationState>(new BlueprintAnimationStateStartParameter { dataName = "house", size = Vector3.One });
        Assert.True(boot.StepUntil(() => boot.Current is BlueprintAnimationState, 5), "The celebration did not open.");
        // The lesson is completed while the celebration is already open, and the last line is then
        // asked to show at once. With the blueprint condition met, the open celebration is what
        // remains to hold the line back.
        tutorials.tutorialsToShow.Single(t => t.Name == TutorialContent.BLUEPRINT).CompleteTutorial();
        tutorials.tutorialsToShow.Single(t => t.Name == TutorialContent.MARS_INTRO_DONE).CheckAndTryToShow();
        boot.StepFor(2);
        // Proves that the celebration was still open during the wait, so the missing line below is
        // not a matter of timing.
        Assert.IsType<BlueprintAnimationState>(boot.Current);
        Assert.Null(GameObject.FindFirstObjectByType<MarsIntroTutorialGenerator2>());

        boot.Machine.PopState();
        TapAway("Good work! The rest is up to you!");
    }

    [Fact]
    public void TheStoryAndThePonyChoiceDueWithItTakeTurns()
    {
        // Both the stored offer and the static flag are reset before Play, so an earlier choice
        // cannot keep this one from coming.
        Prefs.DeleteKey(PonyViews.CHOICE_OFFERED_KEY);
        PetItemButton.firstSet = false;
        boot.Play(boot.ToTitle());
        var tutorials = Manager.Get<TutorialManager>()!;
        var chosen = false;
        var untilNextPress = 1f;
        // Ends early once the pony is chosen and the lines are told, or gives up after 40 seconds
        // of game time. The asserts after the loop then tell which of the two is missing.
        for (var t = 0f; t < 40 && !(chosen && Lines.All(tutorials.TutorialFinished)); t += GameBoot.Step)
        {
            // The host moves by a single step, so the overlap check below sees the moments between
            // presses too, not just the state at the end of a longer wait.
            boot.Env.Host.Step(GameBoot.Step);
            var choice = boot.Current as PetChoiceState;
            Assert.False(choice != null && tutorials.isTutorialRunning, $"\"{TutorialOverlay.PanelText()}\" showed over the pony choice.");
            // A player reads for a second, then goes on.
            if ((untilNextPress -= GameBoot.Step) > 0) continue;
            untilNextPress = 1f;
            if (choice != null)
            {
                choice.SetPetName("Bella");
                choice.connector!.applyButton!.OnClick.Invoke();
                chosen = true;
            }
            else TutorialOverlay.Button()?.GetComponent<Button>()!.OnClick.Invoke();
        }
        Assert.True(chosen, "The pony choice never came.");
        Assert.All(Lines, line => Assert.True(tutorials.TutorialFinished(line), line));
    }
}
