/*
 * Merges the bounds of an object's renderers into one box whose centre is relative to the object's
 * position, leaving out particle and trail renderers. The public box methods go through Measure,
 * which can also skip the renderers under a given transform. The screen rectangle starts from the
 * same box, moves it back into world space and projects its corners.
 */
using Platform.Rendering;

namespace Common.Utils;

/// <summary>The box around an object's renderers, relative to its position, and its rectangle on the screen.</summary>
public static class RenderersBounds
{
    public static Bounds MaximumBounds(GameObject sceneObject) => Measure(sceneObject, null);

    public static Bounds MaximumBoundsExcludingTransform(GameObject sceneObject, Transform toExclude) => Measure(sceneObject, toExclude);

    /// <summary>The box around the renderers, or none when the object shows none.</summary>
    public static Bounds? MaximumBoundsOrNone(GameObject sceneObject) =>
        sceneObject.GetComponentsInChildren<Renderer>().Any(Measured) ? Measure(sceneObject, null) : null;

    // Effects spread far beyond the object they belong to.
    private static bool Measured(Renderer renderer) => renderer is not (ParticleEmitter or TrailRenderer);

    /// <summary>
    /// The result is an offset from the object's position, so add that position to get a world
    /// point.
    /// </summary>
    public static Vector3 MiddlePoint(GameObject sceneObject) => MaximumBounds(sceneObject).Center;

    /// <summary>The screen rectangle (pixels) of the eight box corners, scaled about its centre.</summary>
    public static Rect Calculate3DElementRectOnUI(GameObject element, Camera cam, float rectMultiplier)
    {
        var box = MaximumBounds(element);
        // Measure took the position off, so it is added back before projecting.
        var center = box.Center + element.Transform.Position;
        var e = box.Extents;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        // Each loop takes only -1 and 1, so the three together visit the eight corners.
        for (var sx = -1; sx <= 1; sx += 2)
        for (var sy = -1; sy <= 1; sy += 2)
        for (var sz = -1; sz <= 1; sz += 2)
        {
            var p = cam.WorldToScreenPoint(center + new Vector3(sx * e.X, sy * e.Y, sz * e.Z));
            minX = MathF.Min(minX, p.X);
            minY = MathF.Min(minY, p.Y);
            maxX = MathF.Max(maxX, p.X);
            maxY = MathF.Max(maxY, p.Y);
        }
        var width = (maxX - minX) * rectMultiplier;
        var height = (maxY - minY) * rectMultiplier;
        // Half of the growth is taken off each minimum to keep the centre still: 100 to 200 scaled
        // by 1.5 becomes 75 to 225.
        return new Rect(minX - (width - (maxX - minX)) / 2f, minY - (height - (maxY - minY)) / 2f, width, height);
    }

    private static Bounds Measure(GameObject sceneObject, Transform? toExclude)
    {
        var origin = sceneObject.Transform.Position;
        // The seeds are inverted so that the first renderer replaces both. If nothing is measured
        // they remain and the size is not usable, which is why MaximumBoundsOrNone checks first.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(-float.MaxValue);
        foreach (var renderer in sceneObject.GetComponentsInChildren<Renderer>())
        {
            if (!Measured(renderer)) continue;
            if (toExclude != null && renderer.Transform.IsChildOf(toExclude)) continue;
            var bounds = renderer.Bounds;
            min = Vector3.Min(min, bounds.Min - origin);
            max = Vector3.Max(max, bounds.Max - origin);
        }
        return Bounds.FromSize((min + max) / 2f, max - min);
    }
}
