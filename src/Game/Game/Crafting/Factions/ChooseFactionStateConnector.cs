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

    public Action? onEastPressed;
    public Action? onWestPressed;

    public void Init(Action onEast, Action onWest)
    {
        onEastPressed = onEast;
        onWestPressed = onWest;
        InitButtons();
    }

    /// A press runs its action once, however often the screen was opened.
    public void InitButtons()
    {
        eastButton?.OnClick.RemoveAllListeners();
        eastButton?.OnClick.AddListener(() => onEastPressed?.Invoke());
        westButton?.OnClick.RemoveAllListeners();
        westButton?.OnClick.AddListener(() => onWestPressed?.Invoke());
    }

    /// The east side is listed first, the west second.
    public Faction? GetEast() => factions.Length > 0 ? factions[0] : null;

    public Faction? GetWest() => factions.Length > 1 ? factions[1] : null;
}
