/*
 * Runs the background music and the speaker synchronisation inside a headless state machine,
 * stepping frames by hand so that pauses, fades and clip ends fall at known times. The constructor
 * builds one scene with the gameplay, pause and popup states, and the tests push these to change
 * what the music manager is allowed to do. Music builds a manager with exact pauses, while Speaker
 * builds positioned sources for the MusicSync tests. Frame counts are chosen to land clearly
 * before or after a deadline, never on it.
 */
using Gameplay;
using Tessaly;
using Common.Audio;
using Common.Managers;
using Common.Managers.States;
using Game.Tests.Common.Popups;
using Game.Tests.Common.States;
using Platform.Audio;
using Scenes;
using States;
using GameplayMusic = Gameplay.Audio.MusicManager;

namespace Game.Tests.Common.Audio;

public sealed class MusicTests : IDisposable
{
    private readonly ScreenFixture scene;

    public MusicTests()
    {
        Resources.RegisterTemplate("UI/Test/MusicGameplay", () => ScreenFixture.View<GameplayStateConnector>("GameplayView"));
        Resources.RegisterTemplate("UI/Test/MusicPopup", PopupsTests.GenericView);
        Resources.RegisterTemplate("UI/Test/MusicPause", () => ScreenFixture.View<PauseStateConnector>("PauseView"));
        // The view templates above are registered first, because the states added below refer to
        // them by path.
        scene = new ScreenFixture();
        scene.AddState<PauseState>("UI/Test/MusicPause");
        scene.AddState<GameplayState>("UI/Test/MusicGameplay");
        PaletteViews.Register();
        scene.AddState<BlocksPopupState>(PaletteViews.BLOCKS_POPUP).blocksFragment = PaletteViews.BlocksFragmentTemplate();
        scene.AddState<GenericPopupState>("UI/Test/MusicPopup");
        Machine.Init();
        // The time scale is static and one test here sets it to zero, so each test starts by
        // putting it back.
        Time.TimeScale = 1f;
    }

    public void Dispose()
    {
        // BlocksController is reached through a static property, so it is disposed here along with
        // the scene and does not carry over into the next test.
        BlocksController.get.Dispose();
        scene.Dispose();
    }

    private StateMachineManager Machine => scene.Machine;

    /// <summary>
    /// Mono at 44100 samples a second, so the sample count is 44100 times the length: 1 second
    /// gives 44100 samples.
    /// </summary>
    private static AudioClip Clip(string name, float seconds) => AudioClip.Create(name, (int)(44100 * seconds), 1, 44100);

    /// <summary>
    /// Equal minimum and maximum pauses take the randomness out of the wait, so a clip starts one
    /// second after music becomes possible. PlayOnAwake is off so that only the manager can start
    /// the source.
    /// </summary>
    private static GameplayMusic Music(params (AudioClip Clip, int Weight)[] clips)
    {
        var obj = new GameObject("Music");
        obj.AddComponent<AudioSource>().PlayOnAwake = false;
        var music = obj.AddComponent<GameplayMusic>();
        music.availableClips = DataAsset.Create<ClipsList>();
        foreach (var (clip, weight) in clips) music.availableClips.audioClips.Add(new ClipsList.ClipWithWeight { clip = clip, weight = weight });
        music.minPauseBetweenClips = 1f;
        music.maxPauseBetweenClips = 1f;
        music.Init();
        return music;
    }

    /// <summary>
    /// The extra frame lets the state machine carry out the push before the test looks at the
    /// result.
    /// </summary>
    private void Push<T>(StartParameter? parameter = null) where T : State
    {
        Machine.PushState<T>(parameter);
        scene.Host.Step();
    }

    /// <summary>
    /// The callbacks do nothing but are not null, so the popup can call them while it opens.
    /// </summary>
    private static GenericPopupStateStartParameter Question() => new()
    {
        configureLeftButton = (_, _) => { },
        configureRightButton = (_, _) => { },
        configureMessage = _ => { },
    };

    [Fact]
    public void SingleClipPlaysAgainAfterEveryPause()
    {
        var song = Clip("song", 1f);
        var music = Music((song, 1));
        music.SetStatus(true);
        Push<GameplayState>();

        // 30 frames of 0.025 s make 0.75 s, still inside the one-second pause; the next 20 bring
        // it to 1.25 s.
        scene.Host.StepFrames(30, 0.025f);
        Assert.False(music.source!.IsPlaying);
        scene.Host.StepFrames(20, 0.025f);
        Assert.True(music.source.IsPlaying);
        Assert.Same(song, music.source.Clip);

        // The clip began at about 1 s and ended at about 2 s. At 2.75 s the second pause is still
        // running, and at 3.25 s the clip is on again.
        scene.Host.StepFrames(60, 0.025f);
        Assert.False(music.source.IsPlaying);
        scene.Host.StepFrames(20, 0.025f);
        Assert.True(music.source.IsPlaying);
        Assert.Same(song, music.currentClip);
    }

    [Fact]
    public void TheSameClipNeverFollowsItselfWhenThereIsAChoice()
    {
        var a = Clip("a", 1f);
        var b = Clip("b", 1f);
        var music = Music((a, 1), (b, 3));

        for (var i = 0; i < 30; i++)
        {
            // Setting the current clip back to a forces the same choice each round. A plain draw
            // by weight would pick a about once in four, so thirty rounds would almost surely
            // expose a repeat.
            music.currentClip = a;
            music.PlayNextClip();
            Assert.Same(b, music.currentClip);
        }
    }

    [Fact]
    public void MusicPlaysOnlyInTheWorldAndInPopupsOverIt()
    {
        var music = Music((Clip("song", 5f), 1));
        Assert.False(music.CanPlay());

        Push<GameplayState>();
        Assert.True(music.CanPlay());

        Push<GenericPopupState>(Question());
        Assert.True(music.CanPlay());
        // Gameplay is on top again after this pop, so the pause menu is pushed directly over the
        // world.
        Machine.PopState();
        Push<PauseState>();
        Assert.False(music.CanPlay());
        // The same popup now lies over the pause menu and the answer turns to false: what is
        // underneath decides, not the popup alone. The blocks popup pushed next allows music even
        // in this position.
        Push<GenericPopupState>(Question());
        Assert.False(music.CanPlay());
        Push<BlocksPopupState>();
        Assert.True(music.CanPlay());
    }

    [Fact]
    public void PauseMenuStopsTheMusic()
    {
        // The clip lasts 30 s, so when the source falls silent it was stopped and did not simply
        // run out.
        var music = Music((Clip("song", 30f), 1));
        music.SetStatus(true);
        Push<GameplayState>();
        scene.Host.StepFrames(50, 0.025f);
        Assert.True(music.source!.IsPlaying);

        Push<PauseState>();
        scene.Host.Step();

        Assert.False(music.source.IsPlaying);
    }

    /// <summary>
    /// This manager gets no clip list; it plays the clip already on its source. With the time scale
    /// at zero, only unscaled time can move the fade.
    /// </summary>
    [Fact]
    public void FadingSourceReachesItsVolumeInRealTimeWhileTheGameIsStopped()
    {
        var obj = new GameObject("Menu music");
        var source = obj.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Clip = Clip("menu", 30f);
        var music = obj.AddComponent<Gameplay.Audio.MusicManager>();
        music.Init();
        Time.TimeScale = 0f;

        music.Play();
        scene.Host.StepFrames(50, 0.025f);
        Assert.True(music.IsPlaying());
        // After 1.25 s the volume is still on its way up; after 2.625 s it has settled at 0.234.
        Assert.InRange(source.Volume, 0.1f, 0.2f);
        scene.Host.StepFrames(55, 0.025f);
        Assert.Equal(0.234f, source.Volume, 4);

        music.Stop();
        // 2.75 s is enough for the whole fade down, and the source stops as well as going quiet.
        scene.Host.StepFrames(110, 0.025f);
        Assert.Equal(0f, source.Volume);
        Assert.False(music.IsPlaying());
    }

    /// <summary>
    /// The collider is what the search for neighbours finds, and PersistentObject gives the speaker
    /// its age. MusicSync is added last, when the source already has its clip. Pass persistent as
    /// false for a speaker that takes its age from a parent.
    /// </summary>
    private static MusicSync Speaker(string name, Vector3 position, AudioClip clip, bool persistent = true)
    {
        var obj = new GameObject(name);
        obj.Transform.Position = position;
        obj.AddComponent<global::Platform.Physics.SphereCollider>();
        if (persistent) obj.AddComponent<PersistentObject>();
        var source = obj.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Clip = clip;
        return obj.AddComponent<MusicSync>();
    }

    [Fact]
    public void NewSpeakerJoinsTheOldestNearbyOnePlayingTheSameClip()
    {
        var song = Clip("song", 60f);
        var old = Speaker("Old", Vector3.Zero, song);
        scene.Host.Step();
        old.audioSource!.Play();
        // 40 frames of 0.05 s put the old speaker about 2 s into the song, far enough from zero to
        // show that the new one copied its position.
        scene.Host.StepFrames(40, 0.05f);

        var fresh = Speaker("New", new Vector3(3, 0, 0), song);
        var far = Speaker("Far", new Vector3(30, 0, 0), song);
        scene.Host.Step();

        Assert.Equal(old.audioSource.Time, fresh.audioSource!.Time, 1);
        Assert.True(fresh.audioSource.Time > 1f);
        // At 30 units the far speaker is out of reach and stays at the start, although it has the
        // same clip.
        Assert.Equal(0f, far.audioSource!.Time);
        Assert.Equal(0.6f, fresh.audioSource.Volume);
    }

    [Fact]
    public void ANewSpeakerFollowsTheOldestNearbyOneNotTheFirstTheSearchFinds()
    {
        var song = Clip("song", 60f);
        var block = new GameObject("OldBlock");
        block.AddComponent<PersistentObject>();
        // One second passes before the younger speaker exists, which makes the block clearly the
        // older object.
        scene.Host.StepFrames(20, 0.05f);
        var younger = Speaker("Younger", new Vector3(2, 0, 0), song);
        scene.Host.Step();
        younger.audioSource!.Play();
        // The old block's speaker is found last: its collider is the newest.
        var old = Speaker("Old", Vector3.Zero, song, persistent: false);
        old.Transform.SetParent(block.Transform, true);
        scene.Host.Step();
        old.audioSource!.Play();
        // The two songs are set 2 s apart, so a match to one decimal place shows which speaker was
        // followed.
        old.audioSource.Time = younger.audioSource.Time + 2f;
        scene.Host.StepFrames(10, 0.05f);

        var fresh = Speaker("New", new Vector3(1, 0, 0), song);
        scene.Host.Step();

        Assert.Equal(old.audioSource.Time, fresh.audioSource!.Time, 1);
    }
}
