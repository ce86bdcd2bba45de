using Common.Utils;

namespace Gameplay;

/// Passes in the first sessions of the install only.
public class ShowForXSessionsReq : InitialPopupRequirements
{
    public int times = 1;

    public override bool CanBeShown() => PlayerSession.GetSessionNo() <= times;
}
