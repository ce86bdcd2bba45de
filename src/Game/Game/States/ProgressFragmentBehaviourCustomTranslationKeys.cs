namespace States;

/// The progress tab's counters under labels of their own, one key per tracked name.
public class ProgressFragmentBehaviourCustomTranslationKeys : ProgressFragmentBehaviour
{
    public string[] translationKeys = [];

    public override void SetStats()
    {
        if (fragment == null) return;
        fragment.ClearStats();
        for (var i = 0; i < trackedProgress.Count; i++) AddCounterRow(trackedProgress[i], translationKeys[i]);
    }
}
