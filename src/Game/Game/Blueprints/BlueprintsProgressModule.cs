/*
 * Shows the progress slider while at least one blueprint is in range and ties the panel to the
 * first context in the list; a change of the range fact repeats the choice.
 */
using Common.Facts;
using Gameplay;
using Platform.UI;

namespace States;

/// The small blueprint panel: only the fill progress, an auto-fill button and a remove button.
public class BlueprintsProgressModule : GameplayModule
{
    public Slider? progressSlider;
    public Text? progressText;
    public Button? autoFillButton;
    public Button? removeButton;

    public override Fact[] listenedFacts => [Fact.IN_BLUEPRINT_RANGE];

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        // Without facts the list is empty, which hides the slider just as being out of range does.
        var contexts = GameplayFacts.getQuietly?.GetFactContexts<BlueprintFillContext>(Fact.IN_BLUEPRINT_RANGE) ?? [];
        var any = contexts.Count > 0;
        if (progressSlider != null && progressSlider.GameObject.ActiveSelf != any) progressSlider.GameObject.SetActive(any);
        if (!any) return;
        var first = contexts[0];
        first.setProgressSlider(progressSlider, progressText);
        if (autoFillButton != null) SetListenerToButton(autoFillButton, () => first.instantFill());
        if (removeButton != null) SetListenerToButton(removeButton, () => first.destroy());
    }
}
