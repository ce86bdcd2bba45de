using Gameplay;
using Platform.Animation;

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
        Flower("sunflower", 0, 15),
        Flower("rose", 10, 30),
        Flower("tulip", 20, 60),
    ];

    private static ItemConfig.Item Flower(string name, int price, int reward)
    {
        var flower = DataAsset.Create<GrowableFlowerItemWrapper>();
        flower.Name = name;
        flower.flowersTemplate = Resources.Load<ModelAsset>("Models/flowers_" + name)?.Template;
        var item = new ItemConfig.Item { item = flower, rewards = [new RewardWrapper { amount = reward }] };
        if (price > 0) item.prices.Add(new PriceWrapper { currency = new CraftSoftCurrency(), defaultAmount = price });
        return item;
    }
}
