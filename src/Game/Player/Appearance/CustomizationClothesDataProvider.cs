using GameUI;
using Gameplay;

namespace States;

/// The clothes of one body part, in the order of the list the player wears.
public class CustomizationClothesDataProvider : ScrollableListDataProvider
{
    public BodyPart bodyPart;

    public override void Init(ScrollableListRawContent content) { }

    public override List<ScrollableListElement> PrepareData()
    {
        var list = SkinList.playerList;
        if (list == null) return [];
        return list.shopSprites[bodyPart].Values
            .Select(entry => (ScrollableListElement)new CustomizationClothesDataElement(entry.skin, bodyPart, entry.sprite))
            .ToList();
    }
}
