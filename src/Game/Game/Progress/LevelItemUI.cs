using System.Globalization;
using Common.Managers;
using Platform.UI;

namespace Gameplay;

/// A level badge: "LEVEL n" over an image filled as far as the current level is done.
public class LevelItemUI : Behaviour
{
    public Text? lvlText;
    public Image? fillImage;
    public GameObject? badge;
    public ProgressManager? progressManager;

    protected override void Start()
    {
        badge?.SetActive(true);
        progressManager = Manager.GetIfPresent<ProgressManager>();
        if (progressManager == null) return;
        ProgressManager.onExpIncrease += OnExpIncrease;
        progressManager.onLevelUpCallbacks.Add(UpdateLevel);
        UpdateLevel();
    }

    public void UpdateLevel()
    {
        if (progressManager == null) return;
        if (lvlText != null) lvlText.Value = string.Format(CultureInfo.InvariantCulture, "LEVEL {0}", progressManager.level);
        // The last level of a curve that asks for nothing more stays full.
        if (fillImage != null) fillImage.FillAmount = progressManager.IsLastLevel ? 1f : (float)progressManager.experience / progressManager.experienceNeededToNextLevel;
    }

    public void OnExpIncrease(int amount, int experience) => UpdateLevel();

    protected override void OnDestroy()
    {
        ProgressManager.onExpIncrease -= OnExpIncrease;
        progressManager?.onLevelUpCallbacks.Remove(UpdateLevel);
        base.OnDestroy();
    }
}
