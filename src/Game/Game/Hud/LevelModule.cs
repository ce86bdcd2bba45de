/*
 * Shows the level number and the experience bar by reading both from the progress manager at start
 * and on level-up, and the bar alone on each experience gain. Init subscribes to a static event
 * and a callback list, and OnDestroy takes both back. Hiding at a blueprint is separate, driven by
 * the one fact it listens to.
 */
using System.Globalization;
using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.UI;

namespace States;

/// The HUD's level number and the bar of experience toward the next level; it may give way at a blueprint.
public class LevelModule : GameplayModule
{
    public Text? levelText;
    public Slider? expSlider;
    public bool showWithBlueprints = true;
    public ProgressManager? progress;

    public override Fact[] listenedFacts => [Fact.IN_BLUEPRINT_RANGE];

    public override void Init()
    {
        base.Init();
        progress = Manager.Get<ProgressManager>();
        if (progress == null) return;
        ProgressManager.onExpIncrease += OnExpChange;
        progress.onLevelUpCallbacks.Add(UpdateAll);
        UpdateAll();
    }

    public void UpdateAll()
    {
        if (progress == null) return;
        SetLevelText(progress.level);
        UpdateExp();
    }

    public virtual void SetLevelText(int level)
    {
        if (levelText != null) levelText.Value = level.ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateExp()
    {
        if (progress == null || expSlider == null) return;
        // The cast makes the division fractional: 30 of 120 experience gives 0.25. On the last
        // level the division is skipped and the bar is shown full.
        expSlider.Value = progress.IsLastLevel ? 1f : (float)progress.experience / progress.experienceNeededToNextLevel;
    }

    public void OnExpChange(int exp, int val) => UpdateExp();

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        if (showWithBlueprints) return;
        var atBlueprint = GameplayFacts.getQuietly?.GetFactContexts<BlueprintFillContext>(Fact.IN_BLUEPRINT_RANGE) is { Count: > 0 };
        // Switches the children and leaves the module's own object as it is.
        foreach (var child in Transform.ToList()) child.GameObject.SetActive(!atBlueprint);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ProgressManager.onExpIncrease -= OnExpChange;
        progress?.onLevelUpCallbacks.Remove(UpdateAll);
    }
}
