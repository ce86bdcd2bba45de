/*
 * Starts the minigame from a stand near the player in a booted game and examines the DuckScene
 * that the run holds. Both tests go through Start, which returns only once the rhythm state is
 * current. One then projects the shotgun's mesh through the run's camera, and the other calls the
 * scene's ending directly and looks for new ResourceSprite objects in the world.
 */
using Game.Tests.Game;
using Gameplay;
using Gameplay.Minigames;
using Gameplay.RhythmicMinigame;
using Platform.Rendering;
using Scenes;
using States;
using Tessaly;

namespace Game.Tests.Minigames.Rhythm;

/// The duck stand's game on the real game: the shotgun seen in the rhythm camera's picture, and the pickups of a won
/// game beside the stand's place in the world.
public sealed class DuckStandGameTests : IDisposable
{
    private readonly GameBoot boot = new();

    public DuckStandGameTests() => boot.Play(boot.ToTitle());

    public void Dispose() => boot.Dispose();

    private RhythmicMinigameState Start(Quaternion turn)
    {
        DuckContent.Register();
        var stand = GameObject.Instantiate(Resources.Load<GameObject>(DuckContent.STAND)!, PlayerMovement.instance!.Transform.Position + new Vector3(0, 0, 4), turn).GetComponent<DuckShooter>()!;
        stand.StartMinigame();
        // Allows 100 steps of 0.02, two seconds, for the change of state; the short wait after it
        // lets the scene run a little before it is read.
        Assert.True(boot.Env.Host.StepUntil(() => boot.Current is RhythmicMinigameState, 100, 0.02f), "The duck game did not start.");
        boot.StepFor(0.2f);
        return (RhythmicMinigameState)boot.Current!;
    }

    [Fact]
    public void TheShotgunIsSeenBelowTheDucks()
    {
        var run = Start(Quaternion.Identity);
        var camera = run.connector!.cameraPlayerPreview!;
        var gun = ((DuckScene)run.graphicScene!).config.shotgun!;

        // Takes each corner from its own mesh's space to the world and on to the viewport. The
        // depth test is needed because a point behind the camera can also fall between 0 and 1;
        // one visible corner is enough.
        var seen = gun.GetComponentsInChildren<MeshFilter>()
            .SelectMany(mesh => mesh.SharedMesh!.Vertices.Select(corner => camera.WorldToViewportPoint(mesh.Transform.TransformPoint(corner))))
            .Count(at => at is { X: > 0f and < 1f, Y: > 0f and < 1f } && at.Z > camera.NearClipPlane);
        Assert.True(seen > 0, "No part of the shotgun is in the rhythm camera's picture.");
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void AWonGameDropsTwoPickupsOneStepBesideAndTwoBehindTheStandsPlace(bool won, int pickups)
    {
        var scene = (DuckScene)Start(Quaternion.Euler(0f, 90f, 0f)).graphicScene!;
        // Pickups may already lie in the world, so they are listed first and only those added by
        // the ending are counted.
        var before = GameObject.FindObjectsByType<ResourceSprite>().ToList();

        if (won) scene.OnSuccessScene();
        else scene.OnFailureScene();

        var dropped = GameObject.FindObjectsByType<ResourceSprite>().Except(before).ToList();
        Assert.Equal(pickups, dropped.Count);
        foreach (var pickup in dropped)
        {
            // Undoes the stand's turn so the offset can be read along its own axes. With the 90
            // degree turn, a world offset of (-2, 0, -1) becomes (1, 0, -2): one to the side and
            // two behind.
            var local = Quaternion.Inverse(scene.oldRotation).Rotate(pickup.Transform.Position - scene.oldPosition);
            Assert.Equal(1f, MathF.Abs(local.X), 2);
            Assert.Equal(-2f, local.Z, 2);
        }
    }
}
