/*
 * Unlocks the three avatar parts that share skinIndex and, when skinItem is set and ItemConfig
 * knows it, marks that item as owned and unlocked too. GetSprites gives the pictures of the same
 * parts, in the order head, body, legs.
 */
using Common.Gameplay;
using Common.Managers;
using Platform.Rendering;

namespace Gameplay;

/// A whole skin of the blocky avatar: head, body and legs unlocked.
public class OldSkinReward : Reward
{
    private static readonly BodyPart[] Parts = [IntToBodyPart(0), IntToBodyPart(1), IntToBodyPart(2)];

    public int skinIndex;
    public ItemWrapper? skinItem;

    public override List<Sprite?> GetSprites()
    {
        // Without a skin list, or with an index outside 0 to Count - 1, there are no pictures.
        if (SkinList.playerList is not { } skins || skinIndex < 0 || skinIndex >= skins.possibleSkins.Count) return [];
        return [.. Parts.Select(part => (Sprite?)skins.getSprite(part, skinIndex))];
    }

    /// <summary>
    /// Every id but 1 and 2 gives the head, so 0 and 7 are alike.
    /// </summary>
    public static BodyPart IntToBodyPart(int id) => id switch
    {
        1 => BodyPart.Body,
        2 => BodyPart.Legs,
        _ => BodyPart.Head,
    };

    public override void ClaimReward()
    {
        if (skinItem != null && Manager.GetIfPresent<ItemConfig>()?.GetItem(skinItem) is { } entry)
        {
            entry.SetAsOwned();
            entry.SetAsUnlocked();
        }
        var owned = PlayerData.get.playerItems;
        foreach (var part in Parts) owned.OnItemUnlock(part, skinIndex, true);
    }
}
