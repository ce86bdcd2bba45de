/*
 * Plays sounds through the real sound, clip and mixer managers on a headless host and inspects the
 * audio sources they use. StartManagers must run before a test touches the sounds, clips or mixers
 * fields, since they are null until then. A Sound works out its volume, pan and pitch when played,
 * and the sounds manager gives it a source that moves between the playing and unused lists. Tests
 * read either the values written back to the Sound or the state of those sources.
 */
using Common.Audio;
using Common.Managers;
using Common.Managers.Audio;
using Common.Utils;
using Gameplay.Audio;
using Platform.Audio;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Storage;
using Platform.Animation;

namespace Game.Tests.Common.Audio;

public sealed class SoundEffectsTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private SoundsManager sounds = null!;
    private ClipsManager clips = null!;
    private global::Gameplay.Audio.MixersManager mixers = null!;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A negative preference leaves the stored switch unset; zero or more is written before the
    /// managers are created, so that they start from it.
    /// </summary>
    private void StartManagers(int soundPreference = -1)
    {
        if (soundPreference >= 0) Prefs.SetInt(SoundsManager.KEY_SOUND_ENABLED, soundPreference);
        // The audio content has to be registered before the mixer can be loaded from its path on
        // the next lines.
        GameAudioContent.Register();
        var root = new GameObject("Managers");
        var mixer = Resources.Load<AudioMixer>(Gameplay.Audio.MixersManager.MIXER_PATH)!;
        sounds = Child(root, "Sounds").AddComponent<SoundsManager>();
        sounds.mixer = mixer;
        sounds.masterMixerGroup = mixer.Master;
        clips = Child(root, "Clips").AddComponent<ClipsManager>();
        mixers = Child(root, "Mixers").AddComponent<global::Gameplay.Audio.MixersManager>();
        // The container goes on last, when all three managers already hang below the root and can
        // be found there.
        root.AddComponent<ManagersContainer>();
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var obj = new GameObject(name);
        obj.Transform.SetParent(parent.Transform, false);
        return obj;
    }

    /// <summary>
    /// The tag is what makes this the main camera. It stays at the origin, so an object's distance
    /// from it is simply the length of its position.
    /// </summary>
    private static Camera MainCamera()
    {
        var obj = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        return obj.AddComponent<Camera>();
    }

    [Fact]
    public void EffectNamesAreLowerCaseClipNames()
    {
        StartManagers();
        // The enum value COIN_BUMP becomes the clip name coin_bump. A name with no clip gives null
        // and a warning, not an exception.
        var clip = clips.GetClipFor(GameSound.COIN_BUMP);
        Assert.Equal("coin_bump", clip!.Name);
        using var log = new LogCapture();
        Assert.Null(clips.GetClipFor("no_such_sound"));
        Assert.Contains("Can't find sound no_such_sound", log.Warnings);
    }

    [Fact]
    public void OverlappingPlaysUseTheirOwnSourcesAndComeBackWhileTheClockIsStopped()
    {
        StartManagers();
        var sound = new Sound { clip = clips.GetClipFor(GameSound.BUTTON_CLICK), mixerGroup = mixers.uiMixerGroup };
        // With the game clock stopped, finished sources can only be collected by unscaled time.
        TimeScaleHelper.value = 0f;
        sound.Play(null);
        sound.Play(null);
        sound.Play(null);
        // Three plays without a frame between them need three sources, as none has had a chance to
        // finish.
        Assert.Equal(3, sounds.soundsQueue.playingSources.Count);
        Assert.True(sounds.IsPlayingClip(sound.clip!));
        Assert.Same(mixers.uiMixerGroup, sounds.soundsQueue.playingSources[0].OutputAudioMixerGroup);

        // 1.5 s outlasts the click, so all three sources move to the unused list and are disabled.
        host.StepFrames(30, 0.05f);
        Assert.Empty(sounds.soundsQueue.playingSources);
        Assert.Equal(3, sounds.soundsQueue.unusedSources.Count);
        Assert.All(sounds.soundsQueue.unusedSources, s => Assert.False(s.Enabled));

        sound.Play(null);
        // The fourth play takes an unused source, so the component count stays at three.
        Assert.Equal(3, sounds.GetComponents<AudioSource>().Length);
    }

    [Fact]
    public void SoundWithoutAClipIsSkipped()
    {
        StartManagers();
        new Sound().Play(null);
        Assert.Empty(sounds.soundsQueue.playingSources);
    }

    /// <summary>
    /// The camera is at the origin: at 0 units the volume is full, at 75 it is half, and at 200 it
    /// is zero and not negative.
    /// </summary>
    [Theory]
    [InlineData(75f, 0.5f)]
    [InlineData(200f, 0f)]
    [InlineData(0f, 1f)]
    public void VolumeFallsWithDistanceFromTheMainCamera(float distance, float expected)
    {
        StartManagers();
        MainCamera();
        var at = new GameObject("at").Transform;
        at.Position = new Vector3(0, 0, distance);
        var sound = new Sound { volumeFrom = Sound.EVolumeFrom.POSITION, clip = clips.GetClipFor(GameSound.JUMP) };
        sound.Play(at);
        // The result is stored in the Sound itself, so playing from a position overwrites the
        // volume it had.
        Assert.Equal(expected, sound.volume, 3);
    }

    [Fact]
    public void PanFollowsTheScreenPositionAndACodeMadeSoundKeepsItsDefault()
    {
        StartManagers();
        var camera = MainCamera();
        var at = new GameObject("at").Transform;
        // The right edge of the screen at half height, 10 units in front of the camera, turned
        // into a world position for the sound to project back.
        at.Position = camera.ScreenToWorldPoint(new Vector3(Screen.Width, Screen.Height / 2f, 10f));
        var placed = new Sound { panStereoFrom = Sound.EPanStereoFrom.POSITION, clip = clips.GetClipFor(GameSound.JUMP) };
        placed.Play(at);
        Assert.Equal(0.5f, placed.panStereo, 2);

        var plain = new Sound { clip = clips.GetClipFor(GameSound.JUMP) };
        plain.Play(null);
        Assert.Equal(0.5f, plain.panStereo);
    }

    /// <summary>
    /// With no camera to measure from, the configured volume of 0.3 is kept and the sound still
    /// gets a source.
    /// </summary>
    [Fact]
    public void PositionedSoundWithoutACameraWarnsAndStillPlays()
    {
        StartManagers();
        using var log = new LogCapture();
        var sound = new Sound { volumeFrom = Sound.EVolumeFrom.POSITION, volume = 0.3f, clip = clips.GetClipFor(GameSound.JUMP) };
        sound.Play(new GameObject("at").Transform);
        Assert.Equal(0.3f, sound.volume);
        Assert.Contains("There's no main camera - we can't calculate volume from worldPosition", log.Warnings);
        Assert.Single(sounds.soundsQueue.playingSources);
    }

    /// <summary>
    /// The setting is the full width of the band around 1, so 0.2 allows 0.9 to 1.1. No frame is
    /// stepped, so all twenty sources are still in the playing list to be checked.
    /// </summary>
    [Fact]
    public void RandomPitchStaysInItsBand()
    {
        StartManagers();
        var sound = new Sound { clip = clips.GetClipFor(GameSound.JUMP), randomizePitch = 0.2f };
        for (var i = 0; i < 20; i++) sound.Play(null);
        Assert.All(sounds.soundsQueue.playingSources, s => Assert.InRange(s.Pitch, 0.9f, 1.1f));
    }

    [Fact]
    public void StoredSwitchOffSilencesTheListenerAndSwitchingOnIsSaved()
    {
        StartManagers(soundPreference: 0);
        Assert.False(sounds.soundEnabled);
        Assert.Equal(0f, AudioListener.Volume);
        sounds.soundEnabled = true;
        // The default of -1 would show up here if the setter had not stored anything.
        Assert.Equal(1, Prefs.GetInt(SoundsManager.KEY_SOUND_ENABLED, -1));
        Assert.Equal(1f, AudioListener.Volume);
    }

    /// <summary>
    /// Muted means any level other than zero, so -10 already counts. Unmuting returns the level to
    /// 0 and does not restore -10, while MuteMain sets -80.
    /// </summary>
    [Fact]
    public void MainLevelMutesAndReadsMutedForAnyLevelButZero()
    {
        StartManagers();
        Assert.False(mixers.mainMuted);
        mixers.mainVolume = -10f;
        Assert.True(mixers.mainMuted);
        mixers.mainMuted = false;
        Assert.Equal(0f, mixers.mainVolume);
        mixers.MuteMain();
        Assert.Equal(-80f, mixers.mainVolume);
    }

    /// <summary>
    /// The reactor passes its own transform to the sound: 75 units from the camera gives the same
    /// half volume as in the distance cases above.
    /// </summary>
    [Fact]
    public void AReactorIsHeardFromItsOwnPlace()
    {
        StartManagers();
        MainCamera();
        var bell = new GameObject("bell").AddComponent<global::Common.Behaviours.Reactors.PlaySoundReactor>();
        bell.Transform.Position = new Vector3(0, 0, 75f);
        bell.soundConfig = new Sound { volumeFrom = Sound.EVolumeFrom.POSITION, clip = clips.GetClipFor(GameSound.JUMP) };
        bell.React();
        Assert.Single(sounds.soundsQueue.playingSources);
        Assert.Equal(0.5f, bell.soundConfig.volume, 3);
    }

    [Fact]
    public void AnAnimationStatePlaysItsSoundsOnEnteringAndLeaving()
    {
        StartManagers();
        var controller = new AnimatorController("Bell");
        controller.AddParameter("Stop", AnimatorControllerParameterType.Trigger);
        var ringing = controller.StateMachine.AddState("Ringing", null);
        var still = controller.StateMachine.AddState("Still", null);
        controller.StateMachine.DefaultState = ringing;
        // A zero duration lets the trigger finish the change of state within a single frame.
        ringing.AddTransition(still).AddCondition(AnimatorConditionMode.If, 0f, "Stop").Duration = 0f;
        var player = new AnimatorSoundPlayer
        {
            playSoundOnEnter = true, soundOnEnter = GameSound.JUMP, playSoundOnExit = true, soundOnExit = GameSound.COIN_BUMP, soundConfig = new Sound(),
        };
        // The behaviour belongs to the Ringing state only, so entering Still adds no sound of its
        // own.
        ringing.AddStateMachineBehaviour(player);
        var bell = new GameObject("bell").AddComponent<Animator>();
        bell.RuntimeAnimatorController = controller;

        host.Step(0.02f);
        // The first frame enters the default state, which counts as entering and plays the jump
        // sound.
        Assert.Equal(["jump"], sounds.soundsQueue.playingSources.Select(s => s.Clip!.Name));
        bell.SetTrigger("Stop");
        host.Step(0.02f);
        // Only 0.04 s have passed, so the first sound is still playing and the list shows both in
        // the order they started.
        Assert.Equal(["jump", "coin_bump"], sounds.soundsQueue.playingSources.Select(s => s.Clip!.Name));
    }
}
