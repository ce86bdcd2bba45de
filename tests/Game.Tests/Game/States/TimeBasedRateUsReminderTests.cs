/*
 * Feeds total play times to the rating reminder module and checks which of them make it ask. The
 * module comes from a ProgressWorld whose settings are filled in as the world is built, and it
 * remembers what it has already asked, so the order of the calls matters.
 */
using Common.Managers;
using Game.Tests.Game.Progress;
using Gameplay;

namespace Game.Tests.Game.States;

/// When the rating reminder falls due by the total play time.
public sealed class TimeBasedRateUsReminderTests
{
    /// <summary>
    /// With a step of 60 the reminders fall due at 41, 101, 161 and so on, once each. In the third
    /// row 710 uses up the reminder of 701 (41 + 11 * 60), so the next comes at 761, not 60 after
    /// the asking at 770. A step of 0 asks once at each new time.
    /// </summary>
    [Theory]
    [InlineData(60, new[] { 30, 41, 41, 100, 101, 150, 161 }, new[] { false, true, false, false, true, false, true })]
    [InlineData(0, new[] { 41, 41, 42, 42, 44 }, new[] { true, false, true, false, true })]
    [InlineData(60, new[] { 710, 710, 760, 761 }, new[] { true, false, false, true })]
    public void RemindersFallDueAfterTheFirstTimeThenOneStepApartAndOncePerStepPassed(int step, int[] playTimes, bool[] shown)
    {
        using var world = new ProgressWorld(s => s.SetInt("rateusreminder.nexttimedivider", step));
        var reminder = Manager.Get<ModelManager>()!.GetModule<TimeBasedRateUsReminderModule>()!;
        Assert.Equal(shown, playTimes.Select(reminder.HasToShowRateReminder));
    }

    /// <summary>
    /// A play time of 1000 is far past the first reminder, so the refusal can come just from the
    /// rating in the first row and from the switch in the second.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ARatedPlayerOrASwitchedOffReminderIsNeverAsked(bool rated, bool enabled)
    {
        using var world = new ProgressWorld(s => s.SetBool("rateusreminder.enabled", enabled));
        var reminder = Manager.Get<ModelManager>()!.GetModule<TimeBasedRateUsReminderModule>()!;
        if (rated) reminder.RatedAlready();
        Assert.False(reminder.HasToShowRateReminder(1000));
    }
}
