/*
 * Calls a WalkwayScene's event handlers one after another, without camera, player or named
 * objects, and compares the Info lines they log with a fixed list, in order.
 */
using Game.Tests.Common;
using Gameplay.Minigames;
using Gameplay.RhythmicMinigame;
using Platform.Diagnostics;
using Platform.Hosting;

namespace Game.Tests.Minigames.Rhythm;

/// The catwalk writes a line to the log for every beat event it answers, so a run can be followed afterwards.
public sealed class CatwalkLogTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryEventOfTheWalkLeavesItsLineInOrder()
    {
        var scene = new WalkwayScene(null, new GameObject("Runway").Transform, null, Vector3.Zero, null, []);
        // Opened once the scene exists, so lines from building it cannot enter the comparison.
        using var log = new LogCapture();

        scene.OnBlobInShootZone(1);
        scene.OnCorrectHit(1);
        scene.OnIncorrectHit(2);
        scene.OnCorrectSequence();
        scene.OnSuccessScene();
        scene.OnFailureScene();

        // Six calls leave seven lines, so a handler may write more than one. The texts are matched
        // exactly, capitals and exclamation marks included.
        Assert.Equal(
            ["On Blob In Shoot Zone!", "Correct Hit!", "On INCorrect Hit!", "OnCorrectSequence", "Flash!", "Adding money to player!!!!", "OnFailureScene"],
            log.Messages.Where(m => m.Level == LogLevel.Info).Select(m => m.Message));
    }
}
