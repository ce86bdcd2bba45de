namespace BuilderPass;

/// A challenge card was tapped: its info popup opens beside it.
public class ChallengeClickedEvent(BuilderPassChallengeItem clicked, BuilderPassChallenge? challenge)
{
    public readonly BuilderPassChallengeItem clicked = clicked;
    public readonly BuilderPassChallenge? challenge = challenge;
}
