namespace App.Demos;

/// <summary>Reaches a checkpoint once its object is on screen: a demo that promises to show something puts one on it.</summary>
public sealed class DemoInView : Behaviour
{
    public string checkpoint = "";
    /// <summary>Where on the object to look, from its origin: the middle of a body rather than its feet.</summary>
    public Vector3 offset = Vector3.UnitY;

    protected override void Update()
    {
        if (!DemoSight.InView(Transform.Position + offset)) return;
        DemoCheckpoints.Reach(checkpoint);
        Enabled = false;
    }
}
