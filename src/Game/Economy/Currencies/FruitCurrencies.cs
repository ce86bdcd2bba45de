using Platform.Rendering;

namespace Gameplay;

/// The fruit gathered from bushes and traded at the fruit stand: plain data currencies, each with its picture.
public static class FruitCurrencies
{
    public static readonly GenericCurrencyAsset Apple = new() { name = "Apple" };
    public static readonly GenericCurrencyAsset Pear = new() { name = "Pear" };
    public static readonly GenericCurrencyAsset Plum = new() { name = "Plum" };

    public static readonly GenericCurrencyAsset[] All = [Apple, Pear, Plum];

    private static readonly Dictionary<GenericCurrencyAsset, Sprite> Pictures = [];

    /// A round fruit of the colour, with a leaf on top.
    public static Sprite Picture(GenericCurrencyAsset fruit)
    {
        if (Pictures.TryGetValue(fruit, out var known)) return known;
        var colour = fruit == Apple ? new Color32(220, 40, 40, 255) : fruit == Pear ? new Color32(190, 210, 60, 255) : new Color32(120, 50, 160, 255);
        var picture = CurrencyIcons.Paint((x, y) =>
        {
            if (y > 0.6f && MathF.Abs(x - 0.15f) < 0.15f) return new Color32(60, 150, 50, 255);
            var r = x * x + (y + 0.1f) * (y + 0.1f);
            return r < 0.55f ? colour : new Color32(0, 0, 0, 0);
        });
        Pictures[fruit] = picture;
        return picture;
    }

    /// The shop registry's entries of the fruit, by their names in lower case.
    public static IEnumerable<ShopManager.CurrencyItem> ShopEntries() =>
        All.Select(f => new ShopManager.CurrencyItem { id = f.name.ToLowerInvariant(), sprite = Picture(f), currency = f });
}
