using Common.Managers;
using Platform.UI;

namespace Gameplay;

/// The collect popup's content that shows the found item; its button closes the popup.
public class ClaimItem : CollectUI
{
    public Image? image;
    public Button? button;

    public override void Init(CollectionObject collection)
    {
        button?.OnClick.AddListener(() => Manager.Get<StateMachineManager>()?.PopState());
        if (image != null) image.Sprite = collection.defaultImage;
    }
}
