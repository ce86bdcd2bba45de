using Common.Facts;
namespace States;

/// A HUD module that covers the gameplay screen with a loading overlay while the world is still being opened.
public class LoadingInjectorModule : GameplayModule
{
    public GameObject? loadingInjector;

    public override Fact[] listenedFacts => [Fact.LOADING];

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        if (loadingInjector != null) loadingInjector.SetActive(GameplayFacts.get?.FactExists(Fact.LOADING) ?? false);
    }
}
