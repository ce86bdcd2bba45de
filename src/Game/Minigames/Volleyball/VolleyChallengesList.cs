/*
 * Wraps each level in a challenge and stamps its place and last-rung flag anew whenever it is read
 * or stored through the methods; reading the list field directly skips that stamp.
 */
namespace Gameplay.Volleyball;

/// The ladder of challenges, in play order; every challenge handed out knows its place and whether it is the last.
public class VolleyChallengesList
{
    public readonly List<VolleyChallenge> challenges;

    public VolleyChallengesList(IEnumerable<VolleyballMinigameLevel> levels) =>
        challenges = [.. levels.Select(level => new VolleyChallenge { minigameLevel = level })];

    public int Count => challenges.Count;

    public VolleyChallenge this[int index]
    {
        get => GetChallenge(index);
        set => SetChallenge(index, value);
    }

    public VolleyChallenge GetChallenge(int index)
    {
        // Only the upper end is clamped: with 3 challenges, index 7 gives the one at 2. An empty
        // list makes the index -1, and the lookup throws.
        index = Math.Min(index, Count - 1);
        return Placed(challenges[index], index);
    }

    public VolleyChallenge SetChallenge(int index, VolleyChallenge challenge)
    {
        challenges[index] = Placed(challenge, index);
        return challenges[index];
    }

    private VolleyChallenge Placed(VolleyChallenge challenge, int index)
    {
        challenge.index = index;
        challenge.repeatable = index == Count - 1;
        return challenge;
    }
}
