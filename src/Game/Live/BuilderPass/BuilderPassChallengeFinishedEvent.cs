using BuilderPass;

namespace Events;

/// A challenge of the pass reached its points; its golden blocks are to be paid.
public class BuilderPassChallengeFinishedEvent(int currencyToAdd, BuilderPassActiveChallenge challenge)
{
    public readonly int currencyToAdd = currencyToAdd;
    public readonly BuilderPassActiveChallenge challenge = challenge;
}
