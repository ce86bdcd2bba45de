/*
 * Drives a CutScenesManager built from a small tree of managers, with one animator registered
 * under the key "live". Tests assign scenes made by Scene and Act, start them, and use Finish to
 * report one animation end and step a frame, then read the static playing flag and the current
 * scene number. Others go in through the world trigger or the start-up step, which lead to the
 * same manager. Nothing here plays real animations, so an act ends only by reported ends, by its
 * time limit or by a direct End.
 */
using Common.Managers;
using Game.Tests.Common;
using Gameplay;
using Platform.Animation;
using Platform.Hosting;
using Platform.Physics;

namespace Game.Tests.Activities.CutScenes;

/// Scenes of acts without a screen of their own: plays counted and refused, intros by world, and each act waiting
/// for the ends of the animations that found their animators, never for ever.
public sealed class CutScenesManagerTests : IDisposable
{
    private const string Live = "live";

    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly CutScenesManager manager;

    public CutScenesManagerTests()
    {
        var managers = new GameObject("managers");
        // The tree stays inactive while it is put together, so that it comes alive only when the
        // children and the container are all in place.
        managers.SetActive(false);
        new GameObject("worlds").AddComponent<SavedWorldManager>().Transform.SetParent(managers.Transform, false);
        var scenes = new GameObject("scenes");
        scenes.Transform.SetParent(managers.Transform, false);
        manager = scenes.AddComponent<CutScenesManager>();
        managers.AddComponent<ManagersContainer>();
        managers.SetActive(true);
        host.Step();
        Registered(Live);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Makes an animator that acts can find by its key; a key never passed here, such as "nobody",
    /// finds none.
    /// </summary>
    private static void Registered(string key)
    {
        var obj = new GameObject(key);
        var handler = obj.AddComponent<AnimatorHandler>();
        handler.key = key;
        handler.animator = obj.AddComponent<Animator>();
        handler.Register();
    }

    /// An act of parts, each a list of animator keys.
    private CutSceneAct Act(params string[][] parts)
    {
        var obj = new GameObject("act");
        obj.Transform.SetParent(manager.Transform, false);
        var act = obj.AddComponent<CutSceneAct>();
        // One second an act, which puts the time limit of twice that at two seconds.
        act.actTime = 1f;
        foreach (var keys in parts)
        {
            var part = obj.AddComponent<CutScenePart>();
            part.settings = [.. keys.Select(k => new AnimatorSetting { animatorKey = k })];
            act.parts.Add(part);
        }
        return act;
    }

    /// <summary>
    /// One act with one live animation, so a single Finish ends the scene. The default of -1 does
    /// not limit the scene to one play: the trigger test below plays such a scene twice.
    /// </summary>
    private CutScene Scene(int times = -1) => new() { timesAllowedToPlay = times, acts = [Act([Live])] };

    private void Finish()
    {
        // Reports one end only; an act with four running animations needs four calls. The step
        // gives the manager a frame to act on it.
        manager.OnPartEnd();
        host.Step();
    }

    [Fact]
    public void ASceneAllowedTwicePlaysTwiceIsRefusedThenPlaysAgainAfterAReset()
    {
        manager.scenes = [Scene(), Scene(2)];
        for (var i = 0; i < 2; i++)
        {
            manager.StartScene(1, null);
            Assert.True(CutScenesManager.isCutScenePlaying);
            Finish();
            Assert.False(CutScenesManager.isCutScenePlaying);
        }
        // Moved off 1 so that a refusal shows: had the third start been accepted, the number would
        // be 1 again.
        manager.currentScene = 0;
        manager.StartScene(1, null);
        Assert.Equal((false, 0), (CutScenesManager.isCutScenePlaying, manager.currentScene));
        manager.ResetProgress();
        manager.StartScene(1, null);
        Assert.True(CutScenesManager.isCutScenePlaying);
    }

    [Fact]
    public void OfTwoIntrosOfAWorldTheLowerIndexPlaysFirstAndTheOtherOnceItIsUsedUp()
    {
        manager.scenes = [Scene(), Scene(1), Scene(1)];
        // The slice is a new array of the same scene objects, so the marks reach the manager's own
        // scenes. Scene 0 stays unmarked and must not be picked, though it has the lowest index.
        foreach (var scene in manager.scenes[1..]) (scene.introScene, scene.introOutroForWorld) = (true, 0);
        manager.StartIntroScene(false, null);
        Assert.Equal(1, manager.currentScene);
        Finish();
        // Scene 1 was allowed one play and has had it, so the search has to go on to scene 2.
        manager.StartIntroScene(false, null);
        Assert.Equal(2, manager.currentScene);
    }

    /// <summary>
    /// Parts with three and one live animations need 3 + 1 = 4 ends. One unknown key alone needs
    /// none, so the act is over at once. One live and one unknown key need a single end, as the
    /// unknown one is not waited for.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 1 }, 0, 4)]
    [InlineData(new[] { 0 }, 1, 0)]
    [InlineData(new[] { 1 }, 1, 1)]
    public void AnActEndsWithTheLastEndOfAnAnimationThatFoundItsAnimator(int[] livePerPart, int unregistered, int ends)
    {
        var parts = livePerPart.Select(n => Enumerable.Repeat(Live, n).ToArray()).ToList();
        // The unknown keys all go into the first part, next to its live ones.
        parts[0] = [.. parts[0], .. Enumerable.Repeat("nobody", unregistered)];
        manager.scenes = [new CutScene { acts = [Act([.. parts])] }];
        using var log = new LogCapture();
        manager.StartScene(0, null);
        for (var i = 0; i < ends; i++)
        {
            // Checked before each end, so an act that closes too early fails with the number of
            // ends it had been given.
            Assert.True(CutScenesManager.isCutScenePlaying, $"The act ended after {i} of {ends} ends.");
            Finish();
        }
        Assert.False(CutScenesManager.isCutScenePlaying);
        // An animator that is not found must not be logged as a failure to start the act, even
        // when it was the only one.
        Assert.DoesNotContain(log.Errors, e => e.Contains("Cannot start act", StringComparison.Ordinal));
    }

    [Fact]
    public void AnActWhoseEndsNeverComeIsEndedAfterTwiceItsTime()
    {
        manager.scenes = [Scene()];
        manager.StartScene(0, null);
        // No end is reported here. The two-second limit falls at frame 120 with sixty frames a
        // second, so the scene must still run after 110 frames and be over after 130.
        host.StepFrames(110);
        Assert.True(CutScenesManager.isCutScenePlaying);
        host.StepFrames(20);
        Assert.False(CutScenesManager.isCutScenePlaying);
    }

    [Fact]
    public void EveryoneWaitingHearsTheEndOnceWithTheScenesNumber()
    {
        manager.scenes = [Scene(), Scene()];
        var heard = new List<string>();
        manager.onSceneEnded += n => heard.Add("a" + n);
        manager.onSceneEnded += n => heard.Add("b" + n);
        manager.StartScene(1, null);
        Finish();
        // The second play adds nothing to the list, which shows that listeners are dropped once
        // they have heard one end. A listener that wants the next end has to subscribe again.
        manager.StartScene(0, null);
        Finish();
        Assert.Equal(["a1", "b1"], heard);
    }

    [Fact]
    public void OnlyThePlayerWalkingInStartsATriggersSceneAndAnythingElseLeavesItFree()
    {
        manager.scenes = [Scene()];
        var trigger = new GameObject("trigger").AddComponent<CutSceneWorldTrigger>();
        trigger.cutScenePlayer = new GameObject("player of scenes").AddComponent<CutScenePlayerBase>();
        var stone = new GameObject("stone").AddComponent<BoxCollider>();
        var player = new GameObject("player") { Tag = "Player" }.AddComponent<BoxCollider>();
        trigger.OnTriggerEnter(stone);
        Assert.False(CutScenesManager.isCutScenePlaying);
        trigger.OnTriggerEnter(player);
        Assert.True(CutScenesManager.isCutScenePlaying);
        // The caller is the transform of the scene player linked to the trigger, not that of the
        // body that walked in.
        Assert.Same(trigger.cutScenePlayer.Transform, manager.currentCaller);
    }

    [Fact]
    public void ATriggersSceneIsNotReplayedByItsOwnCarryingOffNorByOthersLeavingOnlyByTheNextVisit()
    {
        manager.scenes = [Scene()];
        var trigger = new GameObject("trigger").AddComponent<CutSceneWorldTrigger>();
        trigger.cutScenePlayer = new GameObject("player of scenes").AddComponent<CutScenePlayerBase>();
        var stone = new GameObject("stone").AddComponent<BoxCollider>();
        var player = new GameObject("player") { Tag = "Player" }.AddComponent<BoxCollider>();
        trigger.OnTriggerEnter(player);
        // The scene carries the player off and puts them back where they stood.
        trigger.OnTriggerExit(player);
        manager.End();
        // The exit above came while the scene was playing, so this enter belongs to the same visit
        // and starts nothing.
        trigger.OnTriggerEnter(player);
        Assert.False(CutScenesManager.isCutScenePlaying);
        // Only the player's own exit ends the visit; the stone's leaves it as it was.
        trigger.OnTriggerExit(stone);
        trigger.OnTriggerEnter(player);
        Assert.False(CutScenesManager.isCutScenePlaying);
        // This exit comes with no scene playing, so it ends the visit and the next enter plays
        // again.
        trigger.OnTriggerExit(player);
        trigger.OnTriggerEnter(player);
        Assert.True(CutScenesManager.isCutScenePlaying);
    }

    [Theory]
    [InlineData(SystemLanguage.English, true)]
    [InlineData(SystemLanguage.Polish, false)]
    public void ACutScenesWordsArePaintedInEnglishAndTranslatedOtherwise(SystemLanguage language, bool painted)
    {
        var words = new GameObject("words").AddComponent<CutsceneText>();
        words.imageText = new GameObject("picture").AddComponent<Platform.UI.Image>();
        words.plainText = new GameObject("text").AddComponent<Platform.UI.Text>();
        words.defaultText = "The portal opens";
        words.Show(language);
        // Just one of the two is active: the picture with the painted words for English, the plain
        // text for Polish.
        Assert.Equal((painted, !painted), (words.imageText.GameObject.ActiveSelf, words.plainText.GameObject.ActiveSelf));
        if (!painted) Assert.Equal("The portal opens", words.plainText.Value);
    }

    [Fact]
    public void TheStartUpStepPlaysTheSceneOfItsNumberWithNobodyAsItsCaller()
    {
        manager.scenes = [Scene(), Scene()];

        // Made and shown directly, without the start-up sequence around it; the step has only a
        // scene number to give, so the caller stays null.
        new ShowCutScene { sceneId = 1 }.Show();

        Assert.True(CutScenesManager.isCutScenePlaying);
        Assert.Equal(1, manager.currentScene);
        Assert.Null(manager.CurrentCaller);
    }
}
