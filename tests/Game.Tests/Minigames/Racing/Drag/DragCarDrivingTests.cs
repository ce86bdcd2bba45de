/*
 * Drives one player car through its states and reads its speed, revs, friction and gear. The
 * constructor gives the car a fresh config; a test then calls StartRacing or FinishGame to change
 * state and runs the matching update through Frames. Time is simulated in steps of 0.02 s, so
 * frame counts translate directly into seconds: 100 frames are 2 s.
 */
using DragMinigame;
using Platform.Hosting;

namespace Game.Tests.Minigames.Racing.Drag;

/// The race car's speed on a fixed clock: revving at the line, the launch and shift penalties, nitro and braking.
public sealed class DragCarDrivingTests : IDisposable
{
    private const float Dt = 0.02f;
    /// <summary>
    /// Field initialisers run in the order written, so the host exists before the car's GameObject
    /// is made.
    /// </summary>
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly DragRacingPlayerController car = new GameObject("Car").AddComponent<DragRacingPlayerController>();
    private readonly DragRacingGameConfig game = new();

    public DragCarDrivingTests() => car.Init(game, Car());

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The shift values act as the top speeds of the gears, 40 for the first. Both zone sets hold
    /// the same numbers: 1 rev lies below the acceptable 2, and 4.5 lies in the perfect band from 4
    /// to 5.
    /// </summary>
    private static DragRacingCarConfig Car() => new()
    {
        Power = 300, BoostValue = 200, BoostTime = 3, MaxSpeed = 400, Acceleration = 1, GearSpeedRetention = 0.5f,
        shiftValues = [40, 80, 120],
        startZones = new() { minAcceptableValue = 2, minPerfectValue = 4, maxPerfectValue = 5, maxAcceptableValue = 7, maxPenalty = 10 },
        changeGearZones = new() { minAcceptableValue = 2, minPerfectValue = 4, maxPerfectValue = 5, maxAcceptableValue = 7, maxPenalty = 10 },
    };

    private void Frames(int n, Action update)
    {
        for (int i = 0; i < n; i++)
        {
            // The clock moves before the update, so the update sees the new frame's time.
            host.Step(Dt);
            update();
        }
    }

    [Fact]
    public void HoldingThePedalRevsToFullScaleAndStaysThere()
    {
        car.HandleStartInput(true);
        // Four seconds is longer than the revs need to reach 8, so the check also covers holding
        // them there; the fall to 0 is tested the same way.
        Frames(200, car.UpdateStart);
        Assert.Equal(8f, car.currentShiftProgress, 3);
        car.HandleStartInput(false);
        Frames(200, car.UpdateStart);
        Assert.Equal(0f, car.currentShiftProgress, 3);
    }

    [Theory]
    [InlineData(1f, DragPlayerController.ShiftRating.BAD, 11.5f)]
    [InlineData(4.5f, DragPlayerController.ShiftRating.PERFECT, 0f)]
    public void LaunchStartsFromStandstillWithFrictionForItsRating(float revs, DragPlayerController.ShiftRating rating, float friction)
    {
        var reported = new List<(DragPlayerController.ShiftRating, bool)>();
        car.SwitchRated += (r, start) => reported.Add((r, start));
        // Sets the speed that gives the wanted revs in first gear: 4.5 revs are 4.5 * 40 / 8 =
        // 22.5, which the next call turns back into 4.5. StartRacing then clears the speed but
        // keeps the revs in startingTacho.
        car.currentOverallProgress = revs * 40 / 8;
        car.CalculateCurrentShiftProgress();
        car.StartRacing(game);
        Assert.Equal((0f, friction, revs), (car.currentOverallProgress, car.currentFriction, car.startingTacho));
        Assert.Equal([(rating, true)], reported);
    }

    [Fact]
    public void ShiftInSecondGearAddsOnePointThreeTimesThePenalty()
    {
        car.StartRacing(game);
        car.shiftController!.NextTransfer();
        // Launching at 0 revs is outside the acceptable zone, so any launch friction is cleared to
        // leave the shift's own penalty: 10 * 1.3 = 13.
        car.currentFriction = 0;
        car.currentShiftProgress = 1;
        car.Shift();
        Assert.Equal(13f, car.currentFriction, 4);
        Assert.Equal(3, car.shiftController.currentTransfer);
    }

    [Fact]
    public void GearButtonWorksOnlyWhileRacing()
    {
        car.HandleRaceInput();
        Assert.Equal(1, car.shiftController!.currentTransfer);
        car.StartRacing(game);
        car.HandleRaceInput();
        Assert.Equal(2, car.shiftController.currentTransfer);
        car.FinishGame();
        car.HandleRaceInput();
        Assert.Equal(2, car.shiftController.currentTransfer);
    }

    [Fact]
    public void RevLimiterHoldsTheGearsTopSpeed()
    {
        car.StartRacing(game);
        // Forty seconds without a shift keep the car in first gear, whose top is 40; the limiter
        // may overshoot by up to 1.
        Frames(2000, car.UpdatePlay);
        Assert.InRange(car.currentOverallProgress, 40f, 41f);
        Assert.True(car.Transform.Position.Z > 0);
    }

    [Fact]
    public void NitroBurnsItsTankOnceAndRunsPastTheGearTop()
    {
        car.StartRacing(game);
        Frames(1000, car.UpdatePlay);
        car.EnableBoost();
        // The tank lasts 3 s, or 150 frames. After 100 it still burns, after 155 it is empty, and
        // a second EnableBoost has no effect.
        Frames(100, car.UpdatePlay);
        Assert.True(car.isBoost);
        Assert.True(car.currentOverallProgress > 41f);
        Frames(55, car.UpdatePlay);
        Assert.False(car.isBoost);
        car.EnableBoost();
        Assert.False(car.isBoost);
    }

    [Theory]
    [InlineData(global::Scenes.DragGarageContent.StreetCar)]
    [InlineData(global::Scenes.DragGarageContent.MuscleCar)]
    [InlineData(global::Scenes.DragGarageContent.RallyCar)]
    public void EveryCarOfTheGarageGetsMovingOffTheLine(string id)
    {
        var catalogue = new GameObject("Catalogue").AddComponent<Gameplay.ItemConfig>();
        global::Scenes.DragGarageContent.Catalogue(catalogue, new global::Minigames.Racing.CarCategory());
        var wrapper = catalogue.items.Select(i => i.item).OfType<Gameplay.DragRaceCarItemWrapper>().Single(w => w.itemId == id);
        // Init replaces the constructor's car. It gets a copy, so the run works on a config
        // separate from the catalogue's.
        car.Init(game, wrapper.dragRacingCarConfig!.Copy());
        car.StartRacing(game);
        Frames(100, car.UpdatePlay);
        Assert.True(car.currentOverallProgress > 10f);
    }

    /// <summary>
    /// The loss is 2% of the speed, but at least 0.5 and at most 25: 100 loses 2, 20 loses 0.5
    /// instead of 0.4, and 2000 loses 25 instead of 40. The result stops at 0.
    /// </summary>
    [Theory]
    [InlineData(100f, 98f)]
    [InlineData(20f, 19.5f)]
    [InlineData(2000f, 1975f)]
    [InlineData(0.3f, 0f)]
    public void BrakingAfterTheLineLosesASpeedShareEachFrame(float speed, float after)
    {
        car.FinishGame();
        car.currentOverallProgress = speed;
        car.CalculateCurrentOverallProgress(Dt);
        Assert.Equal(after, car.currentOverallProgress, 3);
    }
}
