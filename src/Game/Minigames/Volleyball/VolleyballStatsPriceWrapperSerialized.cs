namespace Gameplay.Volleyball;

/// A stat level as the remote settings hold it, its currency by name.
public class VolleyballStatsPriceWrapperSerialized
{
    public VolleyballPlayerStats? stats { get; set; }
    public string? currencyName { get; set; }
    public int price { get; set; }
}
