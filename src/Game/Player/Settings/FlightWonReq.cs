using Platform.Storage;

namespace Gameplay;

/// A flight won as a prize and not taken yet: its time still runs and the player is on foot.
public class FlightWonReq : InitialPopupRequirements
{
    public override bool CanBeShown() =>
        Prefs.GetInt(GlobalSettings.FLIGHT_WON_KEY, 0) == 1 && GlobalSettings.GetFlyingModeTimeLeft() > 0 && GlobalSettings.mode == GlobalSettings.MovingMode.WALKING;
}
