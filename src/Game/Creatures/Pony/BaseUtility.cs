using System.Collections;

namespace Gameplay;

/// Runs an action after a delay of game time, or on the next frame.
public class BaseUtility : Behaviour
{
    public static BaseUtility? instance;

    protected override void Awake()
    {
        if (instance == null || !instance) instance = this;
    }

    /// Makes its own runner when the scene has none, so no delayed action is dropped.
    public static void DelayAction(Action action, float? delay = null)
    {
        if (instance == null || !instance) instance = new GameObject(nameof(BaseUtility)).AddComponent<BaseUtility>();
        instance.FireDelayed_(action, delay);
    }

    public void FireDelayed_(Action action, float? delay = null) => StartRoutine(Fire(action, delay));

    private static IEnumerator Fire(Action action, float? delay)
    {
        if (delay is { } seconds) yield return new WaitForSeconds(seconds);
        else yield return null;
        action();
    }
}
