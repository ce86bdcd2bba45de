/*
 * Opens the challenge list and fills it over several frames. StartState binds the screen's
 * buttons, gathers the challenges from the current index to the end and hands them to the
 * SpawnChallenges routine, which makes one row for each. UpdateState lets Esc leave the screen.
 */
using System.Collections;
using Common.Managers;
using Common.Managers.States;
using States;

namespace Gameplay.Volleyball;

/// The ladder from the current challenge on: the current one playable, every later one locked. Earlier ones are won
/// and not listed.
public class VolleyballChallengesState : BrindleUIState<VolleyballChallengesStateConnector>
{
    public GameObject? ChallengeTemplate;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    private static VolleyballManager? Volleyball => Manager.GetIfPresent<VolleyballManager>();

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var view = connector!;
        VolleyScreens.Bind(view.closeButton, VolleyScreens.Leave);
        VolleyScreens.Bind(view.storeButton, () => Volleyball?.ShowStore());
        VolleyScreens.Bind(view.statsButton, () => Volleyball?.ShowPlayerStats());
        VolleyScreens.Bind(view.clothesButton, () => Volleyball?.ShowClothes());
        var shown = new List<VolleyChallenge>();
        // A negative index counts as 0. With five challenges and current index 2, those at 2, 3
        // and 4 are listed; an index at or past the count lists none.
        if (Volleyball is { } volleyball)
            for (var i = Math.Max(0, volleyball.CurrentChallengeIndex); i < volleyball.ChallengesList.Count; i++) shown.Add(volleyball.ChallengesList.GetChallenge(i));
        StartRoutine(SpawnChallenges(shown));
    }

    public IEnumerator SpawnChallenges(List<VolleyChallenge> challenges)
    {
        ArgumentNullException.ThrowIfNull(challenges);
        // Read once before the first row, so the whole list is judged by the same index.
        var current = Volleyball?.CurrentChallengeIndex ?? 0;
        foreach (var challenge in challenges)
        {
            // Checked again for each row, because the routine waits between rows and the connector
            // or its spawn point may be gone by then.
            if (ChallengeTemplate == null || connector?.challengesSpawnPoint == null) yield break;
            Instantiate(ChallengeTemplate, connector.challengesSpawnPoint).GetComponent<VolleyBallChallengeUIItem>()?.Init(challenge, challenge.index == current);
            // One row per frame spreads the cost of instantiating them.
            yield return new WaitForEndOfFrame();
        }
    }

    public override void UpdateState()
    {
        base.UpdateState();
        if (VolleyScreens.EscapePressed()) VolleyScreens.Leave();
    }
}
