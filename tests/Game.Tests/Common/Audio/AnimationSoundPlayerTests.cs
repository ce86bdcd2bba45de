/*
 * Feeds animation events straight to an AnimationSoundPlayer and reads back its sound
 * configuration to see which events were taken up.
 */
using Gameplay.Audio;
using Platform.Animation;
using Platform.Audio;
using Platform.Hosting;

namespace Game.Tests.Common.Audio;

public sealed class AnimationSoundPlayerTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AnEventCarryingAClipPlaysItAndAnyOtherIsIgnored()
    {
        var player = new GameObject("dancer").AddComponent<AnimationSoundPlayer>();
        var step = AudioClip.Create("step", 4410, 1, 44100);
        player.Play(new AnimationEvent(0.5f, "Play") { StringParameter = "not a clip" });
        Assert.Null(player.soundConfig.clip);
        // The clip travels in ObjectReferenceParameter and replaces soundConfig.clip; the string
        // parameter above left it null.
        player.Play(new AnimationEvent(0.5f, "Play") { ObjectReferenceParameter = step });
        Assert.Same(step, player.soundConfig.clip);
    }
}
