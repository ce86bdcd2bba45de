using Common.Managers;
using Platform.UI;
using States;

namespace Gameplay;

/// The banner that announces a new pet with its picture; a tap opens the customisation tab, where pets are chosen.
public partial class PetUnlockedNotification : TopNotification
{
    public Button? button;
    public Image? image;

    protected override void Awake()
    {
        base.Awake();
        button?.OnClick.AddListener(OpenCustomization);
    }

    public void OpenCustomization()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null || machine.IsCurrentStateA<PauseState>()) return;
        HideImmediately();
        machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = PauseState.CustomizationTab });
    }

    protected override void SetElement(ShowInformation information)
    {
        base.SetElement(information);
        if (image == null) return;
        image.Sprite = information.icon;
        image.GameObject.SetActive(information.icon != null);
    }
}
