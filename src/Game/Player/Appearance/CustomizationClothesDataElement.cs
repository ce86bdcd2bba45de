using GameUI;
using Gameplay;
using Platform.Rendering;

namespace States;

/// One clothes cell's data: the skin, the part of it shown and its cut-out picture.
public class CustomizationClothesDataElement : ScrollableListElement
{
    public SkinList.Skin skin;
    public BodyPart bodyPart;
    public Sprite sprite;

    public CustomizationClothesDataElement(SkinList.Skin skin, BodyPart bodyPart, Sprite sprite)
    {
        this.skin = skin;
        this.bodyPart = bodyPart;
        this.sprite = sprite;
    }
}
