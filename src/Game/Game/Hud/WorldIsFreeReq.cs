namespace Gameplay;

/// Lets a popup that comes by itself show only on the free world: after the onboarding, with no lesson running.
public class WorldIsFreeReq : InitialPopupRequirements
{
    public override bool CanBeShown() => GameplayPopupsController.WorldIsFree;
}
