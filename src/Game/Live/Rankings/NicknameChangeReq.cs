using Platform.Storage;
using States;

namespace Gameplay;

/// Offers the nickname screen at the first start, until the player's nickname has once reached it.
public class NicknameChangeReq : InitialPopupRequirements
{
    public override bool CanBeShown() => Prefs.GetInt(NicknameChangeState.FIRST_START_KEY, 0) == 0;
}
