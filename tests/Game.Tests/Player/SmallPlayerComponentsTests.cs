/*
 * Runs two small components frame by frame in a headless host, without a full play world. One test
 * checks that PlayerAntiFall keeps the character controller off until ground is near enough below;
 * the other follows SpecialDragonMovement to its removal.
 */
using Platform.Hosting;
using Platform.Physics;
using Tessaly;

namespace Game.Tests.Player;

/// The anti-fall guard and the scripted dragon's flight.
public sealed class SmallPlayerComponentsTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(3f, true)]
    [InlineData(4f, false)]
    public void TheControllerWaitsForTerrainWithinReachBelow(float groundBelow, bool switchedOn)
    {
        // A unit box: its top lies half a unit above its centre.
        var ground = new GameObject("ground") { Layer = Engine.TerrainLayer };
        // With the player at the origin, the box tops lie at -2.5 and -3.5, so the guard's reach
        // must end between them.
        ground.Transform.Position = new Vector3(0f, -groundBelow, 0f);
        ground.AddComponent<BoxCollider>();
        var player = new GameObject("Player");
        // Kept inactive until both components are present, so the guard finds the controller when
        // it wakes.
        player.SetActive(false);
        var controller = player.AddComponent<CharacterController>();
        var guard = player.AddComponent<PlayerAntiFall>();
        player.SetActive(true);
        Assert.False(controller.Enabled);

        host.StepFrames(3, 0.02f);
        Assert.Equal(switchedOn, controller.Enabled);
        // The guard switches itself off once its work is done, and stays on while it still waits.
        Assert.Equal(!switchedOn, guard.Enabled);
    }

    [Fact]
    public void TheDragonFliesAUnitAFrameUntilItHasLeftTheArea()
    {
        var dragon = new GameObject("dragon");
        dragon.Transform.Position = new Vector3(-158.5f, 20f, 0f);
        dragon.Transform.Rotation = Quaternion.AngleAxis(-90f, Vector3.UnitY);
        dragon.AddComponent<SpecialDragonMovement>();

        // Half a second and a hundredth both move the dragon one unit, so the flight depends on
        // frames, not on time.
        host.Step(0.5f);
        Assert.Equal(-159.5f, dragon.Transform.Position.X, 3);
        host.Step(0.01f);
        Assert.Equal(-160.5f, dragon.Transform.Position.X, 3);
        host.Step(0.01f);
        Assert.True(dragon == null);
    }
}
