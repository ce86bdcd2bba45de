/*
 * Boots the whole game with its story switched on and drives it frame by frame from the title's
 * play button. One test plays the intro by finger into the first world, then restarts and checks
 * that the story is passed over; the other reads the captions of the story scene for touch words.
 * Both wait until the dummy state is current and a story object exists before they look at the
 * picture. PlayIntro makes its gestures in the order in which they unlock one another.
 */
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Platform.Rendering;
using Platform.Storage;
using Scenes;
using States;
using StorySystem;

namespace Game.Tests.Activities.Story;

/// The intro story of a first start, played with a finger from the title's play button into the first world.
public sealed class IntroStoryRoadTests : IDisposable
{
    private readonly GameBoot boot;

    public IntroStoryRoadTests()
    {
        // As a story manager in a scene without the story's content leaves it, in a run of many tests.
        SceneManager.Register(SceneRunConfig.STORY_SCENE, _ => { });
        boot = new GameBoot(story: true);
    }

    public void Dispose() => boot.Dispose();

    /// <summary>
    /// Looked up anew on each use, so that after QuitAndStartAgain the assertions ask the manager
    /// of the running game and not one kept from before.
    /// </summary>
    private static StoryManager Story => Manager.Get<StoryManager>()!;

    [Fact]
    public void TheFirstPlayRunsTheIntroByTouchThenTheWorldAndTheNextStartGoesStraightIn()
    {
        boot.ToTitle().connector!.startButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is DummyState && Story.currentSceneObject != null, 30), "The story did not come up.");
        var host = boot.Env.Host;
        host.StepFrames(3);
        Assert.True(Camera.Main!.Orthographic);
        Assert.NotNull(GameObject.Find("Hint Sun")?.GetComponentInChildren<SpriteRenderer>());

        PlayIntro(host);
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 30), "The world did not follow the story.");
        Assert.True(Story.wasWatched);
        Assert.Equal(SavedWorldManager.BASE_WORLD_ID, Manager.Get<SavedWorldManager>()!.GetCurrentWorld().uniqueId);

        boot.QuitAndStartAgain();
        boot.ToTitle().connector!.startButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 30), "The second start did not go straight into the world.");
        Assert.Null(Story.currentSceneObject);
    }

    [Fact]
    public void EveryCaptionOfTheStorySpeaksOfTheMouse()
    {
        boot.ToTitle().connector!.startButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is DummyState && Story.currentSceneObject != null, 30), "The story did not come up.");
        boot.Env.Host.StepFrames(3);
        // The gathering below reads only the text each effector changes to. The text the first
        // effector starts from is therefore added separately, or it would go unchecked.
        var first = GameObject.FindObjectsByType<TextEffector>()[0].translateText!;
        var captions = GameObject.FindObjectsByType<TextEffector>()
            .Select(e => TranslationsManager.Translate(e.newTranslationKey, e.newDefaultText))
            .Append(TranslationsManager.Translate(first.translationKey, first.defaultText));
        foreach (var caption in captions)
            Assert.DoesNotMatch(@"\b(Tap|tap|Swipe|swipe|touch)\b", caption);
    }

    /// Tap the sun, swipe the boat to the island, hold the island.
    internal static void PlayIntro(Platform.Hosting.HeadlessHost host)
    {
        var finger = new StoryFinger(host);
        finger.Tap(StoryContent.SunAt);
        host.StepFrames(2);
        Assert.True(GameObject.Find("Boat")!.GetComponent<SwipePoint>()!.Enabled, "The tap on the sun did not open the swipe.");

        finger.Down(StoryContent.BoatAt);
        // The swipe goes five units to the right in six frames, so the point sees a path and not a
        // single jump.
        finger.MoveTo(StoryContent.BoatAt + new Vector3(5f, 0f, 0f), 6);
        finger.Up();
        host.StepFrames(2);
        Assert.True(GameObject.Find("Island")!.GetComponent<HoldPoint>()!.Enabled, "The swipe did not open the hold.");

        finger.Down(StoryContent.IslandAt);
        // Twenty steps of 0.1 hold the finger still for two seconds. Lifting it before the hold is
        // complete would leave the island without its home.
        for (var i = 0; i < 20; i++) host.Step(0.1f);
        finger.Up();
        Assert.Same(StoryPictures.IslandWithHome, GameObject.Find("Island")!.GetComponent<SpriteRenderer>()!.Sprite);
    }
}
