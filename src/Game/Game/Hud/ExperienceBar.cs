using System.Globalization;
using Common.Managers;
using Platform.UI;

namespace Gameplay;

/// A level number over a bar of the experience toward the next level, for any screen that shows the player's level.
public class ExperienceBar : Behaviour
{
    public Text? currentLevelText;
    public Slider? levelSlider;
    public ProgressManager? progress;

    protected override void Start()
    {
        currentLevelText = GetComponentInChildren<Text>(true);
        levelSlider = GetComponentInChildren<Slider>(true);
        progress = Manager.GetIfPresent<ProgressManager>();
    }

    protected override void Update()
    {
        if (progress == null) return;
        if (currentLevelText != null) currentLevelText.Value = progress.level.ToString(CultureInfo.InvariantCulture);
        if (levelSlider == null) return;
        levelSlider.MinValue = 0;
        levelSlider.MaxValue = progress.experienceNeededToNextLevel;
        levelSlider.Value = progress.experience;
    }
}
