/*
 * Scores each target in one pass as multiplier times distance and keeps the lowest, so a larger
 * multiplier makes a target less attractive.
 */
using Tessaly;

namespace Gameplay;

/// The nearest target by weighted distance: the player counts twice as far, an allied soldier three times.
internal static class WeightedTarget
{
    public static GameObject? Nearest(Mob mob, List<GameObject>? targets, Func<GameObject, float> multiplier)
    {
        if (targets is null || targets.Count == 0) return null;
        GameObject? best = null;
        var bestScore = float.PositiveInfinity;
        foreach (var target in targets)
        {
            var score = multiplier(target) * Vector3.Distance(mob.Transform.Position, target.Transform.Position);
            if (score < bestScore)
            {
                best = target;
                bestScore = score;
            }
        }
        return best;
    }

    /// <summary>
    /// A player 10 away scores 20 and a soldier 6 away scores 18, so the soldier wins; anything
    /// else within 18 beats both.
    /// </summary>
    public static float GetDistanceMultiplier(GameObject target) =>
        target.GetComponentInParent<PlayerMovement>() != null ? 2f : target.GetComponentInParent<Soldier>() != null ? 3f : 1f;
}
