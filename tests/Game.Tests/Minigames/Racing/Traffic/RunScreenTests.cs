using Cars;
using Common.Managers;
using Game.Tests.World;
using Gameplay;
using Minigames.Racing;
using Platform.Storage;
using Platform.UI;
using TrafficRacer;
using UEM;

namespace Game.Tests.Minigames.Racing.Traffic;

/// The run's screen in the whole game: the first run's lesson, the steering hints, the overtake pop-ups, the boost
/// bar and the wheelie button.
public sealed class RunScreenTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public RunScreenTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheFirstRunWaitsUnderTheLessonUntilItIsReadAndTheNextRunGoesAtOnce()
    {
        var state = CarRacerEntry.StartRun(run, lessonRead: false);
        var view = state.connector!;
        run.Step(1);

        Assert.True(view.TutorialText!.ActiveSelf);
        Assert.False(view.GameUI!.ActiveSelf);
        Assert.Equal(GameplayState.COUNTDOWN, state.countDown);

        view.TutorialDoneButton!.OnClick.Invoke();
        run.Step(1);
        Assert.Equal(1, Prefs.GetInt(GameplayState.TUTORIAL_KEY, 0));
        Assert.False(view.TutorialText.ActiveSelf);
        Assert.True(view.GameUI.ActiveSelf);
        Assert.True(state.countDown < GameplayState.COUNTDOWN - 0.5f);

        state.Exit();
        CarRacerEntry.Garage(run).connector!.raceButton!.OnClick.Invoke();
        Assert.True(run.StepUntil(() => run.Machine.currentState is GameplayState { car: not null }, 10));
        Assert.False(state.connector!.TutorialText!.ActiveSelf);
        Assert.Equal(1f, global::Common.Utils.TimeScaleHelper.value);
    }

    /// Steered by the screen's halves, the hints start at 0.7 and are gone after ten seconds; other steering shows none.
    [Theory]
    [InlineData(SteeringMode.LEFT_RIGHT, true)]
    [InlineData(SteeringMode.ANALOG, false)]
    [InlineData(SteeringMode.ACCELEROMETER, false)]
    public void TheSteeringHintsFadeOutOverTenSecondsOnlyForTheScreensHalves(SteeringMode mode, bool shown)
    {
        TrafficGlobalData.steeringMode = mode;
        var state = CarRacerEntry.StartRun(run);
        run.Env.Host.Step(1f / 30);
        var hints = state.connector!.tutorialObjects;
        Assert.Equal(2, hints.Count);
        Assert.All(hints, h => Assert.Equal(shown, h.ActiveSelf));
        if (!shown) return;
        Assert.Equal(0.7f, hints[0].GetComponent<CanvasGroup>()!.Alpha, 1);
        run.Step(8);
        Assert.InRange(hints[0].GetComponent<CanvasGroup>()!.Alpha, 0.01f, 0.6f);
        run.Step(2.2f);
        Assert.All(hints, h => Assert.False(h.ActiveSelf));
    }

    [Fact]
    public void AFourthOvertakeWhileThreePopUpsStandTakesTheOldestAway()
    {
        var state = CarRacerEntry.StartRun(run);
        for (var i = 0; i < 4; i++) state.ShowBonusGold(new Vector3(0, 2, 20 + i), 100);

        Assert.Equal(3, state.bonusGoldQueue.Count);
        Assert.Equal(400, state.bonusGold);
        Assert.All(state.bonusGoldQueue, p => Assert.Equal("100$", p.GetComponentInChildren<Text>()!.Value));
        Assert.Equal(state.connector!.Transform, state.bonusGoldQueue[0].Transform.Parent);
        run.Env.Host.Step(1f / 30);
        Assert.Equal(3, state.connector.GetComponentsInChildren<FloatingBonus>().Length);

        // Gone by themselves, they make room without anything being taken away.
        run.Step(2);
        Assert.Empty(state.connector.GetComponentsInChildren<FloatingBonus>());
        state.ShowBonusGold(Vector3.Zero, 50);
        Assert.Single(state.bonusGoldQueue);
    }

    /// A boost fills the bar and empties it over the car's boost length; at its end the bar stays a second, then
    /// fades out over the next.
    [Fact]
    public void TheBoostBarEmptiesOverTheBoostThenFades()
    {
        var state = CarRacerEntry.StartRun(run);
        var bar = state.connector!.GetComponentInChildren<TrafficBoostBar>()!;
        run.Step(2.5f);
        Assert.Equal(0f, bar.group!.Alpha);
        var length = state.car!.carConfig!.boostLength;

        UniversalEventsMagistral.Instance.RaiseEvent(new TrafficBoostStarted(), this, UniversalEventsMagistral.EventLifeTime.OneTime);
        run.Step(length / 2);
        Assert.Equal(1f, bar.group.Alpha);
        Assert.Equal(0.5f, bar.slider!.Value, 1);
        run.Step(length / 2 + 0.1f);
        Assert.Equal(0f, bar.slider.Value);

        UniversalEventsMagistral.Instance.RaiseEvent(new TrafficBoostEnded(), this, UniversalEventsMagistral.EventLifeTime.OneTime);
        run.Step(0.9f);
        Assert.Equal(1f, bar.group.Alpha);
        run.Step(0.6f);
        Assert.Equal(0.5f, bar.group.Alpha, 1);
        run.Step(0.6f);
        Assert.Equal(0f, bar.group.Alpha);
    }

    /// A run starts with no boost's vignette or flash over the road.
    [Fact]
    public void ARunStartsWithTheBoostLooksPutAway()
    {
        var state = CarRacerEntry.StartRun(run);

        Assert.False(state.connector!.boostVignette!.ActiveSelf);
        Assert.False(state.connector.boostFlash!.GameObject.ActiveSelf);
    }

    [Fact]
    public void ACarHasNoWheelieButton()
    {
        var state = CarRacerEntry.StartRun(run);

        Assert.False(state.connector!.WheeileButton!.GameObject.ActiveSelf);
    }

    /// The motorbike is the garage's last vehicle: bought for coins, it rides the highway with the bike's own contacts
    /// and lifts its front while the wheelie button is held.
    [Fact]
    public void TheMotorbikeIsBoughtInTheGarageAndItsWheelieButtonLiftsItsFront()
    {
        var state = CarRacerEntry.StartBikeRun(run);
        var bike = state.car!.MotorController!;
        Assert.IsType<MotorCollisions>(state.car.carCollisions);
        var wheelie = state.connector!.WheeileButton!;
        Assert.True(wheelie.GameObject.ActiveSelf);

        wheelie.OnPointerDown(new PointerEventData(null));
        run.Step(1.5f);
        Assert.True(bike._IsWheelie);
        wheelie.OnPointerUp(new PointerEventData(null));
        run.Step(1.5f);
        Assert.False(bike._IsWheelie);
    }
}
