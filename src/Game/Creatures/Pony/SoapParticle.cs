/*
 * Animates particleGO with two routines of equal length: SetupSoap starts the growth, DestroySoap
 * the shrinking, which ends by destroying the whole bubble object.
 */
using System.Collections;
using Platform.Physics;

namespace Gameplay;

/// One soap bubble on an animal: it swells in, and shrinks away sinking a little when washed.
public class SoapParticle : Behaviour
{
    public const float GROW_SECONDS = 0.25f;
    public const float SINK = 0.2f;

    public GameObject? particleGO;

    public void SetupSoap() => StartRoutine(Grow());

    public void DestroySoap()
    {
        // Colliders go first, so a bubble already shrinking can't be hit again.
        foreach (var collider in GetComponents<Collider>()) collider.Enabled = false;
        StartRoutine(Shrink());
    }

    private IEnumerator Grow()
    {
        for (var elapsed = 0f; elapsed < GROW_SECONDS; elapsed += Time.DeltaTime)
        {
            if (particleGO != null) particleGO.Transform.LocalScale = Vector3.One * (elapsed / GROW_SECONDS);
            yield return null;
        }
        // The loop stops short of full size, so the last step is set here.
        if (particleGO != null) particleGO.Transform.LocalScale = Vector3.One;
    }

    private IEnumerator Shrink()
    {
        // The sinking is measured from this fixed start and doesn't add up over frames: halfway,
        // the bubble is half size and 0.1 lower.
        var from = particleGO?.Transform.Position ?? Vector3.Zero;
        for (var elapsed = 0f; elapsed < GROW_SECONDS; elapsed += Time.DeltaTime)
        {
            var k = elapsed / GROW_SECONDS;
            if (particleGO != null)
            {
                particleGO.Transform.LocalScale = Vector3.One * (1 - k);
                particleGO.Transform.Position = from - new Vector3(0, SINK * k, 0);
            }
            yield return null;
        }
        Destroy(GameObject);
    }
}
