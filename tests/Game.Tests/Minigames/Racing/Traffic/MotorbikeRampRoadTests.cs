using Cars;
using Common.Pools;
using Game.Tests.World;
using Minigames.Racing;
using Scenes;
using TrafficRacer;

namespace Game.Tests.Minigames.Racing.Traffic;

/// The motorbike on the highway in the whole game: a ramp in its lane throws it up with a boost and a bonus, and it
/// comes back down to the road.
public sealed class MotorbikeRampRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public MotorbikeRampRoadTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    // Also at ten frames a second, where a ramp moved once a frame would leap through the bike.
    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.1f)]
    public void ARampInTheBikesLaneThrowsItUpWithABoostAndABonusAndItLandsAgain(float frame)
    {
        var state = CarRacerEntry.StartBikeRun(run);
        var bike = state.car!;
        run.Step(GameplayState.COUNTDOWN + 1f);
        var road = bike.Transform.Position.Y;
        var bonus = state.bonusGold;
        // Laid as the spawner lays it, in the bike's lane ahead.
        var ramp = CarRacerContent.Ramp().Spawn(new Vector3(bike.Transform.Position.X, 0, bike.Transform.Position.Z + 30), Quaternion.Identity, "traffic_ramp");

        var highest = road;
        var boosted = false;
        // Back on the road after the jump; later the road's own traffic and ramps may lift it again.
        var landed = false;
        for (var t = 0f; t < 6f && !landed; t += frame)
        {
            run.Step(frame, frame);
            if (!bike) break;
            highest = MathF.Max(highest, bike.Transform.Position.Y);
            boosted |= bike.carSpeed!.boosted;
            landed = highest > CarRacerContent.RampRise + 0.5f && MathF.Abs(bike.Transform.Position.Y - road) < 0.05f;
        }

        Assert.True(highest > CarRacerContent.RampRise + 0.5f, $"the bike rose only to {highest}");
        Assert.True(boosted, "the ramp's lip gave no boost");
        Assert.True(state.bonusGold > bonus, "the jump paid no bonus");
        Assert.True(landed, $"the bike did not come back down to the road at {road}; it is at {bike.Transform.Position.Y}");
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void OnlyAMotorbikesRunHasRampsLaidOnTheRoad(bool motorbike, bool ramps)
    {
        if (motorbike) CarRacerEntry.StartBikeRun(run);
        else CarRacerEntry.StartRun(run);

        run.Step(1f);

        var laid = GameObject.FindFirstObjectByType<CarSpawner>()!.boosts;
        Assert.Equal(ramps, laid.Exists(b => b.motorbikesOnly && CarSpawner.Lays(b)));
        Assert.All(laid.Where(b => !b.motorbikesOnly), b => Assert.True(CarSpawner.Lays(b)));
    }

    [Fact]
    public void ABikeComingDownOnACarsRoofEarnsABonusAndTakesNoHit()
    {
        var state = CarRacerEntry.StartBikeRun(run);
        var bike = state.car!;
        run.Step(GameplayState.COUNTDOWN + 1f);
        bike.Transform.Position += new Vector3(0, 3, 0);
        var bonus = state.bonusGold;
        // A car standing under the bike in the air, as one the road brings under a jump.
        TrafficContent.Traffic("Parked", DragRaceCars.Rival, 0).Spawn(bike.Transform.Position with { Y = 0 }, Quaternion.Identity, "Parked");

        run.Step(1.5f, 0.02f);

        Assert.True(bike.Transform.Position.Y > 1f, $"the bike fell through the car to {bike.Transform.Position.Y}");
        Assert.Equal(bike.carCollisions!.durability, bike.carCollisions.hp);
        Assert.True(state.bonusGold > bonus, "landing on the roof paid no bonus");
    }
}
