using Gameplay;
using Platform.Rendering;

namespace Rankings;

/// Heads cut from the player's skin list, for ranking rows that show a face.
public static class PlayerHeads
{
    /// The head cloth the player's blocky avatar wears, or none without one.
    public static int? Worn() => PlayerGraphic.controlledPlayerInstance?.GetOldPlayerGraphicController()?.GetCurrentCloth(BodyPart.Head);

    /// The head of a skin; an index outside the list wraps round it.
    public static Sprite? Of(int index)
    {
        if (SkinList.playerList is not { possibleSkins.Count: > 0 } skins) return null;
        var count = skins.possibleSkins.Count;
        return skins.getSprite(BodyPart.Head, ((index % count) + count) % count);
    }

    /// A stranger's head: any skin of the list, each as likely.
    public static Sprite? Random() =>
        SkinList.playerList is { possibleSkins.Count: > 0 } skins ? Of(GlobalRandom.Range(0, skins.possibleSkins.Count)) : null;
}
