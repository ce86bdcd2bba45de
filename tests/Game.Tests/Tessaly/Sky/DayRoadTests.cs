/*
 * Plays the day through the booted game: it opens Settings from the pause menu, moves the slider
 * for the part of the day, resumes and watches the sun. The constructor brings the game into play,
 * and OpenSettings and Resume must alternate, since each starts from the state the other leaves.
 * The time of day is a fraction that wraps at 1, so tests compare times through Ahead and not by
 * plain subtraction.
 */
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using States;
using Tessaly;

namespace Game.Tests.Tessaly.Sky;

/// The day as a player meets it: two minutes long, a part of the day chosen in Settings brings the sun to the start
/// of that part and the day goes on from there, and Settings shows the part of the day the sun last saved.
public sealed class DayRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public DayRoadTests() => boot.Play(boot.ToTitle());

    public void Dispose() => boot.Dispose();

    private static SunController Sun => SunController.instance!;

    /// <summary>
    /// Goes by the buttons a player would press and must be called during gameplay. The short wait
    /// at the end lets the chosen fragment appear before its sliders are looked up.
    /// </summary>
    private SettingsSlidersFragment OpenSettings()
    {
        boot.Machine.GetStateInstance<GameplayState>()!.GetPauseButton()!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is PauseState, 5), "The menu button did not open the pause menu.");
        var pause = (PauseState)boot.Current!;
        pause.fragments.Find(f => f.fragmentName == "Settings")!.button!.OnClick.Invoke();
        boot.StepFor(0.2f);
        return pause.getCurrentFragment.instance!.GetComponentInChildren<SettingsSlidersFragment>()!;
    }

    /// <summary>
    /// Needs the pause menu to be open; the cast throws in another state.
    /// </summary>
    private void Resume()
    {
        ((PauseState)boot.Current!).connector!.returnButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5), "Return did not resume play.");
    }

    /// <summary>
    /// The way forward from one time to another, across midnight if need be: from 0.95 to 0.05 it
    /// is 0.05 + 1 - 0.95 = 0.1.
    /// </summary>
    private static float Ahead(float from, float to) => to >= from ? to - from : to + 1 - from;

    [Fact]
    public void AFullDayLastsTwoMinutes()
    {
        var before = Sun.currentTimeOfDay;
        boot.StepFor(12f);
        // 12 of 120 seconds are a tenth of the day.
        Assert.Equal(0.1f, Ahead(before, Sun.currentTimeOfDay), 2);
    }

    [Theory]
    [InlineData(GlobalSettings.TimeOfDay.MORNING)]
    [InlineData(GlobalSettings.TimeOfDay.TWILIGHT)]
    [InlineData(GlobalSettings.TimeOfDay.NIGHT)]
    public void AChosenPartOfTheDayBringsTheSunToItsStartAndTheDayGoesOn(GlobalSettings.TimeOfDay chosen)
    {
        OpenSettings().timeOfDaySlider!.Value = (int)chosen;
        Resume();
        // The sun runs faster until it reaches the chosen time, and a multiplier of 1 marks its
        // arrival.
        Assert.True(boot.StepUntil(() => Sun.timeMultiplier == 1f, 5), "The sun never stopped hurrying to the chosen time.");

        var start = chosen switch
        {
            GlobalSettings.TimeOfDay.MORNING => Sun.dayComingTime,
            GlobalSettings.TimeOfDay.TWILIGHT => Sun.nightComingTime,
            _ => Sun.nightStartTime,
        };
        Assert.Equal(chosen, GlobalSettings.TimeOfDayOf(Sun));
        // The sun may be slightly past the start when the wait notices it; 0.02 of a day is 2.4
        // seconds.
        Assert.InRange(Ahead(start, Sun.currentTimeOfDay), 0f, 0.02f);
        var then = Sun.currentTimeOfDay;
        boot.StepFor(6f);
        // 6 of 120 seconds are 0.05, so the day goes on at its normal pace.
        Assert.Equal(0.05f, Ahead(then, Sun.currentTimeOfDay), 2);
    }

    [Fact]
    public void SettingsShowThePartOfTheDayTheSunLastSaved()
    {
        OpenSettings().timeOfDaySlider!.Value = (int)GlobalSettings.TimeOfDay.TWILIGHT;
        Resume();
        Assert.True(boot.StepUntil(() => Sun.timeMultiplier == 1f, 5));
        // Twilight passes into the night; a save tick then stores the night.
        Assert.True(boot.StepUntil(() => GlobalSettings.TimeOfDayOf(Sun) == GlobalSettings.TimeOfDay.NIGHT, 30), "The night never came.");
        // Makes the next frequent save due at once; the 0.3 seconds after it give the save time to
        // run.
        Manager.Get<AutoSavingManager>()!.nextFrequentSaveTime = 0f;
        boot.StepFor(0.3f);

        var settings = OpenSettings();

        // The slider was last set to twilight by hand, so night can only have come from what the
        // sun saved.
        Assert.Equal((int)GlobalSettings.TimeOfDay.NIGHT, (int)settings.timeOfDaySlider!.Value);
        Assert.EndsWith("night", settings.timeOfDayText!.Value, StringComparison.OrdinalIgnoreCase);
    }
}
