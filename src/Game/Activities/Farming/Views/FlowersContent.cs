/*
 * Builds the flower entries of the catalogue in code. Fill appends what Flowers returns, and
 * Flower pairs a new asset with one reward and, where it costs something, one price. Flowers makes
 * new objects on each call, so a second Fill on the same catalogue adds the three again.
 */
using Gameplay;
using Platform.Animation;
using Platform.Rendering;

namespace Scenes;

/// The flowers of the catalogue: what each costs, what cutting it pays, and its flowers on the bed.
public static class FlowersContent
{
    public static void Fill(ItemConfig catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        catalogue.items.AddRange(Flowers());
    }

    public static List<ItemConfig.Item> Flowers() =>
    [
        Flower("sunflower", 0, 15, new Color32(250, 205, 40, 255)),
        Flower("rose", 10, 30, new Color32(215, 40, 60, 255)),
        Flower("tulip", 20, 60, new Color32(240, 120, 200, 255)),
    ];

    private static ItemConfig.Item Flower(string name, int price, int reward, Color32 petals)
    {
        var flower = DataAsset.Create<GrowableFlowerItemWrapper>();
        flower.Name = name;
        flower.flowerSprite = Picture(petals);
        // The name doubles as the resource key: "rose" loads "Models/flowers_rose". A null result
        // leaves the template null, and the watered bed then spawns no model.
        flower.flowersTemplate = Resources.Load<ModelAsset>("Models/flowers_" + name)?.Template;
        var item = new ItemConfig.Item { item = flower, rewards = [new RewardWrapper { amount = reward }] };
        // A price of 0 adds no entry, so the sunflower's price list gains nothing.
        if (price > 0) item.prices.Add(new PriceWrapper { currency = new CraftSoftCurrency(), defaultAmount = price });
        return item;
    }

    /// Five petals round a brown heart on a green stalk, for the flower choice.
    private static Sprite Picture(Color32 petals) => CurrencyIcons.Paint((x, y) =>
    {
        var (px, py) = (x, y - 0.25f);
        var d = MathF.Sqrt(px * px + py * py);
        if (d < 0.18f) return new Color32(120, 70, 30, 255);
        // The petal edge swings between 0.42 - 0.14 = 0.28 and 0.42 + 0.14 = 0.56, five times per
        // turn. The stalk is tested later, so petals cover it.
        var petal = 0.42f + 0.14f * MathF.Cos(5 * MathF.Atan2(py, px));
        if (d < petal) return petals;
        if (MathF.Abs(x) < 0.06f && y < 0) return new Color32(60, 140, 50, 255);
        return new Color32(0, 0, 0, 0);
    });
}
