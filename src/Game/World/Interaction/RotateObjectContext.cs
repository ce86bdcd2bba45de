namespace Tessaly;

/// A rotatable object (a mount vehicle, an interactive object) is aimed at.
public class RotateObjectContext : RotateContext
{
    public GameObject? obj;

    public RotateObjectContext(GameObject? obj, Action onRotate) : base(onRotate) => this.obj = obj;

    public override Vector3 GetPosition() => obj != null ? obj.Transform.Position : Vector3.Zero;

    public override GameObject? GetObject() => obj;

    public override bool CanRotate() => obj != null;

    public override string GetContent() => base.GetContent() + "object: " + (obj != null ? obj.Name : "");
}
