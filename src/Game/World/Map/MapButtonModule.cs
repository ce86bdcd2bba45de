using Platform.UI;

namespace States;

/// The HUD button that opens the world map.
public class MapButtonModule : GameplayModule
{
    public Button? mapButton;

    public override void Init()
    {
        base.Init();
        if (mapButton != null) SetListenerToButton(mapButton, OpenGarage);
    }

    public void OpenGarage() => MapDisplayState.Open();
}
