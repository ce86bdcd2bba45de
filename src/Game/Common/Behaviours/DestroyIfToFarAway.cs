using Platform.Rendering;

namespace Common.Behaviours;

/// Destroys its object once it is left far behind the camera, checked now and then.
public class DestroyIfToFarAway : Behaviour
{
    public float timeToCheck = 5f;
    public float destroyDistance = 200f;

    protected override void OnEnable() => StartRoutine(CheckDistance());

    private IEnumerator CheckDistance()
    {
        while (true)
        {
            yield return new WaitForSeconds(timeToCheck);
            var camera = Camera.Main;
            if (camera != null && Vector3.Distance(camera.Transform.Position, Transform.Position) > destroyDistance) Destroy(GameObject);
        }
    }
}
