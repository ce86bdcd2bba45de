/*
 * Drives the settings sliders of the pause menu through their life: the constructor wires labels
 * and sliders by hand, Init shows the stored settings, moving a slider changes its label, and
 * Destroy stands for the menu closing. Volume reaches the listener and GlobalSettings at once,
 * whereas quality and time of day are written in Destroy. The results land in static
 * GlobalSettings and in Prefs, so the time flag is cleared before and after a test.
 */
using Common.Facts;
using Gameplay;
using Platform.Audio;
using Platform.Hosting;
using Platform.Storage;
using Platform.UI;
using States;

namespace Game.Tests.Game.States;

/// The settings sliders of the pause menu: the volume at once, the rest stored when the menu closes.
public sealed class SettingsSlidersFragmentTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host is up when the first
    /// GameObject is made.
    /// </summary>
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly SettingsSlidersFragment page;

    /// <summary>
    /// The maximum sets how many steps a slider has from 0: time goes up to 3 (night), quality and
    /// volume up to 2.
    /// </summary>
    public SettingsSlidersFragmentTests()
    {
        GlobalSettings.timeChanged = false;
        page = new GameObject("Settings").AddComponent<SettingsSlidersFragment>();
        page.timePanelGO = new GameObject("TimePanel");
        (page.timeOfDayText, page.timeOfDaySlider) = Slider("Time: {x}", 3);
        (page.qualityText, page.qualitySlider) = Slider("Graphics: {X}", 2);
        (page.sensitivityText, page.sensitivitySlider) = Slider("Sensitivity: {x}", 3);
        (page.volumeText, page.VolumeSlider) = Slider("Volume: {x}", 2);
    }

    /// <summary>
    /// The label text is a pattern: Init replaces {x} or {X} with the name or number of the current
    /// step, so it has to be set beforehand.
    /// </summary>
    private static (Text, Slider) Slider(string label, float max)
    {
        var text = new GameObject("Label").AddComponent<Text>();
        text.Value = label;
        var slider = new GameObject("Slider").AddComponent<Slider>();
        slider.MaxValue = max;
        return (text, slider);
    }

    /// <summary>
    /// timeChanged is static and would otherwise carry a true over into the next test.
    /// </summary>
    public void Dispose()
    {
        GlobalSettings.timeChanged = false;
        host.Dispose();
    }

    [Fact]
    public void AFreshInstallShowsMiddayLowQualityNormalSensitivityAndHighVolume()
    {
        page.Init(null);
        Assert.Equal(["Time: midday", "Graphics: low", "Sensitivity: 1", "Volume: high"],
            new[] { page.timeOfDayText!, page.qualityText!, page.sensitivityText!, page.volumeText! }.Select(t => t.Value));
        Assert.True(page.timePanelGO!.ActiveSelf);
    }

    /// <summary>
    /// Three sliders move, but before Destroy the stored quality is still 0 and the time still
    /// MIDDAY; just the volume has changed. After Destroy the quality is 2, the time NIGHT, and
    /// timeChanged tells that the time differs from the stored one.
    /// </summary>
    [Fact]
    public void TheVolumeAppliesAtOnceAndEverythingIsStoredOnlyWhenTheMenuCloses()
    {
        page.Init(null);
        page.VolumeSlider!.Value = 0;
        page.qualitySlider!.Value = 2;
        page.timeOfDaySlider!.Value = 3;

        Assert.Equal((0f, "Volume: muted"), (AudioListener.Volume, page.volumeText!.Value));
        Assert.Equal((2f, 0, GlobalSettings.TimeOfDay.MIDDAY), (GlobalSettings.volume, GlobalSettings.qualityLevel, GlobalSettings.timeOfDay));

        page.Destroy();

        Assert.Equal((0f, 2, GlobalSettings.TimeOfDay.NIGHT, true), (GlobalSettings.volume, GlobalSettings.qualityLevel, GlobalSettings.timeOfDay, GlobalSettings.timeChanged));
    }

    /// <summary>
    /// The listener's volume is half the slider's step: 0, 0.5 and 1 for steps 0, 1 and 2.
    /// </summary>
    [Theory]
    // slider, the listener's volume at once, the label
    [InlineData(0f, 0f, "Volume: muted")]
    [InlineData(1f, 0.5f, "Volume: low")]
    [InlineData(2f, 1f, "Volume: high")]
    public void EachVolumeStepHasItsLevelAndName(float step, float listener, string label)
    {
        page.Init(null);
        page.VolumeSlider!.Value = step;
        Assert.Equal((listener, label), (AudioListener.Volume, page.volumeText!.Value));
    }

    /// <summary>
    /// Closing the menu with no slider touched must not raise timeChanged, so the flag depends on a
    /// comparison with the stored time and not on the menu having been open.
    /// </summary>
    [Fact]
    public void ATimeLeftAtTheStoredValueDoesNotMoveTheSun()
    {
        page.Init(null);
        page.Destroy();
        Assert.False(GlobalSettings.timeChanged);
    }

    /// Survival keeps its own day, except for a developer.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SurvivalModeHidesTheTimeOfDayAndLeavesItAloneExceptForADeveloper(bool developer)
    {
        // The developer object and the survival fact are both in place before Init, so the page
        // sees them from the start.
        if (developer) new GameObject("Developer").AddComponent<global::Common.Behaviours.DeveloperModeBehaviour>().isDeveloper = true;
        GameplayFacts.get!.AddFact(Fact.SURVIVAL_MODE_ENABLED, null);
        page.Init(null);
        page.timeOfDaySlider!.Value = 0;
        page.Destroy();
        Assert.Equal(developer, page.timePanelGO!.ActiveSelf);
        // The slider goes to 0, morning, in both cases. A developer gets that time stored; for
        // another player it is ignored and MIDDAY stays.
        Assert.Equal(developer ? (GlobalSettings.TimeOfDay.MORNING, true) : (GlobalSettings.TimeOfDay.MIDDAY, false), (GlobalSettings.timeOfDay, GlobalSettings.timeChanged));
        // The missing key shows that nothing was written at all, not even the unchanged default.
        Assert.Equal(developer, Prefs.HasKey(GlobalSettings.TIME_OF_DAY_PATH));
    }
}
