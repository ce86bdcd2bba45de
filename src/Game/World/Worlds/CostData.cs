using System.Globalization;

namespace Gameplay;

/// A catalogue price of a block (its decimal id) or of clothes.
[Serializable]
public class CostData
{
    public string id = "";
    public string name = "";
    public int cost;

    /// The block id; throws <see cref="FormatException"/> or <see cref="OverflowException"/> for anything else.
    public ushort TryToGetNumericId() => ushort.Parse(id, NumberStyles.None, CultureInfo.InvariantCulture);
}
