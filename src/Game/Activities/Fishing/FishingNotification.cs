/*
 * Extends the top banner with a fish picture and a button. Awake connects the button to
 * OpenCollection, which pushes the pause state on the collections tab; SetElement fills in each
 * request.
 */
using Common.Managers;
using Platform.UI;
using States;

namespace Gameplay;

/// The fishing screen's banner for new fish and records; a tap opens the collection.
public partial class FishingNotification : TopNotification
{
    public const string COLLECTIONS_TAB = "Collections";

    public Button? button;
    public Image? image;

    protected override void Awake()
    {
        base.Awake();
        button?.OnClick.AddListener(OpenCollection);
    }

    public void OpenCollection() =>
        Manager.GetIfPresent<StateMachineManager>()?.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = COLLECTIONS_TAB });

    protected override void SetElement(ShowInformation information)
    {
        base.SetElement(information);
        // Plain requests leave the picture untouched; a fish request without an icon hides it.
        if (information is CollectionUnlockedInformation fish && image != null)
        {
            image.Sprite = fish.icon;
            image.GameObject.SetActive(fish.icon != null);
        }
    }
}
