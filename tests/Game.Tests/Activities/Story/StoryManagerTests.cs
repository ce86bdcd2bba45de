/*
 * Follows the story manager from the play button to the start of the game, over a StoryWorld whose
 * loading screen only notes requests. Tests that play entries register their templates, press play
 * and then call LoadStoryOrGameplay themselves, as no scene is really loaded. A scene is ended by
 * setting isDone on its ActionRequirement, which passes through the StoryAction and the StoryScene
 * to the manager, and the next entry follows within the same call. In the noted loads, a null
 * parameter stands for the plain start of the game.
 */
using Common.Managers;
using Game.Tests.Common;
using Gameplay;
using Platform.Storage;
using States;
using StorySystem;
using static Game.Tests.Activities.Story.StoryWorld;

namespace Game.Tests.Activities.Story;

/// The story's start, its entries one after another in the story scene, and the actions and scenes that end them.
public sealed class StoryManagerTests
{
    /// <summary>
    /// A stored 1 blocks the story, as do the skip setting and an empty list, each shown with the
    /// other two conditions in the story's favour. A stored 2 does not block it, so the check is
    /// not simply for any value above zero.
    /// </summary>
    [Theory]
    [InlineData(1, false, true, false)]
    [InlineData(0, true, true, false)]
    [InlineData(0, false, false, false)]
    [InlineData(2, false, true, true)]
    public void PlayStartsTheStoryOnlyWhenItWasNeitherWatchedNorSkippedAndHasEntries(int watched, bool skip, bool entries, bool story)
    {
        RegisterTemplate("Story/first");
        using var world = new StoryWorld(entries ? [Entry("Story/first")] : [], s => s.SetBool("story.skip", skip), () => Prefs.SetInt(StoryManager.WATCHED_KEY, watched));
        // Another world is made current first. Otherwise the change to the default world could not
        // be told from no change at all.
        var other = world.Worlds.AddNewUserWorld("Other");
        world.Worlds.currentWorldDataIndex = world.Worlds.GetIndexWorldById(other);
        world.PressPlay();
        var load = Assert.Single(world.Loads);
        Assert.Equal(story, load is LoadLevelAndCallbackStartParameter { sceneToLoadName: SceneRunConfig.STORY_SCENE });
        // Without the story the game opens in the default world.
        Assert.Equal(story ? other : world.Story.defaultWorldId, world.Worlds.GetCurrentWorld().uniqueId);
    }

    [Fact]
    public void SettingsArrivingLaterThatSkipTheStoryChangeThePlayButton()
    {
        RegisterTemplate("Story/first");
        using var world = new StoryWorld([Entry("Story/first")]);
        var module = Manager.Get<ModelManager>()!.GetModule<TutorialAndStoryModule>()!;
        module.settings.SetBool("story.skip", true);
        // The setting is altered after the managers have started, when the play button already
        // leads to the story. Only this call tells the module's listeners, and they must then
        // change the button's action.
        module.OnModelDownloaded();
        world.PressPlay();
        Assert.Null(Assert.Single(world.Loads));
    }

    [Fact]
    public void StoryEntriesFollowInOneSceneFromTheirPreloadThenTheGameStartsAndTheStoryIsWatched()
    {
        RegisterTemplate("Story/first");
        RegisterTemplate("Story/second");
        using var world = new StoryWorld([Entry("Story/first"), Entry("Story/second")]);
        world.PressPlay();
        // The loading screen's callback once the story scene is there.
        world.Story.LoadStoryOrGameplay();
        var first = world.Story.currentSceneObject!;
        Assert.Equal("Story/first", first.Name.Replace("(Clone)", "", StringComparison.Ordinal));
        // These frames give the second entry time to be made ready while the first is still
        // playing.
        world.Host.StepFrames(2);
        var preloaded = world.Story.storyScene[1].preLoadedTemplate;
        Assert.NotNull(preloaded);
        // The preloaded object has to stay inactive, or its scene would begin behind the current
        // one.
        Assert.False(preloaded.ActiveSelf);

        first.GetComponent<ActionRequirement>()!.isDone = true;
        // No frame is stepped between the two lines: setting the requirement changes the scene at
        // once, and it shows the very object preloaded above, not a second copy.
        Assert.Same(preloaded, world.Story.currentSceneObject);
        Assert.True(preloaded.ActiveSelf);
        // Still the one load from pressing play, since the second entry needs no scene of its own.
        Assert.Single(world.Loads);

        preloaded.GetComponent<ActionRequirement>()!.isDone = true;
        world.Host.StepFrames(2);
        Assert.True(world.Story.wasWatched);
        // A finished story leaves no entries behind, and the last load noted is the plain start of
        // the game.
        Assert.Empty(world.Story.storyScene);
        Assert.Null(world.Loads[^1]);
    }

    [Fact]
    public void SkippedTutorialsLeaveOutOneSkippableEntryAtATime()
    {
        foreach (var name in new[] { "Story/a", "Story/b", "Story/c", "Story/d" }) RegisterTemplate(name);
        using var world = new StoryWorld([Entry("Story/a"), Entry("Story/b", true), Entry("Story/c", true), Entry("Story/d")], s => s.SetBool("tutorials.skip", true));
        world.PressPlay();
        world.Story.LoadStoryOrGameplay();
        // Index 2 is entry c, so b at index 1 has already been left out while the first scene is
        // up. When that scene ends c is shown although it is skippable too, because one advance
        // passes over one entry at most.
        Assert.Equal(2, world.Story.currentIndex);
        world.Story.currentSceneObject!.GetComponent<ActionRequirement>()!.isDone = true;
        Assert.StartsWith("Story/c", world.Story.currentSceneObject!.Name, StringComparison.Ordinal);
    }

    [Fact]
    public void AnActionShowsItsObjectsWhileItsRequirementsHoldAndIsDoneWithThem()
    {
        using var world = new StoryWorld([]);
        var holder = new GameObject("Action");
        // Kept inactive until the action has its objects and both lists, so that it starts with
        // all of them.
        holder.SetActive(false);
        var shown = new GameObject("Shown");
        var gate = holder.AddComponent<ActionRequirement>();
        var finish = holder.AddComponent<ActionRequirement>();
        var action = holder.AddComponent<StoryAction>();
        action.toActiveObjects = [shown];
        action.activateRequirements = [gate];
        action.doneRequirements = [finish];
        var ends = 0;
        action.onDone += () => ends++;

        holder.SetActive(true);
        Assert.False(shown.ActiveSelf);
        // Opening the gate only shows the objects. The action needs its other requirement before
        // it is done.
        gate.isDone = true;
        Assert.True(shown.ActiveSelf);
        Assert.False(action.done);
        finish.isDone = true;
        Assert.Equal((true, 1), (action.done, ends));
        // With the holder switched off, the requirement's report must no longer reach the action,
        // so the count of ends stays at 1.
        holder.SetActive(false);
        finish.isDone = true;
        Assert.Equal(1, ends);
    }

    [Fact]
    public void ATutorialThatCompletesEndsTheStorySceneItWasPlayedIn()
    {
        RegisterTemplate("Story/first");
        RegisterTemplate("Story/second");
        using var world = new StoryWorld([Entry("Story/first"), Entry("Story/second")]);
        world.PressPlay();
        world.Story.LoadStoryOrGameplay();
        var first = world.Story.currentSceneObject;
        // The asset is given no reference to the story, so it has to find the running one by
        // itself. The scene ends here although its own requirement never came true.
        DataAsset.Create<TryEndStorySceneTutorialOnComplete>().OnTutorialComplete();
        Assert.NotSame(first, world.Story.currentSceneObject);
        Assert.StartsWith("Story/second", world.Story.currentSceneObject!.Name, StringComparison.Ordinal);
    }

    [Fact]
    public void ASceneReportedDoneTwiceAdvancesTheStoryOnce()
    {
        foreach (var name in new[] { "Story/a", "Story/b", "Story/c" }) RegisterTemplate(name);
        using var world = new StoryWorld([Entry("Story/a"), Entry("Story/b"), Entry("Story/c")]);
        world.PressPlay();
        world.Story.LoadStoryOrGameplay();
        var first = world.Story.currentSceneObject!;
        world.Story.SceneDone(first);
        // By now the object reported is no longer the current scene. Taking the report at face
        // value would carry the story past b to c.
        world.Story.SceneDone(first);
        Assert.StartsWith("Story/b", world.Story.currentSceneObject!.Name, StringComparison.Ordinal);
    }

    [Fact]
    public void AnEntryDoneFromItsStartAndAnUnloadableOneDoNotHoldTheStory()
    {
        RegisterDoneTemplate("Story/done");
        RegisterTemplate("Story/last");
        // The first entry is done while it is being made and the second has no template. One call
        // has to run through both and stop at the third, leaving an error that names the missing
        // template.
        using var world = new StoryWorld([Entry("Story/done"), Entry("Story/nowhere"), Entry("Story/last")]);
        using var log = new LogCapture();
        world.PressPlay();
        world.Story.LoadStoryOrGameplay();
        Assert.StartsWith("Story/last", world.Story.currentSceneObject!.Name, StringComparison.Ordinal);
        Assert.Contains(log.Errors, e => e.Contains("Story/nowhere", StringComparison.Ordinal));
    }

    [Fact]
    public void TheCleanUpAfterAGameplayEntryKeepsTheWorldsOwnedBeforeIt()
    {
        RegisterTemplate("Story/play");
        RegisterTemplate("Story/after");
        using var world = new StoryWorld([
            new SceneRunConfig { sceneName = SceneRunConfig.GAMEPLAY_SCENE, stateTypeEnum = SceneRunConfig.StateType.Gameplay, templateName = "Story/play" },
            Entry("Story/after"),
        ]);
        // One world is made before the story and one while its gameplay entry runs. When that
        // entry ends only the second may go, so the manager has to know which worlds were there
        // before.
        var owned = world.Worlds.AddNewUserWorld("Before");
        world.PressPlay();
        world.Story.LoadStoryOrGameplay();
        var made = world.Worlds.AddNewUserWorld("During");
        var restarts = new RestartCount();
        // Registered just before the entry ends, so the single restart counted belongs to the
        // clean-up.
        world.Callbacks.RegisterListener(restarts);
        world.Story.currentSceneObject!.GetComponent<ActionRequirement>()!.isDone = true;
        Assert.NotNull(world.Worlds.GetWorldById(owned));
        Assert.Null(world.Worlds.GetWorldById(made));
        Assert.Equal(1, restarts.count);
    }

    /// <summary>
    /// Counts restarts alone; the other callbacks are empty because the interface demands them.
    /// </summary>
    private sealed class RestartCount : IGameCallbacksListener
    {
        public int count;

        public void OnGameplayStarted()
        {
        }

        public void OnGameplayRestarted() => count++;

        public void OnGameSavedFrequent()
        {
        }

        public void OnGameSavedInfrequent()
        {
        }
    }
}
