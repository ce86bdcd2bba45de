using Platform.Storage;
using States;

namespace Gameplay;

/// Offers the nickname screen as the game starts, until the player's nickname has once reached it; once a run, so a
/// player without the server is not asked again at each world they enter.
public class NicknameChangeReq : InitialPopupRequirements
{
    public override bool CanBeShown() => Prefs.GetInt(NicknameChangeState.FIRST_START_KEY, 0) == 0 && !NicknameChangeState.shownThisRun;
}
