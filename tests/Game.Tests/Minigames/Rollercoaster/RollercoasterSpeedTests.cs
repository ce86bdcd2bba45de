using Gameplay.Minigames;
using Platform.Hosting;
using Scenes;

namespace Game.Tests.Minigames.Rollercoaster;

/// The ride's own scene with its hill: the speed lines come with the pull of the downhill and go on the level.
public sealed class RollercoasterSpeedTests : IDisposable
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

    private static void RideTo(RollercoasterController ride, Vector3 node)
    {
        for (var i = 0; i < 5000 && ride.currentNode!.nodeLocation != node; i++) ride.Ride(0.02f);
        Assert.Equal(node, ride.currentNode!.nodeLocation);
    }
}
