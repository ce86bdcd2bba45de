/*
 * Boots the game, places the catwalk prefab near the player and starts it through OnUse, as a
 * player would. Walk steps the host until the rhythm state is current and hands back the
 * WalkwayScene that state runs; the tests then look at the world during the walk, after the state
 * is popped, or after the scene's own events are called. The player, the state machine and the
 * managers belong to the boot, so each test gets fresh ones and Dispose ends them.
 */
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Gameplay.Minigames;
using Gameplay.RhythmicMinigame;
using Platform.Animation;
using Platform.Rendering;
using Scenes;
using States;
using Tessaly;

namespace Game.Tests.Minigames.Rhythm;

/// The palette's catwalk walked by the real player: the walker on the runway before the rhythm game's camera, the
/// pay of a won walk, and the player and the runway given back to the world.
public sealed class CatwalkSceneTests : IDisposable
{
    private readonly GameBoot boot = new();
    private readonly Walkway catwalk;

    public CatwalkSceneTests()
    {
        boot.Play(boot.ToTitle());
        var player = PlayerMovement.instance!.Transform;
        // The quarter turn gives the catwalk a rotation of its own, so a runway put back without
        // its turn would be noticed.
        catwalk = GameObject.Instantiate(Resources.Load<GameObject>(WalkwayContent.CATWALK)!, player.Position + new Vector3(0f, 0f, 4f), Quaternion.Euler(0f, 90f, 0f)).GetComponent<Walkway>()!;
    }

    public void Dispose() => boot.Dispose();

    private static GameObject Body => PlayerGraphic.controlledPlayerInstance!.mainBody!;

    /// <summary>
    /// Single makes a missing or doubled name fail here, not later as a null.
    /// </summary>
    private Transform Named(string id) => catwalk.aditionalObjects.Single(entry => entry.objectNameId == id).aditionalObject!;

    private WalkwayScene Walk()
    {
        catwalk.OnUse();
        // The state is not yet current when OnUse returns, so up to 100 frames are stepped for it.
        // graphicScene is read only after that.
        Assert.True(boot.Env.Host.StepUntil(() => boot.Current is RhythmicMinigameState, 100, 0.02f));
        return (WalkwayScene)boot.Machine.GetStateInstance<RhythmicMinigameState>()!.graphicScene!;
    }

    [Fact]
    public void TheWalkerStandsOnTheRunwayBeforeTheCameraFacingItAndTheFloorRuns()
    {
        var scene = Walk();
        var camera = boot.Machine.GetStateInstance<RhythmicMinigameState>()!.connector!.cameraPlayerPreview!;
        boot.StepFor(0.2f);

        Assert.Equal(camera.Transform.Position + WalkwayContent.CameraOffset, catwalk.Transform.Position);
        // The body hangs on a carrier that hangs on the start point, hence two parents up.
        Assert.Same(catwalk.walkwayStartPoint, Body.Transform.Parent!.Parent);
        Assert.Equal(catwalk.walkwayStartPoint!.Position, Body.Transform.Position);
        // Turned to the camera, which looks along +z.
        Assert.True(Vector3.Dot(Body.Transform.Forward, Vector3.UnitZ) < -0.99f);
        // All bits set: the camera draws every layer during the walk.
        Assert.Equal(~0, camera.CullingMask);
        Assert.True(Body.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0).IsName("DressupStartWalking"));
        Assert.True(Named(WalkwayScene.LIGHTS).GameObject.ActiveSelf);
        Assert.False(Named("stairs").GetComponent<WalkWayPart>()!.childObject!.GameObject.ActiveSelf);
        Assert.True(Named("floor").GetComponent<WalkWayPartEndless>()!.move);
        Assert.False(scene.playerMissed);
    }

    [Fact]
    public void AfterTheWalkThePlayerAndTheRunwayAreAsBeforeAndTheCarrierIsGone()
    {
        // Taken before Walk, which moves both the body and the runway; the checks at the end
        // compare against these.
        var parent = Body.Transform.Parent;
        var (position, rotation) = (Body.Transform.Position, Body.Transform.LocalRotation);
        var (runway, turn) = (catwalk.Transform.Position, catwalk.Transform.Rotation);
        Walk();
        boot.StepFor(0.2f);
        boot.Machine.PopState();
        // Gives the frames in which destroyed objects, such as the carrier and the floor's copies,
        // really go.
        boot.StepFor(0.1f);

        Assert.Same(parent, Body.Transform.Parent);
        Assert.Equal(position, Body.Transform.Position);
        Assert.Equal(rotation, Body.Transform.LocalRotation);
        // The body has an Animator only for the walk, so one left behind would go on posing the
        // player.
        Assert.Null(Body.GetComponent<Animator>());
        Assert.Equal(runway, catwalk.Transform.Position);
        Assert.Equal(turn, catwalk.Transform.Rotation);
        // The search includes the start point itself, so the first result is skipped and nothing
        // may follow it.
        Assert.Empty(catwalk.walkwayStartPoint!.GetComponentsInChildren<Transform>().Skip(1));
        Assert.False(Named(WalkwayScene.LIGHTS).GameObject.ActiveSelf);
        Assert.True(Named("stairs").GetComponent<WalkWayPart>()!.childObject!.GameObject.ActiveSelf);
        Assert.Empty(Named("floor").GetComponent<WalkWayPartEndless>()!.procObj);
        Assert.True(boot.Current is GameplayState);
    }

    /// <summary>
    /// Three wrong taps do not spoil a flawless walk, but one fallen blob does. The coins are paid
    /// in all three rows.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(3, 0, 1)]
    [InlineData(0, 1, 0)]
    public void AWonWalkPaysAndCountsAsFlawlessUnlessABlobFell(int wrongTaps, int fallenBlobs, int flawless)
    {
        var quests = Manager.Get<QuestManager>()!;
        var coins = Manager.Get<AbstractSoftCurrencyManager>()!;
        // Both are compared as differences, so the test does not depend on what a fresh game
        // starts with; a quest type without progress counts as 0.
        var before = (coins.GetCurrencyAmount(), quests.progressByType.GetValueOrDefault(QuestType.WinCatWalkFlawlessy));
        var scene = Walk();
        for (var i = 0; i < wrongTaps; i++) scene.OnIncorrectHit(1);
        for (var i = 0; i < fallenBlobs; i++) scene.OnBlobFall(2);
        scene.OnSuccessScene();

        Assert.Equal(before.Item1 + WalkwayScene.COINS, coins.GetCurrencyAmount());
        Assert.Equal(before.Item2 + flawless, quests.progressByType.GetValueOrDefault(QuestType.WinCatWalkFlawlessy));
    }
}
