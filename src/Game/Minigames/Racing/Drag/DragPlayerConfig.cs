using Gameplay;

namespace DragMinigame;

/// A car as the drag game drives it: power, one tank of nitro, the top speed of each gear and the rated rev zones.
public partial class DragPlayerConfig : MinigameSingleConfig
{
    public float Power;
    public float BoostValue;
    public float BoostTime;

    /// Top speed of each gear, first gear first.
    public float[] shiftValues = [];
    public ZoneValues startZones = new();
    public ZoneValues changeGearZones = new();
    public GameObject? VisualRepresentation;
}
