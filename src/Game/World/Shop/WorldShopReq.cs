namespace Gameplay;

/// Opens the world shop by itself once per run.
public class WorldShopReq : InitialPopupRequirements
{
    public override bool CanBeShown() => !WorldShopState.stateVisitedAtThisSession;
}
