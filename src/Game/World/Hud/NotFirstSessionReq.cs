using Common.Utils;

namespace Gameplay;

/// Passes from the second session of the install on.
public class NotFirstSessionReq : InitialPopupRequirements
{
    public override bool CanBeShown() => PlayerSession.GetSessionNo() > 1;
}
