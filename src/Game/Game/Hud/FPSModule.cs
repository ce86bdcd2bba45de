/*
 * Writes the average frame rate as a whole number, so 59.6 reads "60 FPS", and shows or hides its
 * own object when either listened fact changes.
 */
using System.Globalization;
using Common.Facts;
using Common.Services;
using Platform.UI;

namespace States;

/// The frame counter, shown only in developer mode with the counter switched on.
public class FPSModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.FPS_ENABLED, Fact.DEV_ENABLED];

    public Text? text;

    public override Fact[] listenedFacts => Facts;

    protected override void OnUpdate()
    {
        if (text != null && AvgFPS.get is { } average) text.Value = string.Format(CultureInfo.InvariantCulture, "{0:0} FPS", average.fps);
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var facts = GameplayFacts.get;
        // Both facts must exist; with no fact store the counter is hidden.
        GameObject.SetActive(facts != null && facts.FactExists(Fact.DEV_ENABLED) && facts.FactExists(Fact.FPS_ENABLED));
    }
}
