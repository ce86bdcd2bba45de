using Common.Facts;

namespace Gameplay;

/// A condition a tutorial, or an action performer, waits for; by default every listed fact must exist.
public class TutorialRequirement : DataAsset
{
    public Fact[] factsToSubscribeTo = [];

    public virtual void Init()
    {
    }

    public virtual bool IsFulfilled()
    {
        if (factsToSubscribeTo.Length == 0) return true;
        var facts = GameplayFacts.get;
        return facts != null && Array.TrueForAll(factsToSubscribeTo, facts.FactExists);
    }
}
