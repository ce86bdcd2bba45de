using System.Collections;

namespace Tessaly;

/// Moves onto the chosen axes of another object at start and once more a while later.
public class CenterToSceneObject : Behaviour
{
    public GameObject? center;
    public float timeToRecenter = 10f;
    public bool x;
    public bool y;
    public bool z;

    protected override void Start()
    {
        Recenter();
        StartRoutine(RecenterLater());
    }

    private IEnumerator RecenterLater()
    {
        yield return new WaitForSecondsRealtime(timeToRecenter);
        Recenter();
    }

    private void Recenter()
    {
        if (center == null) return;
        var own = Transform.Position;
        var c = center.Transform.Position;
        Transform.Position = new Vector3(x ? c.X : own.X, y ? c.Y : own.Y, z ? c.Z : own.Z);
    }
}
