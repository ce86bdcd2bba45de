using System.Text.Json;
using Platform.Diagnostics;
using Platform.Storage;

namespace TransportGame;

/// One delivery: which cargo, from which point to which, how far, what it pays, and the play time it was taken at.
/// Saved as JSON; the fields' order is the text's.
public class CargoOrder
{
    public int Cargo;
    public int Origin;
    public int Destination;
    public float distance;
    public int prize;
    public float startTime;

    public string ToJson() => JsonUtility.ToJson(this);

    /// The saved order, or none for blank text, a saved null, text that is not an order, or a cargo index that names
    /// no kind of cargo. Point keys are kept as they are: their points may just not be loaded yet.
    public static CargoOrder? Parse(string? text, int cargoKinds)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        CargoOrder? order;
        try
        {
            order = JsonUtility.FromJson<CargoOrder>(text);
        }
        catch (JsonException e)
        {
            Log.Warning("The saved cargo order is unreadable and is dropped: " + e.Message);
            return null;
        }
        if (order == null || order.Cargo >= 0 && order.Cargo < cargoKinds) return order;
        Log.Warning("The saved cargo order names no known cargo and is dropped.");
        return null;
    }
}
