namespace Gameplay;

/// An initial popup condition that always holds.
public class AlwaysShowReq : InitialPopupRequirements
{
    public override bool CanBeShown() => true;
}
