/*
 * Covers how the event day is derived from the clock, when a changed day is reported, how a cheer
 * clip is drawn and where an event's texts come from. The tests set the inputs directly, through
 * WallClock, Prefs, the random seed or the translations model, and then read the static members
 * under test. The stage is made for each test and disposed after it.
 */
using Gameplay;
using Game.Tests.Activities.Hospital;
using Platform.Diagnostics;
using Platform.Storage;

namespace Game.Tests.Activities.Dating;

/// The wardrobe's event day and its event-over question.
public sealed class EventDayTests : IDisposable
{
    private readonly Creatures.Mobs.MobStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Takes a local time and hands it over as UTC, so the midnight the test crosses is the local
    /// one in whatever time zone it runs.
    /// </summary>
    private static DateTime Local(int day, int hour, int minute) => new DateTime(2026, 3, day, hour, minute, 0, DateTimeKind.Local).ToUniversalTime();

    [Fact]
    public void AFirstSessionLateInTheDayUsesTheOverrideUntilMidnight()
    {
        var root = new GameObject("Managers");
        var events = HospitalStage.Child<DailyEventManager>(root);
        events.overrideFirstDay = true;
        // The two days used are a Wednesday (3) and a Thursday (4), so an answer of 5 can only
        // come from the override.
        events.firstWorldIndexOverride = 5;
        root.AddComponent<global::Common.Managers.ManagersContainer>();
        WallClock.Set(Local(4, 23, 50));
        Assert.Equal(5, DailyEventManager.currentDay);
        WallClock.Set(Local(4, 23, 59));
        Assert.Equal(5, DailyEventManager.currentDay);
        WallClock.Set(Local(5, 0, 1));
        Assert.Equal((int)WallClock.Now.DayOfWeek, DailyEventManager.currentDay);
    }

    [Fact]
    public void AFreshInstallAnswersNoAndRemembersToday()
    {
        Assert.False(DailyEventManager.ShouldShowEventOver());
        Assert.Equal(DailyEventManager.currentDay, Prefs.GetInt(DailyEventManager.LastDayPlayedKey, -1));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void ADayChangeAnswersYesOnceARun(int daysSince, bool first)
    {
        // Adding 7 before the remainder keeps the stored day from going negative: day 0 with one
        // day since gives 6.
        Prefs.SetInt(DailyEventManager.LastDayPlayedKey, (DailyEventManager.currentDay + 7 - daysSince) % 7);
        var levels = new List<LogLevel>();
        void Note(LogLevel level, string _) => levels.Add(level);
        Log.MessageLogged += Note;
        try
        {
            Assert.Equal(first, DailyEventManager.ShouldShowEventOver());
            // The second call has to answer no even where the first said yes, since the change is
            // reported once.
            Assert.False(DailyEventManager.ShouldShowEventOver());
        }
        finally
        {
            // The log event is static, so a handler left on it would go on collecting from later
            // tests.
            Log.MessageLogged -= Note;
        }
        Assert.DoesNotContain(LogLevel.Error, levels);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void EveryCheerClipCanBeDrawn(int clips)
    {
        var drawn = new HashSet<int>();
        // Fixed seeds make the draw repeatable, and 200 of them leave ample room for four clips to
        // turn up. Comparing the whole set also catches an index outside the range.
        for (var seed = 0; seed < 200; seed++)
        {
            Platform.Mathematics.GlobalRandom.InitState(seed);
            drawn.Add(ReactingOnClothes.ClipIndex(clips));
        }
        Assert.Equal(Enumerable.Range(0, clips), drawn.Order());
    }

    /// The day's name and description come from the downloaded texts under the day's number, else the built-in theme.
    [Fact]
    public void TheEventTextsAreTranslatedUnderTheirDaysNumber()
    {
        var root = new GameObject("Managers");
        var texts = HospitalStage.Child<global::Common.Managers.TranslationsManager>(root);
        root.AddComponent<global::Common.Managers.ManagersContainer>();
        // Only day 3 gets downloaded texts, so day 7 below has to fall back on its built-in ones.
        texts.safeModel = Game.Quests.AdventureDialogTexts.Texts(("dressup.event.name.3", "Neon night"), ("dressup.event.description.3", "Glow in the dark.")).safeModel;

        Assert.Equal(("Neon night", "Glow in the dark."), (DressupEvents.Name(3), DressupEvents.Description(3)));
        Assert.Equal(("Sunday best", "Dress up in your finest for a quiet Sunday."), (DressupEvents.Name(7), DressupEvents.Description(7)));
    }
}
