namespace Common.Behaviours;

/// Grows its object from nothing to full size in half a second whenever it is switched on.
public class ColliderExpander : Behaviour
{
    protected override void OnEnable()
    {
        Transform.LocalScale = Vector3.Zero;
        StartRoutine(Grow());
    }

    protected override void OnDisable() => Transform.LocalScale = Vector3.Zero;

    private IEnumerator Grow()
    {
        var t = 0f;
        while (true)
        {
            yield return null;
            t += Time.DeltaTime;
            if (t >= 0.5f) break;
            Transform.LocalScale = Vector3.One * (2f * t);
        }
        Transform.LocalScale = Vector3.One;
    }
}
