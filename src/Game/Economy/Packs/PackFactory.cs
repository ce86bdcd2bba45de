namespace Gameplay;

/// <summary>Makes pack items from a kind or from an item text.</summary>
public static class PackFactory
{
    public static PackItemData? GetData(PackItemType type) => type switch
    {
        PackItemType.Blocks => new BlocksItemData(),
        PackItemType.Clothes => new ClothesItemData(),
        PackItemType.GoldDoubler => new GoldDoublerItemData(),
        PackItemType.SoftCurrency => new SoftCurrencyItemData(),
        PackItemType.WorldItem => new WorldItemData(),
        PackItemType.AllBlocks => new AllBlocksItemData(),
        PackItemType.AllAnimals => new AllAnimalsItemData(),
        PackItemType.AllSchematics => new AllSchematicsItemData(),
        PackItemType.AllClothes => new AllClothesItemData(),
        PackItemType.AditionalBlocks => new AditionalBlocksItemData(),
        _ => null,
    };

    /// <summary>The item an item text describes; none for a kind number the game does not know, a text without
    /// payload, or a payload the kind cannot read. A kind's name that matches no kind reads as blocks.</summary>
    public static PackItemData? ParseData(string data)
    {
        var separator = data.IndexOf(':', StringComparison.Ordinal);
        if (separator < 0) return null;
        var rest = data[(separator + 1)..];
        var payloadEnd = rest.IndexOf(':', StringComparison.Ordinal);
        var payload = payloadEnd < 0 ? rest : rest[..payloadEnd];
        var item = GetData(Kind(data[..separator]));
        return item != null && item.TryParseData(payload) ? item : null;
    }

    private static PackItemType Kind(string name)
    {
        if (int.TryParse(name, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var number)) return (PackItemType)number;
        return Enum.TryParse(name, false, out PackItemType type) || Enum.TryParse(name, true, out type) ? type : PackItemType.Blocks;
    }
}
