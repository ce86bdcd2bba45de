using System.Collections;

namespace Gameplay;

/// Whole hit points that come back by themselves: a few each interval for as long as the object is active.
public class RegenerableHealthController : HealthController
{
    public float regenerationTime = 2f;
    public int amountToHeal = 1;

    protected override void OnEnable() => StartRoutine(Regenerate());

    // A unit kept after its death heals back up as well.
    private IEnumerator Regenerate()
    {
        while (GameObject.ActiveInHierarchy)
        {
            yield return new WaitForSeconds(regenerationTime);
            Heal(amountToHeal);
        }
    }
}
