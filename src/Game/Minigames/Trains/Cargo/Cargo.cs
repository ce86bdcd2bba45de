using Platform.Mathematics;
using Platform.Rendering;

namespace TransportGame;

/// One kind of cargo: its name and icon, and the range its price per unit of distance and capacity is drawn from.
public class Cargo : DataAsset
{
    public string cargoName = "";
    public Sprite? icon;
    public float minPrice = 5f;
    public float maxPrice = 10f;

    public float RandomPrice() => GlobalRandom.Range(minPrice, maxPrice);
}
