/*
 * Starts a stand's minigame four units along Z from the player, waits for the rhythm state, and
 * projects the shotgun's corners through the run's preview camera. The test holds as soon as one
 * corner lands inside the picture.
 */
using Game.Tests.Game;
using Gameplay.Minigames;
using Gameplay.RhythmicMinigame;
using Platform.Rendering;
using Scenes;
using States;
using Tessaly;

namespace Game.Tests.Minigames.Rhythm;

/// The duck stand's game as the rhythm camera films it: the shotgun is seen, not left below the picture.
public sealed class DuckStandViewTests : IDisposable
{
    private readonly GameBoot boot = new();

    public DuckStandViewTests() => boot.Play(boot.ToTitle());

    public void Dispose() => boot.Dispose();

    [Fact]
    public void TheShotgunIsSeenBelowTheDucks()
    {
        // Registered before the load below, which asks for the stand by its resource name.
        DuckContent.Register();
        var stand = GameObject.Instantiate(Resources.Load<GameObject>(DuckContent.STAND)!, PlayerMovement.instance!.Transform.Position + new Vector3(0, 0, 4), Quaternion.Identity).GetComponent<DuckShooter>()!;
        stand.StartMinigame();
        Assert.True(boot.Env.Host.StepUntil(() => boot.Current is RhythmicMinigameState, 100, 0.02f), "The duck game did not start.");
        boot.StepFor(0.2f);
        var run = (RhythmicMinigameState)boot.Current!;
        var camera = run.connector!.cameraPlayerPreview!;
        var gun = ((DuckScene)run.graphicScene!).config.shotgun!;

        // SharedMesh corners are in mesh space, so each goes through its own transform before the
        // camera sees it. Depth is checked as well, since X and Y alone do not rule out points
        // behind the near plane.
        var seen = gun.GetComponentsInChildren<MeshFilter>()
            .SelectMany(mesh => mesh.SharedMesh!.Vertices.Select(corner => camera.WorldToViewportPoint(mesh.Transform.TransformPoint(corner))))
            .Count(at => at is { X: > 0f and < 1f, Y: > 0f and < 1f } && at.Z > camera.NearClipPlane);
        Assert.True(seen > 0, "No part of the shotgun is in the rhythm camera's picture.");
    }
}
