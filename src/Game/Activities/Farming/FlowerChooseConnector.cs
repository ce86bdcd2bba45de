using Common.Managers.States.UI;

namespace States;

/// The flower choice's view: where the entries go, the player's coins and its return button.
public class FlowerChooseConnector : UIConnector
{
    public Transform? itemSpawnPoint;
    public Platform.UI.Button? returnButton;
    public SoftCurrencyModule? softModule;
}
