/*
 * Draws the limit as one mesh, instantiated from the template on first use and kept until
 * ResetLimit destroys it. SetupMesh fits it to the shape's current centre and size; it is handed
 * out as the initial action and called again by ReSetup, so a widened limit also widens the mesh.
 */
namespace LimitWorld;

/// Shows a barrier mesh scaled to the limit around its centre.
public class MeshLimit : Limit
{
    public GameObject? template;
    private GameObject? _instance;

    public override EventTypeLW eventType => EventTypeLW.OnlyInit;

    public override Action? initialAction => SetupMesh;

    public override bool ProcessEvent(DataLW data) => true;

    public GameObject? instance
    {
        get
        {
            if (_instance == null && template != null) _instance = Instantiate(template, limitShape.center, Quaternion.Identity);
            return _instance;
        }
    }

    public void SetupMesh()
    {
        var mesh = instance;
        if (mesh == null) return;
        // Twice the radius is the diameter, so a template one unit across spans the whole limit.
        mesh.Transform.LocalScale = 2 * limitShape.GetRadius(false);
        mesh.Transform.Position = new Vector3(limitShape.center.X, 0, limitShape.center.Z);
    }

    public override void ResetLimit()
    {
        base.ResetLimit();
        if (_instance != null) Destroy(_instance);
        _instance = null;
    }

    public override void ReSetup()
    {
        base.ReSetup();
        SetupMesh();
    }
}
