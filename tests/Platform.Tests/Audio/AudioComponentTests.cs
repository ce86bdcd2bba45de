/*
 * Checks the audio source and listener components as a running host drives them, mostly with no
 * sound device. Each test puts components on game objects, steps the host where time must pass and
 * reads the source's state. The distance test plugs in GainProbe, a backend that does no more than
 * remember the last gain it was sent.
 */
using Platform.Audio;
using Platform.Core;
using Platform.Hosting;

namespace Platform.Tests.Audio;

public sealed class AudioComponentTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// At 1000 samples a second on one channel, 0.1 seconds is 100 samples.
    /// </summary>
    private static AudioClip Clip(float seconds) => AudioClip.Create("beep", (int)(seconds * 1000), 1, 1000);

    [Fact]
    public void SourcePlaysOnEnableAndStopsAtTheEndOfItsClipWithoutADevice()
    {
        var go = new GameObject("Speaker");
        // Held inactive until the clip is set, because the source starts when it is enabled and
        // would otherwise have nothing to play.
        go.SetActive(false);
        var source = go.AddComponent<AudioSource>();
        source.Clip = Clip(0.1f);
        go.SetActive(true);
        Assert.True(source.IsPlaying);
        // Three steps of 0.05 make 0.15 seconds, past the clip's 0.1.
        host.StepFrames(3, 0.05f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void DisablingASourceStopsIt()
    {
        var source = new GameObject("Speaker").AddComponent<AudioSource>();
        source.Clip = Clip(5f);
        // Looping a long clip rules out that the source stopped by reaching its end.
        source.Loop = true;
        source.Play();
        host.Step();
        source.Enabled = false;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void PlacedSourceFadesWithTheListenersDistance()
    {
        var listener = new GameObject("Ears").AddComponent<AudioListener>();
        var go = new GameObject("Speaker");
        go.Transform.Position = new Vector3(0, 0, 50.5f);
        var source = go.AddComponent<AudioSource>();
        source.SpatialBlend = 1f;
        source.MaxDistance = 100f;
        source.PlayOnAwake = false;
        source.Clip = Clip(5f);
        source.Play();
        var device = new GainProbe();
        AudioSystem.UseBackend(device);
        // The first play began before the probe was in place, so the source is restarted to get
        // its voice from the new backend.
        source.Stop();
        source.Play();
        host.Step();
        // The fade is linear from distance 1 to 100: (100 - 50.5) / 99 = 0.5.
        Assert.Equal(0.5f, device.Gain, 2);
        // With the listener on the speaker's spot the distance is 0, inside the minimum, so the
        // gain is full.
        listener.Transform.Position = new Vector3(0, 0, 50.5f);
        host.Step();
        Assert.Equal(1f, device.Gain, 2);
    }

    [Fact]
    public void CopiedSourceKeepsItsSettingsButNotThePlay()
    {
        var source = new GameObject("Speaker").AddComponent<AudioSource>();
        source.Clip = Clip(5f);
        source.Volume = 0.3f;
        source.Play();
        var copy = EngineObject.Instantiate(source.GameObject).GetComponent<AudioSource>()!;
        Assert.Same(source.Clip, copy.Clip);
        Assert.Equal(0.3f, copy.Volume);
        // Stopping the copy must not silence the original, as it would if they shared a voice.
        copy.Stop();
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void ListenerVolumeIsResetWithTheHost()
    {
        // The volume is static and would carry over into later tests if disposing the host did not
        // put it back to 1.
        AudioListener.Volume = 0.25f;
        new GameObject("Ears").AddComponent<AudioListener>();
        host.Dispose();
        Assert.Equal(1f, AudioListener.Volume);
    }

    private sealed class GainProbe : IAudioBackend
    {
        public float Gain;
        public bool IsAvailable => true;
        /// <summary>
        /// The token only has to be an object that is not null; the probe never looks at it.
        /// </summary>
        public object? CreateVoice(AudioClip clip) => new object();
        public void Play(object voice, float fromSeconds) { }
        public void Stop(object voice) { }
        public void Pause(object voice) { }
        public void Resume(object voice) { }
        public void SetParameters(object voice, float gain, float pitch, float pan) => Gain = gain;
        public void ReleaseVoice(object voice) { }
        public void Dispose() { }
    }
}
