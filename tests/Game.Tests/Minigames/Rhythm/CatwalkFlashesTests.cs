/*
 * Builds a WalkwayScene from a bare runway and up to two flash emitters, plays a full sequence and
 * reads which emitters run. The scene finds the emitters by name in a dictionary, so a missing
 * side is one without an entry.
 */
using Gameplay.Minigames;
using Gameplay.RhythmicMinigame;
using Platform.Hosting;
using Platform.Rendering;

namespace Game.Tests.Minigames.Rhythm;

/// The photographers' flashes on a full sequence: the right side flashes only with the left.
public sealed class CatwalkFlashesTests
{
    [Theory]
    [InlineData(true, true, true, true)]
    [InlineData(true, false, true, false)]
    [InlineData(false, true, false, false)]
    public void AFullSequenceFlashesTheLeftSideAndWithItTheRight(bool left, bool right, bool leftFlashes, bool rightFlashes)
    {
        using var host = new HeadlessHost(new HostOptions { LogToFile = false });
        var runway = new GameObject("Runway").Transform;
        var named = new Dictionary<string, WalkwayAditionalObject>();
        ParticleEmitter? Flashes(bool present, string id)
        {
            if (!present) return null;
            var holder = new GameObject(id);
            var emitter = holder.AddComponent<ParticleEmitter>();
            // Stopped beforehand, so that an emitter found playing later was started by the scene.
            emitter.Stop();
            named[id] = new WalkwayAditionalObject { objectNameId = id, aditionalObject = holder.Transform };
            return emitter;
        }
        var leftFlash = Flashes(left, WalkwayScene.FLASHES_LEFT);
        var rightFlash = Flashes(right, WalkwayScene.FLASHES_RIGHT);
        var scene = new WalkwayScene(null, runway, null, Vector3.Zero, null, named);

        scene.OnCorrectSequence();

        // A missing emitter counts as not playing. In the last row the right one exists and must
        // still stay dark.
        Assert.Equal(leftFlashes, leftFlash?.IsPlaying ?? false);
        Assert.Equal(rightFlashes, rightFlash?.IsPlaying ?? false);
    }
}
