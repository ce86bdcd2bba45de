/*
 * Plays the booted game from the title to the pony's care screens and checks what a player would
 * meet there. Each test starts with ChoosePony, which accepts the offered choice under a name and
 * leaves the game in GameplayState. From there the tests drive the care through the Care manager
 * and find a gauge's template with Stat. A change of screen takes time, so after
 * EnterMinigameState or ExitMinigameState a test steps the boot until changingMinigame is false
 * before it trusts boot.Current. Where a stat's number is checked, the test first writes a known
 * value.
 */
using Common.Facts;
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Platform.Storage;
using States;
using Tessaly;

namespace Game.Tests.Creatures.Pony;

/// The pony in the real game: offered after the first lessons, chosen and named, then cared for on its screens with
/// the camera flown beside it and back.
public sealed class PonyCareRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public PonyCareRoadTests()
    {
        // ChoosePony waits for the choice to be offered, so the stored mark of an earlier offer
        // has to go before the game is played.
        Prefs.DeleteKey(global::Scenes.PonyViews.CHOICE_OFFERED_KEY);
        // Each test is a fresh start of the game, whose first pony button picks itself.
        PetItemButton.firstSet = false;
    }

    public void Dispose() => boot.Dispose();

    private static PetSystemManager Care => Manager.Get<PetSystemManager>()!;

    private static PetStatTemplate Stat(string name) => Care.petStatTemplates.Single(t => t.name == name);

    /// <summary>
    /// Call it once, on a game that has not been played yet. The name is set before the click on
    /// the apply button, because that click ends the choice. The type check at the end also fails
    /// when no pony was made.
    /// </summary>
    private PetPony ChoosePony(string name)
    {
        boot.Play(boot.ToTitle());
        Assert.True(boot.StepUntil(() => boot.Current is PetChoiceState, 10), "The pony choice was not offered.");
        var choice = (PetChoiceState)boot.Current!;
        choice.SetPetName(name);
        choice.connector!.applyButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
        return Assert.IsType<PetPony>(Care.pet);
    }

    [Fact]
    public void TheChosenPonyComesNamedAndTheChoiceIsNotOfferedAgain()
    {
        var pony = ChoosePony("Bella");

        Assert.Equal("Bella", pony.petName);
        Assert.True(Care.CheckIfPetSpawned());
        Assert.All(Care.petStatTemplates, t => Assert.NotNull(t.petHelperObject));
        // Leaves time for a second offer; if one came, the current state would be PetChoiceState.
        boot.StepFor(5);
        Assert.IsType<GameplayState>(boot.Current);
    }

    [Fact]
    public void TheFoodCornerStandsOnThePonysFarSideFromThePlayer()
    {
        var pony = ChoosePony("Bella");
        var viewer = Platform.Rendering.Camera.Main!.Transform.Position;
        var food = GameObject.FindObjectsByType<PetCollectible>().Where(p => p.nonVoxel).ToList();
        Assert.Equal(3, food.Count);
        // Height is dropped, so a camera above the ground does not make things count as farther
        // away: an offset of (3, 5, 4) measures 5.
        static float Flat(Vector3 a, Vector3 b) => ((a - b) with { Y = 0 }).Length();
        var ponyDistance = Flat(pony.Transform.Position, viewer);
        // The extra unit demands a clear gap: with the pony 3 units from the viewer, food has to
        // be more than 4 away.
        Assert.All(food, pickup => Assert.True(Flat(pickup.Transform.Position, viewer) > ponyDistance + 1, $"{pickup.GameObject.Name} stands between the player and the pony."));
    }

    [Fact]
    public void LookingAtTheNewPonyStartsItsGaugeLessonOnTheHudsGauges()
    {
        var pony = ChoosePony("Bella");
        // As on a player's first start: the test boot counts the lessons after the onboarding as done.
        var lesson = Manager.Get<TutorialManager>()!.tutorialsToShow.Single(t => t.Name == global::Scenes.TutorialContent.PONY_START);
        lesson.wasFinished = false;
        lesson.Init();
        // Held behind the view first: the pony may have been chosen standing in the aim.
        var camera = Platform.Rendering.Camera.Main!.Transform;
        var held = 0;
        // The condition turns true at its 31st call, and each call puts the pony back three units
        // behind the camera, undoing any step it took by itself. The result is not asserted; the
        // check that no lesson exists afterwards is what counts.
        boot.StepUntil(() =>
        {
            pony.Transform.Position = camera.Position - camera.Forward * 3f;
            return ++held > 30;
        }, 5);
        Assert.Null(GameObject.FindFirstObjectByType<TutorialPonyStart>());

        // The player looks at the pony, held where the view's aim meets it.
        Assert.True(boot.StepUntil(() =>
        {
            // Placed anew at each check, since the pony walks by itself and could leave the aim
            // before the lesson notices it.
            pony.Transform.Position = camera.Position + camera.Forward * 2f - new System.Numerics.Vector3(0, 0.5f, 0);
            return GameObject.FindFirstObjectByType<TutorialPonyStart>() != null;
        }, 20), "The pony lesson did not start.");
        var hunger = TutorialPonyStart.FindIconStat(Stat(PonyContent.HUNGER));
        Assert.NotNull(hunger);
        Assert.True(hunger!.ActiveInHierarchy);
    }

    [Fact]
    public void AStatButtonFliesTheCameraInASecondTapIsDroppedAndClosingPutsThePlayerBack()
    {
        ChoosePony("Bella");
        var player = PlayerMovement.instance!;
        // The player has landed where it stands before it opens the care.
        boot.WaitForLanding();
        boot.StepFor(0.5f);
        var stood = player.Transform.Position;
        var hunger = Stat(PonyContent.HUNGER);

        Care.EnterMinigameState(hunger);
        // Sent with no step after the first tap, while the change to feeding is still running. If
        // it were obeyed or kept for later, the state checked below would be the cleaning one.
        Care.EnterMinigameState(Stat(PonyContent.CLEANLINESS));
        Assert.True(boot.StepUntil(() => !Care.changingMinigame, 5));

        Assert.IsType<PetFeedingState>(boot.Current);
        Assert.True(player.inCutscene);
        var pose = hunger.petHelperObject!.cameraPositionGO!.Transform.Position;
        Assert.True(Vector3.Distance(pose, Care.cameraFollower!.Transform.Position) < 0.01f, "The camera did not reach the feeding pose.");

        // With the change finished the same tap counts, and it leads from feeding to cleaning
        // without an ExitMinigameState between them.
        Care.EnterMinigameState(Stat(PonyContent.CLEANLINESS));
        Assert.True(boot.StepUntil(() => !Care.changingMinigame, 5));
        Assert.IsType<PetPonyCleaningState>(boot.Current);

        Care.ExitMinigameState();
        Assert.True(boot.StepUntil(() => !Care.changingMinigame && boot.Current is GameplayState, 5));
        Assert.False(player.inCutscene);
        var back = player.Transform.Position - stood;
        // Height is left out, so a small rise or drop on landing does not fail the test; only a
        // shift along the ground of 0.3 units or more does.
        Assert.True((back with { Y = 0 }).Length() < 0.3f, $"The player did not come back where it stood: {back}.");
    }

    [Theory]
    [InlineData(PonyContent.HUNGER, typeof(PetFeedingState), typeof(TutorialPonyFeeding))]
    [InlineData(PonyContent.CLEANLINESS, typeof(PetPonyCleaningState), typeof(TutorialPonyCleaning))]
    public void TheFirstVisitOfACareScreenTeachesItOnThePonysOwnButtons(string stat, Type screen, Type lesson)
    {
        ChoosePony("Bella");
        Care.EnterMinigameState(Stat(stat));
        Assert.True(boot.StepUntil(() => !Care.changingMinigame, 5));
        Assert.IsType(screen, boot.Current);

        // The lesson comes as a Type value, so it is compared at run time, and exactly: a subclass
        // would not match. Gives null while no such lesson exists.
        TutorialGenerator? Running() => GameObject.FindObjectsByType<TutorialGenerator>().FirstOrDefault(t => t.GetType() == lesson);
        // Waits for the steps and not just for the object, as the next line reads them. The
        // pattern is false for a missing lesson, a missing genericTutorial and an empty step list
        // alike, so stepping goes on in all three cases.
        Assert.True(boot.StepUntil(() => Running() is { genericTutorial.tutorialSteps.Length: > 0 }, 3), "The lesson did not start.");
        var steps = Running()!.genericTutorial!.tutorialSteps;
        // Beyond the words, the lesson points at the screen's own food or soap and water.
        Assert.Contains(steps, s => s.shape == GenericTutorial.Shape.CUSTOM);
    }

    [Fact]
    public void FoodFromTheTroughRaisesHungerOnceAndAFullPonyEatsNothing()
    {
        ChoosePony("Bella");
        var hunger = Stat(PonyContent.HUNGER);
        hunger.StatValue = 40;
        Care.EnterMinigameState(hunger);
        Assert.True(boot.StepUntil(() => !Care.changingMinigame, 5));
        var screen = Assert.IsType<PetFeedingState>(boot.Current);
        var hay = screen.hay!.value;

        // Two calls with no step between them may count as one meal only. From 40 the stat ends at
        // 50 and the hay drops by one; a second meal would give 60 and take two.
        screen.FeedHay();
        screen.FeedHay();
        boot.StepFor(2);

        Assert.Equal((50, hay - 1), (hunger.StatValue, screen.hay.value));
        // A full pony has no room for the 10 points, so the hay must stay where the first meal
        // left it.
        hunger.StatValue = 100;
        screen.FeedHay();
        boot.StepFor(2);
        Assert.Equal(hay - 1, screen.hay.value);
    }

    [Fact]
    public void TheTroughRisesThePonyDipsItsHeadToEatAndOnceFullTheWayBackPulses()
    {
        var pony = ChoosePony("Bella");
        var hunger = Stat(PonyContent.HUNGER);
        // One portion of hay gives 10, so 90 lands exactly on 100, the full state that the pulse
        // at the end depends on.
        hunger.StatValue = 90;
        var trough = pony.GetComponentInChildren<PetHelperPonyFeeding>(true)!.troughAnimator!.Transform;
        Care.EnterMinigameState(hunger);
        // Measures how far the scale falls short of 1, so a large number means a small trough:
        // above 0.5 needs a scale below 0.5 at some moment. Sampling begins right after the screen
        // is asked for, because the trough is back at full size once the change is over.
        Assert.True(boot.LargestOver(0.2f, () => 1 - trough.LocalScale.X) > 0.5f, "The trough did not rise into view from under the ground.");
        Assert.True(boot.StepUntil(() => !Care.changingMinigame, 5));
        var screen = Assert.IsType<PetFeedingState>(boot.Current);
        boot.StepFor(0.5f);
        Assert.Equal(1f, trough.LocalScale.X, 2);

        screen.FeedHay();
        var head = pony.Transform.Find("body/head")!;
        // The peak over the whole span is taken, since the head may be up again by the end of it.
        var dip = boot.LargestOver(2, () => GameBoot.Tilt(head));
        Assert.True(dip > 20f, $"The head dipped only {dip} degrees.");

        Assert.Equal(100, hunger.StatValue);
        var exit = screen.connector!.exitButton!.Transform;
        Assert.True(boot.LargestOver(1, () => exit.LocalScale.X) > 1.05f);
    }

    [Fact]
    public void SixtyWashedBubblesMakeADirtyPonyClean()
    {
        ChoosePony("Bella");
        var cleanliness = Stat(PonyContent.CLEANLINESS);
        cleanliness.StatValue = 0;
        Care.EnterMinigameState(cleanliness);
        Assert.True(boot.StepUntil(() => !Care.changingMinigame, 5));
        var screen = Assert.IsType<PetPonyCleaningState>(boot.Current);
        var engine = ((PetHelperPonyCleaning)cleanliness.petHelperObject!).petCleaningEngine!;

        // Counts bubbles straight on the engine, without soap or water. Sixty are worth the full
        // 100, so thirty bring the stat from 0 to 50 and the next thirty to 100, where the soap is
        // switched off.
        for (var i = 0; i < 30; i++) engine.Count();
        Assert.Equal(50, cleanliness.StatValue);
        for (var i = 0; i < 30; i++) engine.Count();
        Assert.Equal(100, cleanliness.StatValue);
        Assert.False(screen.soapEnabled);
    }
}
