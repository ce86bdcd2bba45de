/*
 * Runs the ride's built scene on a headless host, without the rest of the game. The speed line
 * test moves the car by calling Ride itself until it stands on a chosen node, while the crash test
 * steps whole host frames, because the throw and the return to the seat play out over time. Both
 * take the controller from the built scene and start a run before they measure anything.
 */
using Gameplay.Minigames;
using Platform.Hosting;
using Scenes;

namespace Game.Tests.Minigames.Rollercoaster;

/// The ride's own scene as the game builds it: the speed lines of its hill and the rider's crash.
public sealed class RollercoasterSceneTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void SpeedLinesRunDownTheHillAndStopOnceTheLevelHasSlowedTheCar()
    {
        var ride = RollercoasterScene.Build().GetComponent<RollercoasterController>()!;
        // Plain track only, so the rider meets nothing on the way round.
        ride.tracksConfig = [];
        ride.StartNormalGame();
        var lines = ride.effects!.particles!;
        var downhill = RollercoasterScene.Spot + new Vector3(RollercoasterScene.Width, 2, 17);
        var levelAgain = RollercoasterScene.Spot + new Vector3(0, 0, 30);

        RideTo(ride, downhill);
        Assert.True(lines.IsPlaying, "No speed lines down the hill.");
        Assert.InRange(lines.RateOverTime, ride.effects.emissionFrom, ride.effects.emissionTo);

        RideTo(ride, levelAgain);
        Assert.False(lines.IsPlaying, "The speed lines went on along the level.");
    }

    [Theory]
    [InlineData(RollercoasterController.Direction.Default)]
    [InlineData(RollercoasterController.Direction.Left)]
    [InlineData(RollercoasterController.Direction.Down)]
    public void ACrashThrowsTheRiderOverTillTheWindowAndARestartSetsThemBackOnTheirSeat(RollercoasterController.Direction pose)
    {
        var ride = RollercoasterScene.Build().GetComponent<RollercoasterController>()!;
        ride.StartNormalGame();
        host.StepFrames(10, 0.02f);
        var figure = ride.playerGraphic!.Find("Cart/Figure")!;
        Assert.True(Tilt(figure) < 1f, "The rider sat askew before the crash.");
        if (pose != RollercoasterController.Direction.Default) ride.SetDirection(pose);
        host.StepFrames(10, 0.02f);

        ride.Die();
        host.StepFrames((int)(ride.deathTime / 0.02f), 0.02f);
        Assert.True(Tilt(figure) > 60f, $"The rider sat on at {Tilt(figure)} degrees when the crash window came.");

        ride.StartNormalGame();
        // Runs until 0.3 seconds past CrashSeconds, counted from the crash, so a throw left over
        // from the old run would still show in the tilt.
        host.StepFrames((int)((RollercoasterScene.CrashSeconds - ride.deathTime + 0.3f) / 0.02f), 0.02f);
        Assert.True(Tilt(figure) < 1f, $"The rider lay at {Tilt(figure)} degrees on the new ride.");
        ride.SetDirection(RollercoasterController.Direction.Up);
        host.StepFrames(20, 0.02f);
        // A pose moves the figure's parent, the Cart of the path above, while a crash turns the
        // figure itself.
        Assert.True(figure.Parent!.LocalPosition.Y > 1f, "The rider took no pose on the new ride.");
    }

    /// <summary>
    /// W is the cosine of half the turn, so 0.866 gives 2 * 30 = 60 degrees about whatever axis.
    /// Abs treats a quaternion and its negative as the same turn, and Min keeps a rounding error
    /// above 1 from making Acos return NaN.
    /// </summary>
    private static float Tilt(Transform part) => 2 * MathF.Acos(MathF.Min(1f, MathF.Abs(part.LocalRotation.W))) * 180f / MathF.PI;

    private static void RideTo(RollercoasterController ride, Vector3 node)
    {
        // The cap of 5000 steps ends the loop if the node is never reached, and the assertion
        // after it then fails.
        for (var i = 0; i < 5000 && ride.currentNode!.nodeLocation != node; i++) ride.Ride(0.02f);
        Assert.Equal(node, ride.currentNode!.nodeLocation);
    }
}
