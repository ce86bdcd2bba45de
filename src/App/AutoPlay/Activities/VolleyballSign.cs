using System.Collections;
using Gameplay.Volleyball;

namespace App.AutoPlay.Activities;

/// <summary>The beach court's sign beside the start: walk into it, look at the challenge list it opens, and leave it.</summary>
public static class VolleyballSign
{
    const float Into = 0.6f;

    public static IEnumerator Play(AutoPlayRun run) =>
        Round.Play(run, "the volleyball sign", () => Enter(run), () => AutoPlayRun.Top is VolleyballChallengesState, () => AutoPlayRun.Seconds(1f));

    static IEnumerator Enter(AutoPlayRun run)
    {
        VolleyballCourtTrigger? sign = null;
        yield return Round.Nearest<VolleyballCourtTrigger>(run, _ => true, "volleyball sign", s => sign = s);
        if (sign == null) yield break;
        // Walked into, the sign opens its list: the walk ends on it.
        run.Asks(typeof(VolleyballChallengesState));
        yield return Steps.Walk.To(run, sign.Transform.Position, Into, "the volleyball sign");
    }
}
