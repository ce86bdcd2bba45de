/*
 * Calls the trigger's enter and exit handlers directly, without stepping physics, and counts how
 * often the linked scene player is used. The trigger keeps track of the visit between calls, so
 * the order of enters and exits in each test is what is being checked. The static playing flag of
 * CutScenesManager is set by hand to stand for a running scene.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Physics;

namespace Game.Tests.Activities.CutScenes;

/// A walk-up volume plays its scene once a visit: again only after the player has walked out, and not after a scene
/// that carried the player out and back.
public sealed class CutSceneWorldTriggerTests : IDisposable
{
    private sealed class CountingPlayer : CutScenePlayerBase
    {
        public int uses;

        public override void OnUse() => uses++;
    }

    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly CountingPlayer scene = new GameObject("Stone").AddComponent<CountingPlayer>();
    private readonly CutSceneWorldTrigger walkUp;
    private readonly Collider player;

    public CutSceneWorldTriggerTests()
    {
        walkUp = new GameObject("WalkUp").AddComponent<CutSceneWorldTrigger>();
        walkUp.cutScenePlayer = scene;
        var body = new GameObject("Body") { Tag = "Player" };
        player = body.AddComponent<BoxCollider>();
    }

    public void Dispose()
    {
        // The flag is static and outlives the host, so it is cleared here in case a test stopped
        // while it was set.
        CutScenesManager.isCutScenePlaying = false;
        host.Dispose();
    }

    [Fact]
    public void StayingInPlaysOnceAndWalkingOutAndBackPlaysAgain()
    {
        walkUp.OnTriggerEnter(player);
        walkUp.OnTriggerEnter(player);
        Assert.Equal(1, scene.uses);

        walkUp.OnTriggerExit(player);
        walkUp.OnTriggerEnter(player);
        Assert.Equal(2, scene.uses);
    }

    [Fact]
    public void LeavingWhileTheSceneCarriesThePlayerOffKeepsTheVisit()
    {
        walkUp.OnTriggerEnter(player);
        CutScenesManager.isCutScenePlaying = true;
        // An exit while a scene plays does not end the visit, so the enter after it is still the
        // first visit and the count stays at 1.
        walkUp.OnTriggerExit(player);
        CutScenesManager.isCutScenePlaying = false;
        walkUp.OnTriggerEnter(player);
        Assert.Equal(1, scene.uses);
    }

    [Fact]
    public void SomethingElsePassingThroughNeitherPlaysNorEndsTheVisit()
    {
        // Has no Player tag, which is what the trigger tells the two colliders apart by.
        var stray = new GameObject("Cow").AddComponent<BoxCollider>();
        walkUp.OnTriggerEnter(stray);
        Assert.Equal(0, scene.uses);
        walkUp.OnTriggerEnter(player);
        // The stray's exit must not end the player's visit; if it did, the next enter would bring
        // the count to 2.
        walkUp.OnTriggerExit(stray);
        walkUp.OnTriggerEnter(player);
        Assert.Equal(1, scene.uses);
    }
}
