/*
 * Draws in two passes over PlaceholderCube.Shown, the list that cubes join when enabled and leave
 * when disabled. Draw sets the camera and render state, and DrawCube turns the face table into
 * shaded triangles, sending each point through Mirror. Captions follow in screen pixels, so they
 * lie over the cubes.
 */
using Platform.Core;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Platform.Hosting;

// Draws the placeholder cubes straight through raylib: a fixed camera, one light, flat Lambert shading per face.
// Our world is left-handed; raylib's is right-handed, so every point is mirrored in Z on the way out.
internal static class PlaceholderDrawing
{
    static readonly Vector3 LightDirection = Vector3.Normalize(new Vector3(-0.4f, -1f, 0.6f));

    /// <summary>
    /// Corners run around each face's edge, so 0-1-2 and 0-2-3 tile it. They span -1 to 1 and
    /// DrawCube halves them, giving side 1 before the transform.
    /// </summary>
    static readonly (Vector3 Normal, Vector3[] Corners)[] Faces =
    [
        (Vector3.UnitX, [new(1, -1, -1), new(1, 1, -1), new(1, 1, 1), new(1, -1, 1)]),
        (-Vector3.UnitX, [new(-1, -1, 1), new(-1, 1, 1), new(-1, 1, -1), new(-1, -1, -1)]),
        (Vector3.UnitY, [new(-1, 1, -1), new(-1, 1, 1), new(1, 1, 1), new(1, 1, -1)]),
        (-Vector3.UnitY, [new(-1, -1, 1), new(-1, -1, -1), new(1, -1, -1), new(1, -1, 1)]),
        (Vector3.UnitZ, [new(1, -1, 1), new(1, 1, 1), new(-1, 1, 1), new(-1, -1, 1)]),
        (-Vector3.UnitZ, [new(-1, -1, -1), new(-1, 1, -1), new(1, 1, -1), new(1, -1, -1)]),
    ];

    public static void Draw()
    {
        if (PlaceholderCube.Shown.Count == 0) return;
        var camera = new Camera3D(Mirror(new Vector3(0, 1.6f, -4.5f)), Mirror(Vector3.Zero), Vector3.UnitY, 45f, CameraProjection.Perspective);
        Raylib.BeginMode3D(camera);
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        // Mirroring in Z reverses the triangles' winding, so culling could drop the wrong faces.
        Rlgl.DisableBackfaceCulling();
        foreach (var cube in PlaceholderCube.Shown) DrawCube(cube);
        // Vertices are batched; flushing here draws them while culling is still off.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndMode3D();

        foreach (var cube in PlaceholderCube.Shown)
        {
            if (cube.Caption.Length == 0) continue;
            var size = Math.Max(20, Screen.Height / 24);
            var width = Raylib.MeasureText(cube.Caption, size);
            Raylib.DrawText(cube.Caption, (Screen.Width - width) / 2, Screen.Height - Screen.Height / 6, size, RColor.RayWhite);
        }
    }

    static void DrawCube(PlaceholderCube cube)
    {
        var toWorld = cube.Transform.LocalToWorldMatrix;
        Span<Vector3> p = stackalloc Vector3[4];
        Rlgl.Begin((int)DrawMode.Triangles);
        foreach (var (normal, corners) in Faces)
        {
            var worldNormal = Vector3.Normalize(Vector3.TransformNormal(normal, toWorld));
            // Faces turned away keep 0.25 and one squarely lit gets 1. The top of an unrotated
            // cube has a dot product of about 0.81, giving about 0.86.
            var light = 0.25f + 0.75f * MathF.Max(0f, Vector3.Dot(worldNormal, -LightDirection));
            var c = cube.Color;
            Rlgl.Color4ub(Byte(c.R * light), Byte(c.G * light), Byte(c.B * light), 255);
            for (int i = 0; i < 4; i++) p[i] = Mirror(Vector3.Transform(corners[i] * 0.5f, toWorld));
            Vertex(p[0]); Vertex(p[1]); Vertex(p[2]);
            Vertex(p[0]); Vertex(p[2]); Vertex(p[3]);
        }
        Rlgl.End();
    }

    static Vector3 Mirror(Vector3 v) => new(v.X, v.Y, -v.Z);

    static void Vertex(Vector3 v) => Rlgl.Vertex3f(v.X, v.Y, v.Z);

    /// <summary>
    /// Clamping before the cast makes channels above 1 saturate instead of wrapping.
    /// </summary>
    static byte Byte(float f) => (byte)Math.Clamp((int)MathF.Round(f * 255f), 0, 255);
}
