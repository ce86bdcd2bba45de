using Platform.Diagnostics;

namespace Gameplay;

/// <summary>An offer pack: its items in order, written as their texts joined by "|".</summary>
public class OfferPackDefinition
{
    public List<PackItemData> packItems = [];

    public OfferPackDefinition() { }

    /// <summary>Reads a pack text; pieces that are no item are dropped, the rest keep their order.</summary>
    public OfferPackDefinition(string text)
    {
        foreach (var piece in text.Split('|'))
            if (PackFactory.ParseData(piece) is { } item) packItems.Add(item);
    }

    public string ToParsable() => string.Join("|", packItems.Select(i => i.ToParsable()));

    public override string ToString() => string.Join("\n", packItems.Select(i => i.ToString()));

    public void FillWithPseudoRandom()
    {
        foreach (var item in packItems) item.FillWithRandom();
    }

    public bool IsValid()
    {
        var valid = true;
        foreach (var item in packItems.Where(i => !i.IsValid()))
        {
            Log.Error("packitemdata not valid! " + item.type);
            valid = false;
        }
        return valid;
    }

    public T? TryToGet<T>() where T : PackItemData => packItems.FirstOrDefault(i => i.GetType() == typeof(T)) as T;
}
