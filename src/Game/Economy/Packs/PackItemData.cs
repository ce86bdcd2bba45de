using System.Globalization;

namespace Gameplay;

/// <summary>One thing an offer pack gives: its kind, its contents and its text form "Kind:payload".</summary>
public abstract class PackItemData
{
    public PackItemType type;

    protected PackItemData(PackItemType type) => this.type = type;

    public abstract void GrantItem();

    /// <summary>Chooses the contents of a generated offer.</summary>
    public virtual void FillWithRandom() { }

    /// <summary>Reads the payload of an item text; false when this kind cannot read it.</summary>
    public abstract bool TryParseData(string data);

    public string ToParsable() => string.Format(CultureInfo.InvariantCulture, "{0}:{1}", type, Payload());

    protected abstract string Payload();

    public virtual bool IsValid() => true;

    protected static PlayerItems Owned => PlayerData.get.playerItems;

    /// <summary>Numbers separated by ","; false when one of them is not a number of the kind.</summary>
    protected static bool TryParseList<T>(string data, out List<T> read) where T : IParsable<T>
    {
        read = [];
        foreach (var part in data.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!T.TryParse(part, CultureInfo.InvariantCulture, out var value)) return false;
            read.Add(value);
        }
        return true;
    }
}
