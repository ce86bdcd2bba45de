/*
 * Runs the main scene to gameplay, adds cut scenes to the SimpleCutsceneManager under a name and
 * plays them by that name. While one plays, the state machine is in SimpleCutsceneState and the
 * time scale is 0; afterwards play returns and the scale is 1. Each test steps the run by a length
 * of time and checks the state at chosen moments, so the step lengths and the scene durations
 * belong together. The action in doAfterCutscene is set before a scene and used up by the first
 * one that ends.
 */
using Common.Managers;
using Common.Utils;
using Game.Tests.World;
using Gameplay;
using Platform.Storage;
using States;

namespace Game.Tests.Activities.CutScenes;

/// Cut scenes played by name over the world: marked watched, the world still while they play, what waits runs once.
public sealed class SimpleCutsceneTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public SimpleCutsceneTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Looked up on each use, so it needs the run to have reached gameplay with its managers in
    /// place.
    /// </summary>
    private static SimpleCutsceneManager Cutscenes => Manager.Get<SimpleCutsceneManager>()!;

    /// <summary>
    /// Adds the scene under "fireworks" and returns it, so that a test can set its duration before
    /// playing it.
    /// </summary>
    private static AnimatedTemplateCutscene Scene(bool withPicture)
    {
        var scene = DataAsset.Create<AnimatedTemplateCutscene>();
        scene.template = Templates.Build("Fireworks", _ => { });
        if (withPicture) scene.sprite = Platform.Rendering.Sprite.Create(new Platform.Rendering.Texture2D(4, 4));
        Cutscenes.cutscenes.Add(new SimpleCutsceneManager.CutsceneInfo { name = "fireworks", cutscene = scene });
        return scene;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACutSceneStopsTheWorldForItsLengthThenFadesBackAndRunsWhatWaitedOnce(bool withPicture)
    {
        var scene = Scene(withPicture);
        // The picture's fades take three of the seconds.
        scene.duration = withPicture ? 5f : 3f;
        var after = 0;
        Cutscenes.doAfterCutscene = () => after++;

        new ShowCutscene { cutscene = "fireworks" }.Show();
        run.Step(0.5f);

        Assert.True(SimpleCutsceneManager.WasWatched("fireworks"));
        Assert.IsType<SimpleCutsceneState>(run.Machine.currentState);
        // Reaches 3.3 of the 5 seconds with a picture and 1 of the 3 without, both at a time when
        // the scene's object must exist.
        run.Step(withPicture ? 2.8f : 0.5f);
        Assert.Equal(0f, TimeScaleHelper.value);
        Assert.NotNull(scene.instance);
        Assert.Equal(0, after);

        // Brings the total to 7.3 or 5 seconds, which leaves two seconds past either duration for
        // the fade back to play.
        run.Step(4f);
        Assert.Equal(1, after);
        Assert.Null(scene.instance);
        Assert.IsType<GameplayState>(run.Machine.currentState);
        Assert.Equal(1f, TimeScaleHelper.value);
        // A further second of play shows that the waiting action was cleared when it ran.
        run.Step(1f);
        Assert.Equal(1, after);
    }

    /// However few frames the blend gets, it ends on the whole picture, not on the dim one of its last frame.
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    public void APictureWithNoSceneAfterItStaysUpWhollyUntilTheEnd(float frame)
    {
        // No template is set, so the picture has nothing to give way to and must stay until the
        // end.
        var scene = DataAsset.Create<AnimatedTemplateCutscene>();
        scene.sprite = Platform.Rendering.Sprite.Create(new Platform.Rendering.Texture2D(4, 4));
        scene.duration = 5f;
        Cutscenes.cutscenes.Add(new SimpleCutsceneManager.CutsceneInfo { name = "date", cutscene = scene });

        Cutscenes.ShowCutscene("date");
        // Past the fade to black and the blend, before the end: a blend of few frames ends by then, too.
        run.Step(4.7f, frame);
        var picture = Assert.IsType<SimpleCutsceneState>(run.Machine.currentState).connector!.targetImage!;
        Assert.True(picture.GameObject.ActiveSelf, "the screen went dark after the blend");
        Assert.Same(scene.sprite, picture.Sprite);
        // Full alpha is the point here: with frames of 0.3 seconds the blend has few steps, and
        // stopping at the last of them would leave the picture partly clear.
        Assert.Equal(1f, picture.Color.A);

        run.Step(3f);
        Assert.IsType<GameplayState>(run.Machine.currentState);
    }

    [Fact]
    public void ASceneAskedForWhileAnotherPlaysEndsThatOneFirst()
    {
        var first = Scene(false);
        // Long enough that the first scene cannot have run out by itself when the second is asked
        // for after half a second.
        first.duration = 10f;
        var second = DataAsset.Create<AnimatedTemplateCutscene>();
        second.template = Templates.Build("Rain", _ => { });
        second.duration = 2f;
        Cutscenes.cutscenes.Add(new SimpleCutsceneManager.CutsceneInfo { name = "rain", cutscene = second });

        Cutscenes.ShowCutscene("fireworks");
        run.Step(0.5f);
        Assert.NotNull(first.instance);
        Cutscenes.ShowCutscene("rain");
        run.Step(0.5f);
        // The first scene's object must be gone while the second's exists, so the two never show
        // together here.
        Assert.Null(first.instance);
        Assert.NotNull(second.instance);

        run.Step(5f);
        Assert.IsType<GameplayState>(run.Machine.currentState);
        Assert.Equal(1f, TimeScaleHelper.value);
    }

    [Fact]
    public void AnEmptySequenceEndsAtOnceAndASequenceStaysPausedBetweenItsScenes()
    {
        var after = 0;
        Cutscenes.doAfterCutscene = () => after++;
        // The sequence is left without scenes. It must still count as ended, so that the waiting
        // action runs and play goes on.
        Cutscenes.cutscenes.Add(new SimpleCutsceneManager.CutsceneInfo { name = "nothing", cutscene = DataAsset.Create<AnimatedTemplateMultiCutscene>() });
        Cutscenes.ShowCutscene("nothing");
        run.Step(0.1f);
        Assert.Equal(1, after);
        Assert.IsType<GameplayState>(run.Machine.currentState);

        var sequence = DataAsset.Create<AnimatedTemplateMultiCutscene>();
        sequence.cutscenes = [new() { template = Templates.Build("One", _ => { }), duration = 1f }, new() { template = Templates.Build("Two", _ => { }), duration = 1f }];
        Cutscenes.cutscenes.Add(new SimpleCutsceneManager.CutsceneInfo { name = "two", cutscene = sequence });
        Cutscenes.ShowCutscene("two");
        // Past the first scene's one second, around the change to the second, where the world must
        // not start moving again.
        run.Step(1.5f);
        Assert.Equal(0f, TimeScaleHelper.value);
        Assert.IsType<SimpleCutsceneState>(run.Machine.currentState);
        run.Step(4f);
        Assert.IsType<GameplayState>(run.Machine.currentState);
        Assert.Equal(1f, TimeScaleHelper.value);
    }

    [Fact]
    public void AnUnknownNameIsOnlyLoggedAndWhatWaitsRunsAfterTheNextSceneThatEnds()
    {
        var after = 0;
        Cutscenes.doAfterCutscene = () => after++;

        Cutscenes.ShowCutscene("nowhere");
        run.Step(1f);

        // A name that was not found must not be marked as watched.
        Assert.False(Prefs.HasKey("nowhere" + SimpleCutsceneManager.WatchedSuffix));
        Assert.IsType<GameplayState>(run.Machine.currentState);
        // The action was neither run nor dropped by the unknown name, so it is still there for the
        // fireworks scene below.
        Assert.Equal(0, after);
        Scene(false);
        Cutscenes.ShowCutscene("fireworks");
        run.Step(5f);
        Assert.Equal(1, after);
    }

    [Fact]
    public void TheDeveloperPagePlaysTheOverviewByNameFromThePauseMenuOverPlay()
    {
        // The pause state lies over gameplay when the overview is asked for; it has to leave the
        // stack, or the player would return to the menu after the scene.
        run.Machine.PushState<PauseState>();
        run.Step(0.3f);

        global::Scenes.DeveloperPage.PlayOverview();
        run.Step(0.5f);

        Assert.True(SimpleCutsceneManager.WasWatched(global::Scenes.CutsceneViews.OVERVIEW));
        Assert.IsType<SimpleCutsceneState>(run.Machine.currentState);
        Assert.False(run.Machine.IsStateInStack<PauseState>());
    }
}
