using Common.Utils;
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

    /// The saved order, or none for blank text or a saved null; text that is not an order, or an order whose cargo index
    /// names no kind of cargo, is none too and handed to <paramref name="unreadable"/> with the reason. Point keys are
    /// kept as they are: their points may just not be loaded yet.
    public static CargoOrder? Parse(string? text, int cargoKinds, Action<string>? unreadable = null) =>
        UnreadableData.Read(text, t => OfKnownCargo(JsonUtility.FromJson<CargoOrder>(t), cargoKinds), unreadable ?? (_ => { }));

    private static CargoOrder? OfKnownCargo(CargoOrder? order, int cargoKinds) =>
        order == null || order.Cargo >= 0 && order.Cargo < cargoKinds ? order : throw new FormatException("it names no known cargo");
}
