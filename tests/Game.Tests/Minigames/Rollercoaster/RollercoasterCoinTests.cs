/*
 * Builds the ride's own scene, takes a real coin from its track setups and lets the rider catch it
 * while leaning left or right. The coin is placed on the rider's current node and hit directly, so
 * no riding is needed. The score, the coin's graphic and the burst on the score's canvas are then
 * compared with values read before the hit.
 */
using Gameplay.Minigames;
using Platform.Hosting;
using Platform.UI;
using Scenes;
using TrafficRacer;
using static Gameplay.Minigames.RollercoasterController;

namespace Game.Tests.Minigames.Rollercoaster;

/// A coin of the ride's own scene caught in a lean: what it pays and the burst it leaves on the score's canvas.
public sealed class RollercoasterCoinTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly RollercoasterController ride;
    private readonly RollercoasterCoin coin;

    public RollercoasterCoinTests()
    {
        ride = RollercoasterScene.Build().GetComponent<RollercoasterController>()!;
        ride.StartNormalGame();
        // Walks the track setups and keeps the first coin found on a default track; First throws
        // if the scene has none.
        coin = ride.tracksConfig.Select(c => c.track).OfType<RollercoasterTrackSetupDefault>().Select(t => t.optionalThingOnTrack).OfType<RollercoasterCoin>().First();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Searches the canvas anew on each read, so it shows the bursts present at that moment.
    /// </summary>
    private List<FloatingBonus> Bursts => [.. ride.scoreText!.GetComponentInParent<Canvas>()!.GetComponentsInChildren<FloatingBonus>()];

    [Theory]
    [InlineData(Direction.Left, -1f)]
    [InlineData(Direction.Right, 1f)]
    public void ACaughtCoinPaysItsValueOnceAndBurstsTheWayTheRiderLeaned(Direction pose, float scaleX)
    {
        var node = ride.currentNode!;
        coin.Setup(pose, node);
        // The graphic and its place on the screen are taken before the hit, because the hit
        // removes the graphic from the track.
        var graphic = node.thingsOnTrackAdditionalGraphics[pose];
        ride.currentDirection = pose;
        var where = ride.cam!.WorldToScreenPoint(graphic.Transform.Position);
        var score = ride.score;
        coin.Hit(ride);
        Assert.Equal(score + 3, ride.score);
        host.StepFrames(1, 0.02f);
        // A destroyed object converts to false. The frame stepped just before lets the removal
        // take effect.
        Assert.False(graphic, "The caught coin is still on the track.");
        var burst = Assert.Single(Bursts);
        // The burst is mirrored for a left lean: scale -1 turns it the other way.
        Assert.Equal(scaleX, burst.Transform.LocalScale.X);
        Assert.Equal(where.X, burst.Transform.Position.X, 1);
        // The overlay shows what lies on its plane only.
        Assert.Equal(0f, burst.Transform.Position.Z);
    }
}
