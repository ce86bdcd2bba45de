/*
 * Checks the audio layer below the components: clips and their WAV form, the mixer's decibels and
 * groups, and voices advanced by AudioSystem.Update. Time moves only by the seconds passed to
 * Update, so the tests need no waiting and no device. Where the calls to a device matter,
 * RecordingBackend is installed before anything plays and counts or keeps what it gets.
 * AudioSystem is static, so it is reset before and after each test.
 */
using Platform.Audio;

namespace Platform.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    public AudioTests() => AudioSystem.Reset();

    public void Dispose() => AudioSystem.Reset();

    /// <summary>
    /// Makes a mono sine of half amplitude, with seconds times frequency samples; the low default
    /// rate keeps the arrays small.
    /// </summary>
    private static AudioClip Tone(float seconds, int frequency = 1000)
    {
        var clip = AudioClip.Create("tone", (int)(seconds * frequency), 1, frequency);
        clip.SetData(Enumerable.Range(0, clip.Samples).Select(i => MathF.Sin(i * 0.3f) * 0.5f).ToArray(), 0);
        return clip;
    }

    [Fact]
    public void WavRoundTripKeepsShapeAndSamples()
    {
        var clip = Tone(0.1f);
        var decoded = AudioClip.FromBytes("copy", clip.EncodeToWav())!;
        Assert.Equal((1, 1000, 100), (decoded.Channels, decoded.Frequency, decoded.Samples));
        var a = new float[100];
        var b = new float[100];
        clip.GetData(a, 0);
        decoded.GetData(b, 0);
        // Compared to three decimals, since samples may lose a little precision in the file.
        for (int i = 0; i < a.Length; i++)
            Assert.Equal(a[i], b[i], 3);
    }

    /// <summary>
    /// Nothing at all, a RIFF/WAVE header with no chunks after it, and bytes with no header: each
    /// gives null, not an exception.
    /// </summary>
    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { (byte)'R', (byte)'I', (byte)'F', (byte)'F', 0, 0, 0, 0, (byte)'W', (byte)'A', (byte)'V', (byte)'E' })]
    [InlineData(new byte[] { 1, 2, 3 })]
    public void BytesThatAreNoSoundGiveNoClip(byte[] bytes) => Assert.Null(AudioClip.FromBytes("x", bytes));

    /// <summary>
    /// Gain is 10 to the power of db / 20, so -6.0206 halves it. At -80 that would be 0.0001, which
    /// three decimals cannot tell from 0; the exact check on EffectiveGain in the groups test shows
    /// that it is true silence.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-80f, 0f)]
    [InlineData(-120f, 0f)]
    public void DecibelsConvertToGain(float db, float gain) => Assert.Equal(gain, AudioMixer.DbToGain(db), 3);

    [Fact]
    public void MainVolumeIsExposedOnTheMasterAndClampedToItsRange()
    {
        var mixer = AudioMixer.CreateStandard();
        Assert.True(mixer.SetFloat("mainVolume", -10f));
        Assert.True(mixer.GetFloat("mainVolume", out float db));
        Assert.Equal(-10f, db);
        // A value out of range still counts as set: the call returns true and -80 is stored. Only
        // a name that is not exposed returns false.
        Assert.True(mixer.SetFloat("mainVolume", -200f));
        mixer.GetFloat("mainVolume", out db);
        Assert.Equal(-80f, db);
        Assert.False(mixer.SetFloat("musicVolume", 0f));
        Assert.False(mixer.GetFloat("musicVolume", out _));
    }

    [Fact]
    public void GroupsAreFoundByNameAndMultiplyTheirParentsGain()
    {
        var mixer = AudioMixer.CreateStandard();
        var ui = Assert.Single(mixer.FindMatchingGroups("UI"));
        Assert.Equal("Master/UI", ui.Path);
        // Half from the group times half from the master gives 0.25.
        ui.VolumeDb = -6.0206f;
        mixer.SetFloat("mainVolume", -6.0206f);
        Assert.Equal(0.25f, ui.EffectiveGain, 3);
        mixer.SetFloat("mainVolume", -80f);
        Assert.Equal(0f, ui.EffectiveGain);
    }

    [Fact]
    public void WithoutADevicePlaybackStillKeepsTimeAndEnds()
    {
        var voice = new AudioVoice { Clip = Tone(0.5f) };
        voice.Play();
        Assert.True(voice.IsPlaying);
        AudioSystem.Update(0.2f);
        Assert.Equal(0.2f, voice.Time, 4);
        // 0.2 + 0.4 passes the clip's 0.5 seconds, so the voice ends and leaves the playing count.
        AudioSystem.Update(0.4f);
        Assert.False(voice.IsPlaying);
        Assert.Equal(0, AudioSystem.PlayingCount);
    }

    [Fact]
    public void LoopWrapsAndPitchSpeedsTimeUp()
    {
        var voice = new AudioVoice { Clip = Tone(0.5f), Loop = true, Pitch = 2f };
        voice.Play();
        AudioSystem.Update(0.3f);
        Assert.True(voice.IsPlaying);
        // 0.3 seconds at double pitch is 0.6 of the clip; less one round of 0.5 leaves 0.1.
        Assert.Equal(0.1f, voice.Time, 4);
    }

    [Fact]
    public void PausedVoiceHoldsItsTime()
    {
        var voice = new AudioVoice { Clip = Tone(1f) };
        voice.Play();
        AudioSystem.Update(0.25f);
        voice.Pause();
        Assert.False(voice.IsPlaying);
        // These 0.5 seconds pass while the voice is paused and must not be added to its time.
        AudioSystem.Update(0.5f);
        voice.UnPause();
        Assert.True(voice.IsPlaying);
        Assert.Equal(0.25f, voice.Time, 4);
    }

    [Fact]
    public void OneClipPlaysOnSeveralVoicesAndOneShotsOverlap()
    {
        var clip = Tone(0.5f);
        var device = new RecordingBackend();
        AudioSystem.UseBackend(device);
        var a = new AudioVoice { Clip = clip };
        var b = new AudioVoice { Clip = clip };
        a.Play();
        b.Play();
        b.PlayOneShot(clip, 0.5f);
        b.PlayOneShot(clip);
        // The device starts four sounds, one for each Play and each one-shot, while PlayingCount
        // counts voices and so stays at 2.
        Assert.Equal(4, device.Started);
        Assert.Equal(2, AudioSystem.PlayingCount);

        AudioSystem.Update(0.6f);
        Assert.False(a.IsPlaying);
        Assert.False(b.IsPlaying);
        // One-shots must be released when they end as well as the main sounds, or the device would
        // keep their voices.
        Assert.Equal(4, device.Released);
    }

    [Fact]
    public void DeviceGetsGainAfterGroupListenerAndMute()
    {
        var device = new RecordingBackend();
        AudioSystem.UseBackend(device);
        var mixer = AudioMixer.CreateStandard();
        mixer.SetFloat("mainVolume", -6.0206f);
        AudioSystem.ListenerVolume = 0.5f;
        var voice = new AudioVoice { Clip = Tone(1f), Volume = 0.8f, OutputGroup = mixer.FindMatchingGroups("Music")[0], PanStereo = -0.5f };
        voice.Play();
        AudioSystem.Update(0.01f);
        // Master 0.5, listener 0.5 and the voice's own 0.8 multiply to 0.2; the Music group, left
        // as created, adds no change.
        Assert.Equal(0.2f, device.LastGain, 3);
        Assert.Equal(-0.5f, device.LastPan, 3);

        // Muting sends a gain of 0 and does not stop the voice.
        voice.Mute = true;
        AudioSystem.Update(0.01f);
        Assert.Equal(0f, device.LastGain);
    }

    /// <summary>
    /// Between 1 and 10 the gain falls in a line: at 5.5 it is (10 - 5.5) / 9 = 0.5, and past 10 it
    /// is 0. The blend mixes that with the unplaced gain of 1, so half of each gives 0.75.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(5.5f, 1f, 0.5f)]
    [InlineData(20f, 1f, 0f)]
    [InlineData(5.5f, 0.5f, 0.75f)]
    public void PlacedVoicesFadeBetweenMinAndMaxDistanceByTheirBlend(float distance, float blend, float gain)
    {
        var voice = new AudioVoice { Clip = Tone(1f), SpatialBlend = blend, MinDistance = 1f, MaxDistance = 10f, Position = new Vector3(0, 0, distance) };
        voice.Play();
        AudioSystem.Update(0.01f);
        Assert.Equal(gain, voice.EffectiveGain, 3);
    }

    [Fact]
    public void PlacedVoiceToTheRightPansRight()
    {
        // Straight to the side there is no forward part to the direction, so the pan reaches its
        // full 1.
        var voice = new AudioVoice { Clip = Tone(1f), SpatialBlend = 1f, Position = new Vector3(3, 0, 0) };
        voice.Play();
        AudioSystem.Update(0.01f);
        Assert.Equal(1f, voice.EffectivePan, 3);
    }

    /// <summary>
    /// Passes if none of the calls throws and nothing is left registered as playing.
    /// </summary>
    [Fact]
    public void PlayWithoutClipAndCallsOnAStoppedVoiceDoNothing()
    {
        var voice = new AudioVoice();
        voice.Play();
        voice.PlayOneShot(null);
        voice.Pause();
        voice.UnPause();
        voice.Stop();
        Assert.False(voice.IsPlaying);
        Assert.Equal(0, AudioSystem.PlayingCount);
    }

    /// <summary>
    /// Keeps the last gain and pan of whichever voice was sent last, so those two are meaningful
    /// only while a single voice plays; the counters add up over all voices.
    /// </summary>
    private sealed class RecordingBackend : IAudioBackend
    {
        public int Started, Released;
        public float LastGain, LastPan;

        public bool IsAvailable => true;
        public object? CreateVoice(AudioClip clip) => new object();
        public void Play(object voice, float fromSeconds) => Started++;
        public void Stop(object voice) { }
        public void Pause(object voice) { }
        public void Resume(object voice) { }
        public void SetParameters(object voice, float gain, float pitch, float pan) => (LastGain, LastPan) = (gain, pan);
        public void ReleaseVoice(object voice) => Released++;
        public void Dispose() { }
    }
}
