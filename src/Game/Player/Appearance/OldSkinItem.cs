using Platform.Rendering;

namespace Gameplay;

/// A whole blocky skin as an entry of the item catalogue, pictured by its head.
public class OldSkinItem : ItemWrapper
{
    public int skinIndex;

    public override string GetName() => Name;

    /// The head of the skin in the player's list; none without a list or past its end.
    public override Sprite? GetSprite() =>
        SkinList.playerList is { } skins && skinIndex >= 0 && skinIndex < skins.possibleSkins.Count ? skins.getSprite(BodyPart.Head, skinIndex) : null;
}
