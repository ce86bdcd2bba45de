/*
 * Unlocks clothes sets by skin id, with one unlock key per body part. The ids come from the pack's
 * text or from a random draw among sets the player has no part of, and GrantItem passes over ids
 * outside the skin list.
 */
using System.Globalization;
using Common.Utils;

namespace Gameplay;

/// <summary>Whole clothes sets, each unlocked for the head, body and legs.</summary>
public class ClothesItemData() : PackItemData(PackItemType.Clothes)
{
    private static readonly BodyPart[] Parts = [BodyPart.Head, BodyPart.Body, BodyPart.Legs];

    public List<int> clothesIds = [];
    public int count = 1;

    /// <summary>
    /// Id 7 gives "7.Head", "7.Body" and "7.Legs"; granting and the ownership check share these
    /// keys, so their format must stay the same for both.
    /// </summary>
    public static IEnumerable<string> Keys(int id) => Parts.Select(part => string.Format(CultureInfo.InvariantCulture, "{0}.{1}", id, part));

    public override bool TryParseData(string data)
    {
        if (!TryParseList<int>(data, out var read)) return false;
        clothesIds = read;
        return true;
    }

    protected override string Payload() => string.Join(",", clothesIds.Select(c => c.ToString(CultureInfo.InvariantCulture)));

    /// <summary>The ids of the skin list; the text keeps the others, nothing shows or grants them.</summary>
    public IEnumerable<int> KnownClothes() => clothesIds.Where(id => id >= 0 && id < SkinCount);

    /// <summary>
    /// Without a player skin list this is 0, so no id counts as known and the random draw has no
    /// candidates.
    /// </summary>
    private static int SkinCount => SkinList.playerList?.possibleSkins.Count ?? 0;

    public override void GrantItem()
    {
        foreach (var id in KnownClothes())
            foreach (var key in Keys(id)) Owned.UnlockItemById(key, true);
    }

    public override void FillWithRandom()
    {
        // A single unlocked part rules out the whole set.
        var candidates = Enumerable.Range(0, SkinCount).Where(id => !Keys(id).Any(Owned.IsItemUnlocked)).ToList();
        clothesIds = [];
        while (clothesIds.Count < count && candidates.Count > 0) clothesIds.Add(candidates.GetAndRemoveRandomItem());
    }

    public override string ToString() => "[ClothesItemData]: " + Payload();
}
