/*
 * Tests the rules of a metro run by setting state directly and calling the one method concerned,
 * so the expected numbers can be worked out by hand. Speed and the default start need only a bare
 * HeadlessHost with a single component, while pay and happiness use a full MetroLine.
 * CountingMinigame replaces the real minigame wherever a test must know whether a start went
 * through.
 */
using Common.Managers;
using Gameplay;
using Minigames.Trains;
using Platform.Hosting;
using UEM;

namespace Game.Tests.Minigames.Trains;

/// The throttle, the passengers' happiness and what a run pays.
public sealed class MetroRunTests
{
    [Theory]
    [InlineData(0f, 0.5f, true, 0.2f)]      // speeds up towards the wanted speed
    [InlineData(5f, 0.5f, true, 5f)]        // at the wanted speed nothing changes
    [InlineData(4.9f, 0.5f, true, 4.7f)]    // a step past it is braked back in the same frame
    [InlineData(6f, 0.5f, true, 5.6f)]      // above it, brakes
    [InlineData(0.1f, 0f, true, 0f)]        // throttle shut brakes to a standstill, never below
    [InlineData(8f, 1f, false, 0f)]         // held: stops at once
    [InlineData(10f, 3f, true, 10f)]        // the throttle never asks for more than the top speed
    public void TheSpeedFollowsTheThrottle(float speed, float input, bool canMove, float expected)
    {
        using var host = new HeadlessHost(new HostOptions { LogToFile = false });
        var train = new GameObject("Train").AddComponent<MinigameTrainController>();
        (train.topSpeed, train.acceleration, train.brakePower) = (10f, 2f, 4f);
        (train.speed, train.inputValue, train.canMove) = (speed, input, canMove);

        // In this 0.1 s step acceleration adds 0.2 and braking takes 0.4, and the wanted speed is
        // the throttle times 10. From 4.9 towards 5 the speed first becomes 5.1, which is past it,
        // and braking then leaves 4.7.
        train.UpdateSpeed(0.1f);

        Assert.Equal(expected, train.speed, 4);
    }

    /// <summary>
    /// The section is 250.4 long, yet the reward is 1000 = 250 x 4, so the fraction is dropped
    /// before multiplying; otherwise it would be 1001. The bonus is 4 at both 0.6 and 1, so it does
    /// not grow between them, and it is nought at -0.6. Doubling applies to both parts.
    /// </summary>
    [Theory]
    [InlineData(0.6f, false, 1000, 4)]
    [InlineData(0.6f, true, 2000, 8)]
    [InlineData(-0.6f, false, 1000, 0)]
    [InlineData(1f, false, 1000, 4)]
    public void ARunPaysForEachTrackUnitAndPassengerAndABonusForHappiness(float happiness, bool doubled, int reward, int bonus)
    {
        using var line = new MetroLine();
        var section = Templates.Build("Long", root =>
        {
            var path = root.AddComponent<Platform.Rendering.CameraPath>();
            path.Waypoints = [Vector3.Zero, new Vector3(0, 0, 250.4f)];
            root.AddComponent<TrainMinigameChunk>().track = path;
        });
        // A section of known length takes the place of the random sequence, and the restart event
        // then makes it the current run whose length is paid.
        line.Chunks.nextGeneratedChunkSequence = [section];
        UniversalEventsMagistral.Instance.RaiseEvent(new TrainMinigameRestartedEvent(), this, UniversalEventsMagistral.EventLifeTime.OneTime);
        line.Manager.happinessController!.currentHappiness = happiness;

        Assert.Equal((reward, bonus), line.Manager.GetRewards(doubled));
    }

    /// <summary>
    /// The first two rows would pass the ends, at 1.15 and -1.1, and are held there; the third
    /// stays inside and is a plain sum.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0.25f, 1f)]
    [InlineData(-0.9f, -0.2f, -1f)]
    [InlineData(0.1f, -0.2f, -0.1f)]
    public void HappinessStaysWithinMinusOneAndOne(float start, float change, float expected)
    {
        using var line = new MetroLine();
        var passengers = line.Manager.happinessController!;
        passengers.currentHappiness = start;

        passengers.ChangeHappiness(change);

        Assert.Equal(expected, passengers.currentHappiness, 5);
    }

    [Fact]
    public void SpeedingOnALimitedSectionCostsHappinessOnceASecond()
    {
        using var line = new MetroLine();
        var passengers = line.Manager.happinessController!;
        var section = line.Train.currentChunk!;
        (section.hasSpeedLimit, section.speedLimit) = (true, 2f);
        line.Train.speed = 5f;
        (passengers.currentHappiness, passengers.timeSinceLastSpeedCheck) = (0f, 1f);

        // Twenty calls of 0.5 s cover 10 s at a speed above the limit. The loss of 0.1 in all is
        // 0.01 for each second; charging on every call would take 0.2.
        for (var i = 0; i < 20; i++) passengers.CheckSpeed(0.5f);

        Assert.Equal(-0.1f, passengers.currentHappiness, 4);
    }

    [Fact]
    public void PlayingAgainBeforeAnyTrainWasChosenStaysInTheWorld()
    {
        using var host = new HeadlessHost(new HostOptions { LogToFile = false });
        var trains = new GameObject("Trains").AddComponent<TrainManager>();
        var metro = DataAsset.Create<CountingMinigame>();
        trains.minigame = metro;
        trains.defaultLevel = DataAsset.Create<MinigameLevel>();

        // With no current train the start is refused by its return value, and the minigame is
        // never asked to play.
        Assert.False(trains.StartDefault());
        Assert.Equal(0, metro.plays);

        trains.currentTrain = DataAsset.Create<TrainItemWrapper>();
        Assert.True(trains.StartDefault());
        Assert.Equal(1, metro.plays);
    }

    /// <summary>
    /// Only counts the calls and loads no scene, so a test can tell a start from a refusal. The
    /// metro card tests use it too.
    /// </summary>
    public sealed class CountingMinigame : CustomSceneMinigame
    {
        public int plays;

        public override void Play(MinigameStartParameter minigameParameter) => plays++;
    }
}
