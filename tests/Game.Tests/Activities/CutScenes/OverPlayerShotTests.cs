/*
 * Places a player high in the air and checks where an OverPlayerShot puts itself, with ground
 * below from the start or arriving later. Expected places are the point looked at plus Offset,
 * where the point is the ground under the player or, while there is none, the player.
 */
using Platform.Hosting;
using Platform.Physics;
using Tessaly;

namespace Game.Tests.Activities.CutScenes;

/// The view from high above looks down on the ground under the player, also while the player still hangs over a
/// world that is coming in.
public sealed class OverPlayerShotTests : IDisposable
{
    /// <summary>
    /// As far up as back, so the view falls at 45° and its normalised Y is -30 / √1800, about
    /// -0.707.
    /// </summary>
    private static readonly Vector3 Offset = new(0f, 30f, -30f);

    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public OverPlayerShotTests()
    {
        var player = new GameObject("Player");
        player.AddComponent<CharacterMotor>();
        player.AddComponent<PlayerMovement>();
        player.Transform.Position = new Vector3(8f, 60f, 8f);
        host.Step();
    }

    public void Dispose() => host.Dispose();

    private static void Ground()
    {
        var floor = new GameObject("Floor") { Layer = Engine.TerrainLayer };
        // The box is 1 high and centred at 19.5, so its top, the ground the shot should find, is
        // at Y 20.
        floor.Transform.Position = new Vector3(0f, 19.5f, 0f);
        floor.AddComponent<BoxCollider>().Size = new Vector3(100f, 1f, 100f);
    }

    private Transform Shot()
    {
        var shot = new GameObject("Overview").AddComponent<Gameplay.OverPlayerShot>();
        host.Step();
        return shot.Transform;
    }

    [Fact]
    public void TheShotLooksDownOnTheGroundBelowAPlayerHeldHighAboveIt()
    {
        Ground();
        host.Step();

        var shot = Shot();

        Near(new Vector3(8f, 20f, 8f) + Offset, shot.Position);
        Assert.Equal(Vector3.Normalize(-Offset).Y, shot.Forward.Y, 3);
    }

    [Fact]
    public void GroundThatComesInAfterTheShotStartedIsWhereItSettles()
    {
        var shot = Shot();
        // With no ground to find, the shot hangs over the player: (8, 60, 8) plus the offset is
        // (8, 90, -22).
        Near(new Vector3(8f, 60f, 8f) + Offset, shot.Position);

        Ground();
        host.Step();
        host.Step();

        // The same shot has come down by 40 to (8, 50, -22), so it must keep looking for ground
        // after its start.
        Near(new Vector3(8f, 20f, 8f) + Offset, shot.Position);
    }

    // The held player sinks a hair between steps.
    private static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.1f, $"{actual} is not at {expected}");
}
