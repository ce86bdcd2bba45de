using Gameplay;
using Platform.Rendering;

namespace Tessaly;

/// The on-screen controls' pictures, painted once in code: the stick's base and knob, the round plate of a button and
/// the marks on the buttons. White pictures are tinted by the image that shows them.
public static class ControlIcons
{
    private const int Detail = 96;
    private static readonly Color32 Clear = new(0, 0, 0, 0);
    private static readonly Color32 White = new(255, 255, 255, 255);

    /// The stick's base: a faint disc inside a brighter rim.
    public static Sprite StickBase => field ??= CurrencyIcons.Paint((x, y) =>
    {
        var d = MathF.Sqrt(x * x + y * y);
        return d > 0.98f ? Clear : d > 0.88f ? White : new Color32(255, 255, 255, 110);
    }, Detail);

    /// The stick's knob: a disc with a darker rim.
    public static Sprite Knob => field ??= CurrencyIcons.Paint((x, y) =>
    {
        var d = MathF.Sqrt(x * x + y * y);
        return d > 0.98f ? Clear : d > 0.82f ? new Color32(170, 178, 196, 255) : White;
    }, Detail);

    /// A round button's plate.
    public static Sprite Plate => field ??= CurrencyIcons.Paint((x, y) => x * x + y * y < 0.96f ? White : Clear, Detail);

    /// A ring with a faint inside: the compass's face.
    public static Sprite Dial => field ??= CurrencyIcons.Paint((x, y) =>
    {
        var d = MathF.Sqrt(x * x + y * y);
        return d > 0.98f ? Clear : d > 0.9f ? new Color32(255, 255, 255, 200) : new Color32(255, 255, 255, 70);
    }, Detail);

    /// Jump: an arrow pointing up.
    public static Sprite Up => field ??= CurrencyIcons.Paint((x, y) => Arrow(x, y) ? White : Clear);

    /// Down: an arrow pointing down.
    public static Sprite Down => field ??= CurrencyIcons.Paint((x, y) => Arrow(x, -y) ? White : Clear);

    /// Dig: a pick, its head across the top of a slanted handle.
    public static Sprite Pick => field ??= CurrencyIcons.Paint((x, y) =>
    {
        // Along the handle, and across it.
        var along = (x + y) * 0.7071f;
        var across = (x - y) * 0.7071f;
        var handle = MathF.Abs(across) < 0.11f && along > -0.95f && along < 0.6f;
        var head = MathF.Abs(across) < 0.85f && along > 0.5f - 0.3f * across * across && along < 0.74f - 0.3f * across * across;
        return head ? new Color32(200, 206, 216, 255) : handle ? new Color32(176, 120, 60, 255) : Clear;
    });

    /// Fly: a bird with its wings spread.
    public static Sprite Wing => field ??= CurrencyIcons.Paint((x, y) =>
    {
        var spread = MathF.Abs(x);
        var centre = 0.38f * MathF.Sin(MathF.PI * spread / 0.9f) - 0.12f;
        var thickness = 0.2f * (1 - spread / 0.95f);
        return spread < 0.9f && MathF.Abs(y - centre) < thickness ? White : Clear;
    });

    /// Walk: a boot.
    public static Sprite Boot => field ??= CurrencyIcons.Paint((x, y) =>
    {
        var leg = x > -0.45f && x < 0.1f && y > -0.35f && y < 0.75f;
        var foot = x > -0.45f && x < 0.7f && y > -0.75f && y <= -0.35f;
        return leg || foot ? White : Clear;
    });

    /// Rotate: three quarters of a ring ending in an arrowhead.
    public static Sprite Turn => field ??= CurrencyIcons.Paint((x, y) =>
    {
        var d = MathF.Sqrt(x * x + y * y);
        var ring = d > 0.45f && d < 0.7f && !(x > 0 && y > 0);
        // Where the ring ends on the right, pointing on round.
        var head = y >= 0 && y < 0.45f && MathF.Abs(x - 0.575f) < 0.3f * (1 - y / 0.45f);
        return ring || head ? White : Clear;
    });

    /// Board: a skateboard from the side, on its two wheels.
    public static Sprite Board => field ??= CurrencyIcons.Paint((x, y) =>
    {
        var lift = 0.9f * MathF.Max(0, MathF.Abs(x) - 0.6f);
        var deck = MathF.Abs(x) < 0.9f && y > -0.12f + lift && y < 0.16f + lift;
        var wheels = MathF.Pow(MathF.Abs(x) - 0.45f, 2) + MathF.Pow(y + 0.36f, 2) < 0.045f;
        return deck ? White : wheels ? new Color32(60, 64, 72, 255) : Clear;
    });

    /// Ride: a horseshoe, open at the top.
    public static Sprite Horseshoe => field ??= CurrencyIcons.Paint((x, y) =>
    {
        var d = MathF.Sqrt(x * x + y * y);
        var bend = d > 0.45f && d < 0.78f && y < 0.1f;
        var arms = MathF.Abs(x) > 0.45f && MathF.Abs(x) < 0.78f && y >= 0.1f && y < 0.75f;
        return bend || arms ? White : Clear;
    });

    // A broad arrowhead over a shaft.
    private static bool Arrow(float x, float y) =>
        (y > 0.05f && y < 0.85f && MathF.Abs(x) < 0.85f - y) || (y <= 0.05f && y > -0.8f && MathF.Abs(x) < 0.25f);
}
