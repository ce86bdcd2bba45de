/*
 * Sets up the stand on a bare headless host, wraps it in a DuckScene and calls the scene's
 * callbacks directly, as a rhythm run would. The constructor registers the content before loading
 * the stand and calls SetPosition before any callback, so each test begins with the stand already
 * before the camera. The stand is placed off the origin and turned by 90 degrees, so its return to
 * that pose cannot be mistaken for a reset to defaults.
 */
using Gameplay.Minigames;
using Gameplay.RhythmicMinigame;
using Platform.Animation;
using Platform.Hosting;
using Scenes;

namespace Game.Tests.Minigames.Rhythm;

/// The shooting stand of the palette brought before the preview camera: which duck a blob raises, where the
/// shotgun aims, and the stand given back to the world.
public sealed class DuckSceneTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly DuckShooter stand;
    private readonly DuckScene scene;

    public DuckSceneTests()
    {
        DuckContent.Register();
        stand = GameObject.Instantiate(Resources.Load<GameObject>(DuckContent.STAND)!, new Vector3(3f, 1f, 5f), Quaternion.Euler(0f, 90f, 0f)).GetComponent<DuckShooter>()!;
        scene = new DuckScene(new DuckScene.DucksConfiguration { shotgun = stand.shotgun, shootRange = stand.GameObject, ducks = stand.ducks, hitParticles = stand.hitParticles, missParticles = stand.missParticles });
        scene.SetPosition(null);
        host.Step(0.02f);
    }

    public void Dispose() => host.Dispose();

    // An angle as the shortest turn, -180 to 180.
    private static float Turn(float degrees) => ((degrees % 360f) + 540f) % 360f - 180f;

    /// <summary>
    /// Beat types count from 1 and wrap over the three ducks, as (beatType - 1) % 3: type 4 gives
    /// duck 0 and type 8 gives duck 1. The yaw is 9 degrees for each duck away from the middle one.
    /// </summary>
    [Theory]
    [InlineData(1, 0, -9f)]
    [InlineData(2, 1, 0f)]
    [InlineData(3, 2, 9f)]
    [InlineData(4, 0, -9f)]
    [InlineData(8, 1, 0f)]
    public void ABeatTypeRaisesItsDuckAndAHitAimsTheShotgunAtIt(int beatType, int duck, float yaw)
    {
        Assert.Same(stand.ducks[duck], scene.Duck(beatType));
        scene.OnBlobInShootZone(beatType);
        scene.OnCorrectHit(beatType);

        // Turn removes full circles before comparing: with a rest yaw of 0, an angle of 351 less
        // the expected -9 makes 360, which becomes 0.
        Assert.Equal(0f, Turn(scene.config.shotgun!.Transform.EulerAngles.Y - scene.shotgunRotation.Y - yaw), 2);
        // One hit effect on the duck hit: its feathers and their bits.
        Assert.Equal(2, stand.ducks[duck].GetComponentsInChildren<Platform.Rendering.ParticleEmitter>().Length);
    }

    [Fact]
    public void AFallenBlobHidesItsDuckWithoutAShot()
    {
        var before = stand.Transform.ChildCount;
        scene.OnBlobFall(2);
        // One step lets anything created or destroyed by the fall take effect before the children
        // are counted.
        host.Step(0.02f);

        Assert.Equal(before, stand.Transform.ChildCount);
        Assert.Equal(0f, Turn(scene.config.shotgun!.Transform.EulerAngles.Y - scene.shotgunRotation.Y), 2);
    }

    [Fact]
    public void AfterTheGameTheStandIsBackInTheWorldAndTheShotgunIsGone()
    {
        // Shotgun and layer are read before OnFinish, so the checks do not depend on what the
        // scene still holds afterwards.
        var shotgun = scene.config.shotgun!;
        var layer = scene.oldLayer;
        scene.OnIncorrectHit(1);
        scene.OnFinish();
        host.Step(0.02f);

        Assert.Equal(new Vector3(3f, 1f, 5f), stand.Transform.Position);
        Assert.Equal(90f, stand.Transform.EulerAngles.Y, 2);
        Assert.All(stand.GetComponentsInChildren<Transform>(), part => Assert.Equal(layer, part.GameObject.Layer));
        Assert.All(stand.ducks, duck => Assert.Equal(AnimatorUpdateMode.Normal, duck.GetComponent<Animator>()!.UpdateMode));
        // The local still holds its reference, so this relies on a destroyed engine object
        // comparing equal to null, which needs the step after OnFinish.
        Assert.True(shotgun == null, "The shotgun stayed after the game.");
    }
}
