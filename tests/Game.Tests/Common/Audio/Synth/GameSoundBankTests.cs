/*
 * Synthesises the game's sound effects by name and examines their raw samples. The names come from
 * the GameSound enum, so a new enum value is tested without further work and fails until the bank
 * can create it.
 */
using Common.Audio.Synth;
using Platform.Audio;

namespace Game.Tests.Common.Audio.Synth;

public class GameSoundBankTests
{
    /// Every effect the game names, as the clips manager looks it up.
    public static TheoryData<string> GameSounds() => [.. Enum.GetValues<Gameplay.Audio.GameSound>().Select(s => s.ToString().ToLowerInvariant())];

    [Theory]
    [MemberData(nameof(GameSounds))]
    public void EachEffectIsAShortAudibleClipThatSurvivesWavEncoding(string name)
    {
        var clip = GameSoundBank.Create(name)!;
        Assert.Equal(name, clip.Name);
        Assert.InRange(clip.Length, 0.02f, 1f);

        // The samples are read after a round trip through WAV, so level and ending are judged on
        // the encoded sound.
        var decoded = AudioClip.FromBytes(name, clip.EncodeToWav())!;
        var samples = new float[decoded.Samples];
        decoded.GetData(samples, 0);
        float peak = samples.Max(MathF.Abs);
        Assert.InRange(peak, 0.5f, 1f);
        Assert.True(MathF.Abs(samples[^1]) < 0.05f, "the clip fades out instead of ending on a click");
    }

    /// <summary>
    /// The two clips are created separately and compared sample by sample without tolerance, so
    /// unseeded noise in the synthesis would fail here.
    /// </summary>
    [Fact]
    public void SynthesisIsRepeatable()
    {
        var a = new float[1000];
        var b = new float[1000];
        GameSoundBank.Create("block_destroy")!.GetData(a, 0);
        GameSoundBank.Create("block_destroy")!.GetData(b, 0);
        Assert.Equal(a, b);
    }

    [Fact]
    public void UnknownSoundIsNull() => Assert.Null(GameSoundBank.Create("explosion_big"));
}
