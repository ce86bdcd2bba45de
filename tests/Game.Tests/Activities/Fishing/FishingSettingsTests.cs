/*
 * Checks the fishing module's settings and its reminder rule on a headless host, without booting
 * the game. The constructor lets the module declare its settings and then uses the declared
 * defaults, so each test starts from those and overrides single keys. The reminder tests pass play
 * times in seconds in rising order, because a due answer raises a stored count on which the next
 * answer depends.
 */
using Common.Managers;
using Common.Model;
using Platform.Hosting;
using Platform.Storage;

namespace Game.Tests.Activities.Fishing;

/// The remote fishing settings: the declared switch and factors and the reminder's rule.
public sealed class FishingSettingsTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly ModelDescription description = new(1);
    private readonly FishingModule module = new();

    public FishingSettingsTests()
    {
        // The module must fill the description before its defaults are taken, or they would lack
        // the module's own keys.
        module.FillModelDescription(description);
        module.settings = description.defaultSettings;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void FishingIsDeclaredOffAndTheBaitsDeclaredWithTheHooksFactor()
    {
        Assert.False(module.IsFishingEnabled());
        Assert.Equal(1.1f, module.BaitsUpgrade());
        // Settings that declare nothing fall back to 1.25, so the 1.1 above can only come from the
        // declared value.
        Assert.Equal(1.25f, new FishingModule { settings = new Settings() }.BaitsUpgrade());
    }

    [Fact]
    public void TheReminderIsDueAfterThreeMinutesThenEveryMinute()
    {
        // The limit itself is not yet due: 180 answers false and 181 true. That showing moves the
        // next due time to 240, so 240 is false and 241 true again.
        var answers = new[] { 180f, 181f, 240f, 241f, 300f, 301f }.Select(module.HasToShowFishingReminder).ToArray();
        Assert.Equal([false, true, false, true, false, true], answers);
        Assert.Equal(3, Prefs.GetInt(FishingModule.shownFishingReminder));
    }

    [Fact]
    public void WithADividerOfZeroTheRemindersFallDueOneSecondApart()
    {
        module.settings.SetInt(FishingModule.keyFishingReminderTimeDivider(), 0);
        // After the reminder at 181 the times 181.5 and 181.9 are still too early, and 182.5 is
        // due. A divider of zero thus neither fails nor repeats the reminder at once.
        var answers = new[] { 181f, 181f, 181.5f, 181.9f, 182.5f }.Select(module.HasToShowFishingReminder).ToArray();
        Assert.Equal([true, false, true, false, true], answers);
    }

    [Fact]
    public void AReminderDueLongAgoShowsOnceThenWaitsForTheNextDueTime()
    {
        // Ten minutes into play: every due time up to 600 s has passed unseen.
        var answers = new[] { 601f, 601f, 660f, 661f }.Select(module.HasToShowFishingReminder).ToArray();
        // The showing at 601 uses up the missed due times together, so the same time asked again
        // is false and the next due answer comes after 660.
        Assert.Equal([true, false, false, true], answers);
    }

    [Fact]
    public void ASwitchedOffReminderIsNeverDueAndCountsNothing()
    {
        module.settings.SetBool(FishingModule.keyFishingReminderEnabled(), false);
        // At 1000 seconds a reminder would be long due, so only the switch can hold it back.
        Assert.False(module.HasToShowFishingReminder(1000));
        Assert.Equal(0, Prefs.GetInt(FishingModule.shownFishingReminder));
    }

    [Fact]
    public void ADownloadedTextReplacesTheStatusDefault()
    {
        Assert.Equal("Pull", module.FishingStatusPull());
        module.settings.SetString(FishingModule.keyFishingStatusPull(), "Zieh!");
        Assert.Equal("Zieh!", module.FishingStatusPull());
    }
}
