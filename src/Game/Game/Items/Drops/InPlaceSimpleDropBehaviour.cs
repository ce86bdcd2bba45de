namespace ItemVInventory;

/// Splits the amount over up to div drop objects. The remainder goes one unit each to the first drops, so nothing is
/// lost to the division, and no drop carries nothing.
public class InPlaceSimpleDropBehaviour : AbstractDropBehaviour
{
    public int div = 10;

    public override void Drop(DropInfo info)
    {
        if (div < 1) return;
        foreach (var units in Split(info.amount, div)) Spawn(info, units);
    }

    /// The units of each drop object, largest first.
    public static IEnumerable<int> Split(int amount, int div)
    {
        if (amount < 1 || div < 1) yield break;
        var each = amount / div;
        var remainder = amount % div;
        for (var i = 0; i < Math.Min(div, amount); i++) yield return each + (i < remainder ? 1 : 0);
    }
}
