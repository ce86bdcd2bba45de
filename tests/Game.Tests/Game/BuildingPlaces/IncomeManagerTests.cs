/*
 * Checks how income sources turn into coins at each pay day, without loading a scene. Each test
 * starts a headless host, hangs the managers it needs under one root and adds the container last,
 * once they are all in place. After that the tests read the income manager directly, or move the
 * wall clock and tick the time manager to make pay days fall due.
 */
using Common.Managers;
using Gameplay;
using Platform.Hosting;

namespace Game.Tests.Game.BuildingPlaces;

public sealed class IncomeManagerTests
{
    /// <summary>
    /// Both managers become children of the root, but the caller has to add the container
    /// afterwards, so settings and further managers can still be put in before it.
    /// </summary>
    private static (TimeManager Time, IncomeManager Income) Managers(GameObject root)
    {
        var time = new GameObject(nameof(TimeManager));
        time.Transform.SetParent(root.Transform, false);
        var income = new GameObject(nameof(IncomeManager));
        income.Transform.SetParent(root.Transform, false);
        return (time.AddComponent<TimeManager>(), income.AddComponent<IncomeManager>());
    }

    [Fact]
    public void ANewPlayerEarns233CoinsAPayDayFromOneDefaultSource()
    {
        using var host = new HeadlessHost(new HostOptions { LogToFile = false });
        var root = new GameObject("Managers");
        var (_, income) = Managers(root);
        root.AddComponent<ManagersContainer>();
        var source = Assert.Single(income.incomes!);
        Assert.Equal(2800f, source.amountPerHour);
        // 2800 an hour over a five-minute pay day is 2800 * 5 / 60 = 233.3, cut to 233.
        Assert.Equal(233, income.Income(1));
        // Registering a source with an empty key must leave the list at its one default source.
        income.RegisterIncome(new IncomeSource { key = "", amountPerHour = 50 });
        Assert.Single(income.incomes!);
    }

    [Fact]
    public void ThePayDayLastsAsLongAsTheSettingsSay()
    {
        using var host = new HeadlessHost(new HostOptions { LogToFile = false });
        var root = new GameObject("Managers");
        // The setting is changed before the container is added, so the managers already see ten
        // minutes when they start.
        Child<global::Game.Tests.Common.OfflineModelManager>(root).change = s => s.SetFloat("time.per.income", 10f);
        var (time, income) = Managers(root);
        root.AddComponent<ManagersContainer>();

        Assert.Equal(10f, income.timeInMinutesToPayDay);
        // 2800 * 10 / 60 is 466.7, and 466 shows the fraction is dropped, not rounded. The event's
        // loop is the same ten minutes in seconds.
        Assert.Equal(466, income.Income(1));
        Assert.Equal(600, time.GetTimeEvent<PayDayEvent>()!.secondsInLoop);
    }

    [Fact]
    public void PayDaysMissedWhileClosedArePaidAsOnePaymentWhenGameplayStarts()
    {
        using var host = new HeadlessHost(new HostOptions { LogToFile = false });
        WallClock.Set(HeadlessHost.ClockStart);
        var root = new GameObject("Managers");
        var callbacks = Child<GameCallbacksManager>(root);
        var coins = Child<CraftSoftCurrencyManager>(root);
        var (time, income) = Managers(root);
        root.AddComponent<ManagersContainer>();
        var before = coins.GetCurrencyAmount();

        // Three pay days and a part of one pass: the pay day catches up once, held until gameplay starts.
        WallClock.Advance(TimeSpan.FromMinutes(5 * 3 + 1));
        time.Tick();
        Assert.Equal(before, coins.GetCurrencyAmount());
        Assert.Equal(3, income.holded);
        callbacks.GameplayStarted();
        // The three are worked out together: 2800 * 15 / 60 = 700, where three separate payments
        // of 233 would give 699. The second call pays nothing, as the held days are used up.
        Assert.Equal(before + 700, coins.GetCurrencyAmount());
        callbacks.GameplayStarted();
        Assert.Equal(before + 700, coins.GetCurrencyAmount());
    }

    /// <summary>
    /// Whole hours are dropped, not turned into minutes: 65 minutes is 1 hour and 5 minutes and
    /// shows as 5min 0s.
    /// </summary>
    [Theory]
    [InlineData(65, 0, "5min 0s")]
    [InlineData(4, 59, "4min 59s")]
    [InlineData(0, 0, "0min 0s")]
    public void TheCountDownShowsMinutesAndSecondsWithoutHours(int minutes, int seconds, string shown)
    {
        Assert.Equal(shown, global::States.IncomeCounterModule.CountDown(new TimeSpan(0, minutes, seconds)));
    }

    private static T Child<T>(GameObject root) where T : Manager, new()
    {
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(root.Transform, false);
        return obj.AddComponent<T>();
    }
}
