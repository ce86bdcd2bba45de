/*
 * Builds simple scenes from plain parts: a main camera with its lighting, boxes, balls and lines.
 * Each method makes its own game objects and returns the object or component the caller goes on
 * with; nothing is kept between calls. A box or a ball is two objects: the parent holds the
 * position and the optional collider, while a child holds the mesh, the material and the scale.
 */
using Platform.Physics;
using Platform.Rendering;

namespace App.Demos;

/// <summary>Plain coloured boxes, a sun and a fixed camera, for the demos of the engine's own parts.</summary>
internal static class DemoStage
{
    /// <summary>
    /// Besides the camera this adds the sun and sets the scene-wide ambient light, so a second call
    /// would add a second sun.
    /// </summary>
    public static Camera Camera(Vector3 position, Vector3 lookAt, Color background)
    {
        var holder = new GameObject("Main Camera") { Tag = Platform.Rendering.Camera.MainCameraTag };
        holder.Transform.Position = position;
        // Turned after it is placed, because the direction to the point depends on where the
        // camera stands.
        holder.Transform.LookAt(lookAt);
        var camera = holder.AddComponent<Camera>();
        camera.BackgroundColor = background;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        var sun = new GameObject("Sun");
        sun.Transform.Rotation = Quaternion.Euler(55f, -35f, 0f);
        sun.AddComponent<Light>().Intensity = 0.9f;
        RenderSettings.AmbientLight = new Color(0.55f, 0.55f, 0.6f);
        return camera;
    }

    /// <summary>A box of a colour, standing in the physics world unless told otherwise.</summary>
    public static GameObject Box(string name, Vector3 centre, Vector3 size, Color color, bool solid = true)
    {
        var box = new GameObject(name);
        box.Transform.Position = centre;
        // The size goes on the collider and on the look separately, so the parent keeps a scale of
        // one and children added to it later are not stretched.
        if (solid) box.AddComponent<BoxCollider>().Size = size;
        var look = new GameObject(name + " look");
        look.Transform.SetParent(box.Transform, false);
        look.Transform.LocalScale = size;
        look.AddComponent<MeshFilter>().SharedMesh = EffectsDemoShapes.Cube();
        look.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Find("Lit")!) { Color = color };
        return box;
    }

    /// <summary>A ball of a colour with a sphere collider, or only its look.</summary>
    public static GameObject Ball(string name, Vector3 centre, float radius, Color color, bool solid = true)
    {
        var ball = new GameObject(name);
        ball.Transform.Position = centre;
        if (solid) ball.AddComponent<SphereCollider>().Radius = radius;
        var look = new GameObject(name + " look");
        look.Transform.SetParent(ball.Transform, false);
        // The mesh has a radius of 0.5, so a ball of radius 1.5 needs a scale of 3.
        look.Transform.LocalScale = new Vector3(radius * 2f);
        look.AddComponent<MeshFilter>().SharedMesh = Sphere();
        look.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Find("Lit")!) { Color = color };
        return ball;
    }

    // A unit-wide sphere of rings and segments.
    private static Mesh Sphere(int rings = 10, int segments = 16)
    {
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        // Both loops include their end value, giving 11 by 17 vertices at the defaults. The last
        // vertex of a ring lies where the first does, so the strip closes without wrapping its
        // indices.
        for (var ring = 0; ring <= rings; ring++)
        for (var segment = 0; segment <= segments; segment++)
        {
            var up = MathF.PI * ring / rings;
            var round = MathF.Tau * segment / segments;
            vertices.Add(new Vector3(MathF.Sin(up) * MathF.Cos(round), MathF.Cos(up), MathF.Sin(up) * MathF.Sin(round)) * 0.5f);
        }

        for (var ring = 0; ring < rings; ring++)
        for (var segment = 0; segment < segments; segment++)
        {
            // Here a is a vertex on this ring and b the one below it on the next. With 16
            // segments, ring 1 and segment 2 give a = 19 and b = 36, so the triangles are 19, 36,
            // 20 and 20, 36, 37.
            var a = ring * (segments + 1) + segment;
            var b = a + segments + 1;
            triangles.AddRange([a, b, a + 1, a + 1, b, b + 1]);
        }

        // The sphere is centred on the origin, so each vertex, brought to length one, is its own
        // normal.
        var mesh = new Mesh("Ball") { Vertices = [.. vertices], Normals = [.. vertices.Select(Vector3.Normalize)] };
        mesh.Triangles = [.. triangles];
        return mesh;
    }

    /// <summary>A flat line a hair above the floor, drawn through the points given later.</summary>
    public static LineRenderer Line(string name, Color color, float width = 0.12f)
    {
        var line = new GameObject(name).AddComponent<LineRenderer>();
        line.StartWidth = line.EndWidth = width;
        line.StartColor = line.EndColor = color;
        return line;
    }
}
