/*
 * Copies the stored settings into the sliders on Init, keeps a text label in step with each slider
 * as it moves, and writes the values back in Destroy. Each slider has an update method that turns
 * its number into a word or a formatted figure and passes it to SetLabel. Sliders and labels are
 * optional, and a missing one is skipped.
 */
using System.Globalization;
using Common.Facts;
using Gameplay;
using Platform.Audio;
using Platform.UI;

namespace States;

/// The settings tab's sliders: time of day, graphics quality, camera sensitivity and volume. Only the volume takes
/// effect while the menu is open; the rest is stored when it closes and applied when play resumes.
public class SettingsSlidersFragment : Fragment
{
    private const string Placeholder = "{x}";

    public GameObject? timePanelGO;
    public Text? timeOfDayText;
    public Text? qualityText;
    public Text? sensitivityText;
    public Text? volumeText;
    public Slider? timeOfDaySlider;
    public Slider? qualitySlider;
    public Slider? sensitivitySlider;
    public Slider? VolumeSlider;

    /// <summary>
    /// Holds each label's text as first seen, because filling the placeholder removes it from the
    /// label itself.
    /// </summary>
    private readonly Dictionary<Text, string> labelTemplates = [];

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        timePanelGO?.SetActive(AllowTimeChange());
        // The stored values go in without raising change events and before the listeners exist, so
        // opening the menu doesn't count as a change by the player. UpdateSettings then fills the
        // labels once.
        timeOfDaySlider?.SetValueWithoutNotify((int)GlobalSettings.timeOfDay);
        qualitySlider?.SetValueWithoutNotify(GlobalSettings.qualityLevel);
        sensitivitySlider?.SetValueWithoutNotify(GlobalSettings.sensitivity);
        VolumeSlider?.SetValueWithoutNotify(GlobalSettings.volume);
        UpdateSettings();
        timeOfDaySlider?.OnValueChanged.AddListener(_ => UpdateTimeLabel());
        qualitySlider?.OnValueChanged.AddListener(_ => UpdateQualityLabel());
        sensitivitySlider?.OnValueChanged.AddListener(_ => UpdateSensitivityLabel());
        VolumeSlider?.OnValueChanged.AddListener(_ => UpdateVolume());
    }

    /// Survival mode keeps its own day; a developer may still set it.
    public bool AllowTimeChange() =>
        !(GameplayFacts.get?.FactExists(Fact.SURVIVAL_MODE_ENABLED) ?? false) || (Common.Behaviours.DeveloperModeBehaviour.getQuietly?.isDeveloper ?? false);

    public void UpdateSettings()
    {
        UpdateTimeLabel();
        UpdateQualityLabel();
        UpdateSensitivityLabel();
        UpdateVolume();
    }

    public override void Destroy()
    {
        SaveSettings();
        base.Destroy();
    }

    public void SaveSettings()
    {
        // A missing slider leaves its stored setting as it was.
        if (qualitySlider != null) GlobalSettings.qualityLevel = (int)qualitySlider.Value;
        if (sensitivitySlider != null) GlobalSettings.sensitivity = sensitivitySlider.Value;
        if (VolumeSlider != null) GlobalSettings.volume = VolumeSlider.Value;
        // Where the time may not be changed, the slider's value is dropped and the stored time
        // stays, with no dirty mark set.
        if (timeOfDaySlider == null || !AllowTimeChange()) return;
        var chosen = (GlobalSettings.TimeOfDay)(int)timeOfDaySlider.Value;
        // During this call GlobalSettings.timeOfDay still holds the previous choice; swapping the
        // two lines would lose that.
        GlobalSettings.SetTimeOfDayDirty(chosen);
        GlobalSettings.timeOfDay = chosen;
    }

    private void UpdateTimeLabel()
    {
        if (timeOfDaySlider == null) return;
        // The slider value is cut to an integer first: 2 gives the key "settings.time.dawn", while
        // 0 and anything outside 1 to 3 fall to "morning".
        SetLabel(timeOfDayText, Translated("settings.time.", (int)timeOfDaySlider.Value switch { 1 => "midday", 2 => "dawn", 3 => "night", _ => "morning" }));
    }

    private void UpdateQualityLabel()
    {
        if (qualitySlider == null) return;
        SetLabel(qualityText, Translated("settings.quality.", (int)qualitySlider.Value switch { 1 => "normal", 2 => "high", _ => "low" }));
    }

    private void UpdateSensitivityLabel()
    {
        if (sensitivitySlider == null) return;
        // At most two decimals and no trailing zeros, with a point in every culture: 0.5 shows as
        // "0.5", 1 as "1".
        SetLabel(sensitivityText, sensitivitySlider.Value.ToString("0.##", CultureInfo.InvariantCulture));
    }

    private void UpdateVolume()
    {
        if (VolumeSlider == null) return;
        // The slider holds a step, not a loudness: step 1 plays at 0.5, step 2 at 1, and any other
        // value mutes. The same match picks the label, so word and sound can't drift apart.
        var (id, listenerVolume) = (int)VolumeSlider.Value switch { 1 => ("low", 0.5f), 2 => ("high", 1f), _ => ("muted", 0f) };
        SetLabel(volumeText, Translated("settings.volume.", id));
        AudioListener.Volume = listenerVolume;
    }

    /// <summary>
    /// The id doubles as the fallback, so without a translations manager the label shows the bare
    /// word, such as "night".
    /// </summary>
    private static string Translated(string prefix, string id) =>
        Common.Managers.Manager.GetIfPresent<Common.Managers.TranslationsManager>()?.GetText(prefix + id, id) ?? id;

    // The label as authored keeps its placeholder; each refresh fills it again.
    private void SetLabel(Text? label, string value)
    {
        if (label == null) return;
        // The first call stores the authored text. "Volume: {x}" becomes "Volume: low", and a
        // later "high" starts from the stored text again; replacing in the label's current text
        // would find no placeholder.
        if (!labelTemplates.TryGetValue(label, out var template)) labelTemplates[label] = template = label.Value;
        label.Value = template.Replace(Placeholder, value, StringComparison.OrdinalIgnoreCase);
    }
}
