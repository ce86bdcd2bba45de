namespace Scenes;

/// One picture for each piece of hospital equipment, so the equipment page tells them apart at a glance.
public static class HospitalEquipmentIcons
{
    private static readonly Color32 Clear = new(0, 0, 0, 0);
    private static readonly Color32 Outline = new(40, 40, 50, 255);
    private static readonly Color32 Steel = new(205, 210, 220, 255);
    private static readonly Color32 Red = new(215, 45, 55, 255);

    /// The painter of the named equipment in its own colour; coordinates run from -1 to 1, y up.
    public static Func<float, float, Color32> Painter(string name, Color32 colour) => name switch
    {
        "Bandage" => (x, y) => Bandage(x, y, colour),
        "Pills" => (x, y) => Pills(x, y, colour),
        "Syringe" => (x, y) => Syringe(x, y, colour),
        "Stethoscope" => (x, y) => Stethoscope(x, y, colour),
        "Garlic" => (x, y) => Garlic(x, y, colour),
        "X-ray" => (x, y) => XRay(x, y, colour),
        "Scalpel" => (x, y) => Scalpel(x, y, colour),
        "Cape" => (x, y) => Cape(x, y, colour),
        _ => throw new ArgumentException($"No picture for the equipment \"{name}\".", nameof(name)),
    };

    // Distance from a point to the segment from a to b.
    private static float ToSegment(float x, float y, float ax, float ay, float bx, float by)
    {
        float dx = bx - ax, dy = by - ay;
        var t = Math.Clamp(((x - ax) * dx + (y - ay) * dy) / (dx * dx + dy * dy), 0f, 1f);
        float px = ax + t * dx - x, py = ay + t * dy - y;
        return MathF.Sqrt(px * px + py * py);
    }

    // A diagonal strip with a pad in its middle.
    private static Color32 Bandage(float x, float y, Color32 colour)
    {
        if (ToSegment(x, y, -0.75f, -0.75f, 0.75f, 0.75f) > 0.32f) return Clear;
        if (MathF.Abs(x - y) < 0.4f && MathF.Abs(x + y) < 0.5f) return new Color32(225, 200, 170, 255);
        return MathF.Abs(x + y) % 0.3f < 0.05f ? Outline : colour;
    }

    // Two capsules, each half red.
    private static Color32 Pills(float x, float y, Color32 colour)
    {
        foreach (var (ax, ay, bx, by) in ((float, float, float, float)[])[(-0.7f, 0.35f, 0.1f, 0.7f), (-0.3f, -0.6f, 0.6f, -0.1f)])
        {
            if (ToSegment(x, y, ax, ay, bx, by) > 0.24f) continue;
            return (x - (ax + bx) / 2) * (bx - ax) + (y - (ay + by) / 2) * (by - ay) < 0 ? Red : colour;
        }
        return Clear;
    }

    // A barrel with a plunger at one end and a needle at the other.
    private static Color32 Syringe(float x, float y, Color32 colour)
    {
        if (ToSegment(x, y, 0.35f, 0.35f, 0.9f, 0.9f) < 0.05f) return Steel;
        if (ToSegment(x, y, -0.45f, -0.45f, 0.35f, 0.35f) < 0.2f) return MathF.Abs(x + y) < 0.05f ? Outline : colour;
        if (ToSegment(x, y, -0.8f, -0.8f, -0.45f, -0.45f) < 0.06f || ToSegment(x, y, -0.95f, -0.65f, -0.65f, -0.95f) < 0.07f) return Outline;
        return Clear;
    }

    // Ear pieces, a looped tube and the round chest piece.
    private static Color32 Stethoscope(float x, float y, Color32 colour)
    {
        var fromLoop = MathF.Sqrt(x * x + (y - 0.15f) * (y - 0.15f));
        if (y > 0.15f && MathF.Abs(fromLoop - 0.6f) < 0.08f) return colour;
        if (ToSegment(x, y, -0.6f, 0.15f, -0.2f, -0.55f) < 0.08f || ToSegment(x, y, 0.6f, 0.15f, 0.2f, -0.55f) < 0.08f) return colour;
        var fromBell = MathF.Sqrt(x * x + (y + 0.65f) * (y + 0.65f));
        if (fromBell < 0.28f) return fromBell < 0.16f ? Steel : Outline;
        return Clear;
    }

    // A round bulb with a pointed top and a few cloves drawn on it.
    private static Color32 Garlic(float x, float y, Color32 colour)
    {
        var bulb = x * x + (y + 0.2f) * (y + 0.2f) < 0.45f;
        var tip = y >= 0.2f && y < 0.9f && MathF.Abs(x) < (0.9f - y) * 0.35f;
        if (!bulb && !tip) return Clear;
        return bulb && MathF.Abs(MathF.Abs(x) - 0.25f) < 0.04f && y < 0.3f ? new Color32(200, 190, 150, 255) : colour;
    }

    // A film with a spine and ribs on it.
    private static Color32 XRay(float x, float y, Color32 colour)
    {
        if (MathF.Abs(x) > 0.8f || MathF.Abs(y) > 0.9f) return Clear;
        if (MathF.Abs(x) > 0.7f || MathF.Abs(y) > 0.8f) return colour;
        var white = new Color32(235, 240, 245, 255);
        if (MathF.Abs(x) < 0.07f && MathF.Abs(y) < 0.65f) return white;
        var rib = (y + 0.6f) % 0.3f;
        if (y > -0.6f && y < 0.6f && rib < 0.08f && MathF.Abs(x) < 0.55f - MathF.Abs(y) * 0.3f) return white;
        return new Color32(25, 45, 70, 255);
    }

    // A thin steel blade on a long handle.
    private static Color32 Scalpel(float x, float y, Color32 colour)
    {
        if (ToSegment(x, y, -0.85f, -0.85f, 0.05f, 0.05f) < 0.11f) return Outline;
        var along = (x + y) * 0.7071f;
        var side = (y - x) * 0.7071f;
        if (along > 0.07f && along < 1.1f && side > -0.05f && side < 0.22f * MathF.Sin((along - 0.07f) / 1.03f * MathF.PI)) return colour;
        return Clear;
    }

    // A cloak widening to its hem, with a high collar.
    private static Color32 Cape(float x, float y, Color32 colour)
    {
        if (y > 0.55f && y < 0.85f && MathF.Abs(x) < 0.45f && MathF.Abs(x) > 0.15f) return Outline;
        if (y > 0.6f || y < -0.85f) return Clear;
        var half = 0.3f + (0.6f - y) * 0.42f;
        if (MathF.Abs(x) > half) return Clear;
        return MathF.Abs(x) < 0.04f ? new Color32(90, 15, 25, 255) : colour;
    }
}
