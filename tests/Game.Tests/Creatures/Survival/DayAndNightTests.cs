/*
 * Checks how the sun's clock turns into survival days and how the day count in turn moves the
 * sun's boundaries. DayTimeSurvivalContextGenerator reads the SunController and publishes a
 * DayTimeContext, which DayTimeChanger takes from the broadcaster to shorten the day. The
 * constructor clears the saved preferences and the shared contexts, then builds a sun with a
 * ten-second day. Tests therefore set the sun's time first and create the generator afterwards.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Storage;
using Tessaly;

namespace Game.Tests.Creatures.Survival;

/// The survival day count from the sun's clock, its resume after a restart, and the days growing shorter.
public sealed class DayAndNightTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly SunController sun;

    public DayAndNightTests()
    {
        // Preferences and broadcaster contexts are reached through static members, so values from
        // another test could otherwise set the starting day.
        Prefs.DeleteAll();
        SurvivalContextsBroadcaster.instance.Clear();
        sun = new GameObject("Sun").AddComponent<SunController>();
        // The four boundaries must rise through the day: night ends at 0.2, morning runs to 0.25,
        // midday to 0.7 and twilight to 0.75, after which it is night again.
        sun.dayComingTime = 0.2f;
        sun.dayStartTime = 0.25f;
        sun.nightComingTime = 0.7f;
        sun.nightStartTime = 0.75f;
        sun.secondsInFullDay = 10f;
        host.Step();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The step gives the generator a frame to build its context, which the tests read straight
    /// away.
    /// </summary>
    private DayTimeSurvivalContextGenerator Generator()
    {
        var generator = new GameObject("Days").AddComponent<DayTimeSurvivalContextGenerator>();
        host.Step();
        return generator;
    }

    [Fact]
    public void ADayIsCountedEachTimeTheSunPassesMidnight()
    {
        sun.currentTimeOfDay = 0.9f;
        var generator = Generator();
        Assert.Equal(0, generator.context!.day);

        // Two seconds of a ten-second day carry the sun past midnight.
        for (var i = 0; i < 40; i++) host.Step(0.05f);

        // Forty steps of 0.05 seconds are 0.2 of a day, and 0.9 plus 0.2 is 1.1: day 1 at about
        // 0.1. The range allows for the drift of adding small steps.
        var context = SurvivalContextsBroadcaster.instance.GetContext<DayTimeContext>()!;
        Assert.Same(generator.context, context);
        Assert.Equal(1, context.day);
        Assert.InRange(context.time, 0.05f, 0.15f);
        Assert.Equal(context.day + context.time, context.fullPassedTime, 4);
        Assert.Equal(DayTimeContext.DayTime.NIGHT, context.dayTime);
    }

    [Fact]
    public void AResumeKeepsTheDayThatWasSaved()
    {
        var generator = Generator();
        generator.context!.day = 5;
        generator.context.time = 0.7f;
        generator.context.fullPassedTime = 5.7f;
        generator.SaveContext();
        // The stored number is one day less than fullPassedTime, 4.7 for 5.7, and loading has to
        // make up for it, as the resumed context below is back at day 5.
        Assert.Equal(4.7f, Prefs.GetFloat(DayTimeSurvivalContextGenerator.SURVIVED_TIME_KEY), 4);

        var resumed = new GameObject("Resumed").AddComponent<DayTimeSurvivalContextGenerator>();
        // InitContext is called directly, with no frame stepped, so the loaded time is compared
        // before the sun can advance it.
        resumed.InitContext();

        Assert.Equal(5, resumed.context!.day);
        Assert.Equal(0.7f, resumed.context.time, 4);
        Assert.Equal(5.7f, resumed.context.fullPassedTime, 4);
    }

    [Fact]
    public void ARestartCountsFromDayZero()
    {
        var generator = Generator();
        generator.context!.day = 3;
        sun.currentTimeOfDay = 0.4f;

        generator.Restart();

        Assert.Equal(0, generator.context.day);
        // Day zero plus the sun's present 0.4 gives the whole passed time; a restart does not move
        // the sun.
        Assert.Equal(0.4f, generator.context.fullPassedTime);
        Assert.Equal(DayTimeContext.DayTime.MIDDAY, generator.context.dayTime);
    }

    [Theory]
    [InlineData(0.1f, DayTimeContext.DayTime.NIGHT)]
    [InlineData(0.22f, DayTimeContext.DayTime.MORNING)]
    [InlineData(0.5f, DayTimeContext.DayTime.MIDDAY)]
    [InlineData(0.72f, DayTimeContext.DayTime.TWILIGHT)]
    [InlineData(0.9f, DayTimeContext.DayTime.NIGHT)]
    public void ThePartOfTheDayFollowsTheSunsBoundaries(float time, DayTimeContext.DayTime phase) =>
        Assert.Equal(phase, DayTimeSurvivalContextGenerator.PhaseOf(sun, time));

    /// <summary>
    /// On day 2 each boundary has moved 0.05 towards noon, from 0.25 to 0.3 and from 0.75 to 0.7.
    /// Nine days at that pace would give 0.225, but the move stops at 0.125.
    /// </summary>
    [Theory]
    [InlineData(2, 0.3f, 0.7f)]
    [InlineData(9, 0.375f, 0.625f)]
    public void EachDayIsShorterUpToALimit(int day, float dayStart, float nightStart)
    {
        var changer = new GameObject("Shorter").AddComponent<DayTimeChanger>();
        // The changer takes the day from the broadcaster, so the context has to be published
        // before OnContextsUpdated is called.
        SurvivalContextsBroadcaster.instance.UpdateContext(new DayTimeContext { day = day });

        changer.OnContextsUpdated();

        Assert.Equal(dayStart, sun.dayStartTime, 4);
        Assert.Equal(nightStart, sun.nightStartTime, 4);
        Assert.Equal(day, changer.lastDayChange);
    }

    /// <summary>
    /// 0.01 less 0.05 is -0.04, and a whole day added gives 0.96.
    /// </summary>
    [Fact]
    public void ABoundaryPushedBelowZeroWraps() => Assert.Equal(0.96f, DayTimeChanger.AddAndNormalize(0.01f, -0.05f), 4);
}
