using Common.Facts;
using Gameplay;
using Platform.UI;

namespace States;

/// The hunger bar: filled by how fed the player is, shown only while hunger runs.
public class HungerIndicatorModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.HUNGER];

    public Image? filledImage;

    public override Fact[] listenedFacts => Facts;

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        if (!changedFacts.Contains(Fact.HUNGER) || filledImage == null) return;
        var hunger = GameplayFacts.get?.GetFactContexts<HungerContext>(Fact.HUNGER).LastOrDefault();
        if (hunger != null) filledImage.FillAmount = hunger.hunger;
        filledImage.Transform.Parent?.Parent?.GameObject.SetActive(hunger != null);
    }
}
