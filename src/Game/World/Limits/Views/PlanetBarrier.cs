using Platform.Rendering;
using Tessaly;

namespace LimitWorld;

/// The planet's barrier: a ring of glassy blue panels a unit across and a unit high, scaled by its limit to the
/// planet's size.
public static class PlanetBarrier
{
    private const int Panels = 48;
    private static readonly Color Glass = new(0.35f, 0.7f, 1f, 0.28f);

    public static GameObject Template() => Templates.Build("Planet barrier", ring =>
    {
        var material = new Material(Shader.Find("Unlit/Transparent")!) { Name = "Barrier", Color = Glass };
        var width = MathF.PI / Panels * 1.02f;
        var panel = new BoxMeshBuilder().Box(new Vector3(-width / 2, 0, -0.002f), new Vector3(width / 2, 1, 0.002f)).Build("Barrier panel");
        for (var i = 0; i < Panels; i++)
        {
            var angle = 360f * i / Panels;
            var part = new GameObject("Panel " + i);
            part.Transform.SetParent(ring.Transform, false);
            part.Transform.LocalRotation = Quaternion.Euler(0, angle, 0);
            part.Transform.LocalPosition = Vector3.Transform(new Vector3(0, 0, 0.5f), part.Transform.LocalRotation);
            part.AddComponent<MeshFilter>().SharedMesh = panel;
            part.AddComponent<MeshRenderer>().SharedMaterial = material;
        }
    });
}
