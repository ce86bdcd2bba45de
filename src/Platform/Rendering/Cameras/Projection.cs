namespace Platform.Rendering;

/// <summary>
/// View and projection matrices for a left-handed world (+z forward, +y up) in row-vector form, mapping to clip
/// space with depth −1 (near) to +1 (far). Because the camera looks down +z, no mirroring of z is needed on the way
/// to the GPU; front faces wind clockwise on screen.
/// </summary>
public static class Projection
{
    /// <summary>World to camera space for a camera at a position and rotation (scale ignored).</summary>
    public static Matrix4x4 View(Vector3 position, Quaternion rotation)
    {
        var cameraToWorld = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        Matrix4x4.Invert(cameraToWorld, out var view);
        return view;
    }

    /// <summary>Perspective projection with a vertical field of view in degrees.</summary>
    public static Matrix4x4 Perspective(float fieldOfViewDegrees, float aspect, float near, float far)
    {
        float f = 1f / MathF.Tan(fieldOfViewDegrees * Mathf.Deg2Rad / 2f);
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2f * far * near / (far - near), 0);
    }

    /// <summary>Orthographic projection showing <paramref name="halfHeight"/> units above and below the centre.</summary>
    public static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far) => new(
        1f / (halfHeight * aspect), 0, 0, 0,
        0, 1f / halfHeight, 0, 0,
        0, 0, 2f / (far - near), 0,
        0, 0, -(far + near) / (far - near), 1);

    /// <summary>A world point in pixels from the viewport's lower left, with z the distance in front of the camera.</summary>
    public static Vector3 WorldToScreen(Vector3 world, Matrix4x4 view, Matrix4x4 projection, Rect pixelRect)
    {
        var cameraSpace = Vector3.Transform(world, view);
        var clip = Vector4.Transform(new Vector4(cameraSpace, 1), projection);
        float w = MathF.Abs(clip.W) > 1e-7f ? clip.W : 1e-7f;
        var ndc = new Vector2(clip.X / w, clip.Y / w);
        return new Vector3(
            pixelRect.X + (ndc.X + 1f) * 0.5f * pixelRect.Width,
            pixelRect.Y + (ndc.Y + 1f) * 0.5f * pixelRect.Height,
            cameraSpace.Z);
    }

    /// <summary>The world point under a screen pixel at a distance z in front of the camera.</summary>
    public static Vector3 ScreenToWorld(Vector3 screen, Matrix4x4 view, Matrix4x4 projection, Rect pixelRect)
    {
        var ndc = ToNdc(screen, pixelRect);
        Matrix4x4.Invert(projection, out var inverseProjection);
        // The point on the near plane along this pixel, then scaled out to depth z.
        var near = Vector4.Transform(new Vector4(ndc, -1f, 1f), inverseProjection);
        var far = Vector4.Transform(new Vector4(ndc, 1f, 1f), inverseProjection);
        var a = new Vector3(near.X, near.Y, near.Z) / near.W;
        var b = new Vector3(far.X, far.Y, far.Z) / far.W;
        var cameraSpace = MathF.Abs(b.Z - a.Z) < 1e-9f ? a : a + (b - a) * ((screen.Z - a.Z) / (b.Z - a.Z));
        Matrix4x4.Invert(view, out var cameraToWorld);
        return Vector3.Transform(cameraSpace, cameraToWorld);
    }

    /// <summary>The ray from the near plane through a screen pixel.</summary>
    public static Ray ScreenToRay(Vector2 screen, Matrix4x4 view, Matrix4x4 projection, Rect pixelRect)
    {
        var ndc = ToNdc(new Vector3(screen, 0), pixelRect);
        Matrix4x4.Invert(projection, out var inverseProjection);
        Matrix4x4.Invert(view, out var cameraToWorld);
        var near = Vector4.Transform(new Vector4(ndc, -1f, 1f), inverseProjection);
        var far = Vector4.Transform(new Vector4(ndc, 1f, 1f), inverseProjection);
        var a = Vector3.Transform(new Vector3(near.X, near.Y, near.Z) / near.W, cameraToWorld);
        var b = Vector3.Transform(new Vector3(far.X, far.Y, far.Z) / far.W, cameraToWorld);
        return new Ray(a, b - a);
    }

    /// <summary>The six inward-facing planes of a view-projection (left, right, bottom, top, near, far).</summary>
    public static Plane[] FrustumPlanes(Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        // Rows of the column-vector form are the columns of this row-vector matrix.
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        Vector4[] raw = [c4 + c1, c4 - c1, c4 + c2, c4 - c2, c4 + c3, c4 - c3];
        return raw.Select(p => Plane.Normalize(new Plane(p.X, p.Y, p.Z, p.W))).ToArray();
    }

    /// <summary>False only when the box lies wholly outside one of the planes.</summary>
    public static bool Intersects(Plane[] planes, Bounds box)
    {
        foreach (var plane in planes)
        {
            var n = plane.Normal;
            // The box corner furthest along the plane's normal.
            var corner = box.Center + new Vector3(
                n.X >= 0 ? box.Extents.X : -box.Extents.X,
                n.Y >= 0 ? box.Extents.Y : -box.Extents.Y,
                n.Z >= 0 ? box.Extents.Z : -box.Extents.Z);
            if (Vector3.Dot(n, corner) + plane.D < 0)
                return false;
        }
        return true;
    }

    /// <summary>A box through a matrix: the axis-aligned box around the moved corners.</summary>
    public static Bounds Transform(Bounds box, Matrix4x4 matrix)
    {
        var center = Vector3.Transform(box.Center, matrix);
        var e = box.Extents;
        var extents = new Vector3(
            MathF.Abs(matrix.M11) * e.X + MathF.Abs(matrix.M21) * e.Y + MathF.Abs(matrix.M31) * e.Z,
            MathF.Abs(matrix.M12) * e.X + MathF.Abs(matrix.M22) * e.Y + MathF.Abs(matrix.M32) * e.Z,
            MathF.Abs(matrix.M13) * e.X + MathF.Abs(matrix.M23) * e.Y + MathF.Abs(matrix.M33) * e.Z);
        return new Bounds(center, extents);
    }

    private static Vector2 ToNdc(Vector3 screen, Rect pixelRect) => new(
        (screen.X - pixelRect.X) / pixelRect.Width * 2f - 1f,
        (screen.Y - pixelRect.Y) / pixelRect.Height * 2f - 1f);
}
