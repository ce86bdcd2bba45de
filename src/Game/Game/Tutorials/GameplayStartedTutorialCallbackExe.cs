using Common.Facts;

namespace Gameplay;

/// The initial popup that announces the start of gameplay, which the first tutorials wait for.
public class GameplayStartedTutorialCallbackExe : InitialPopupExecution
{
    public override void Show() => GameplayFacts.get?.AddFact(Fact.GAMEPLAY_STARTED, new FactContext());
}
