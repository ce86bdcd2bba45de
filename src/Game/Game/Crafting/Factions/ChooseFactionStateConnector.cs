using Common.Managers.States.UI;
using Gameplay;
using Platform.UI;

namespace States;

/// The choice between the two sides of a world.
public class ChooseFactionStateConnector : UIConnector
{
    public Faction[] factions = [];
    public Button? eastButton;
    public Button? westButton;

    /// A press runs its action once, however often the screen was opened.
    public void Bind(Action onEast, Action onWest)
    {
        eastButton?.OnClick.RemoveAllListeners();
        eastButton?.OnClick.AddListener(onEast);
        westButton?.OnClick.RemoveAllListeners();
        westButton?.OnClick.AddListener(onWest);
    }
}
