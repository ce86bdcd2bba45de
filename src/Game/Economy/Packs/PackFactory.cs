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

    /// <summary>The item an item text describes; none for a kind the game does not know (a misspelt kind is not
    /// taken for blocks), a text without payload, or a payload the kind cannot read.</summary>
    public static PackItemData? ParseData(string data)
    {
        var separator = data.IndexOf(':', StringComparison.Ordinal);
        if (separator < 0) return null;
        var name = data[..separator];
        var rest = data[(separator + 1)..];
        var payloadEnd = rest.IndexOf(':', StringComparison.Ordinal);
        var payload = payloadEnd < 0 ? rest : rest[..payloadEnd];
        if (!TryKind(name, out var type)) return null;
        var item = GetData(type);
        return item != null && item.TryParseData(payload) ? item : null;
    }

    private static bool TryKind(string name, out PackItemType type)
    {
        type = PackItemType.None;
        if (name.Length == 0) return false;
        if (int.TryParse(name, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var number))
        {
            type = (PackItemType)number;
            return Enum.IsDefined(type);
        }
        return (Enum.TryParse(name, false, out type) || Enum.TryParse(name, true, out type)) && Enum.IsDefined(type);
    }
}
