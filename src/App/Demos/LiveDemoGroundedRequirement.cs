using Gameplay;
using Tessaly;

namespace App.Demos;

/// <summary>A popup of the live demo waits until the player stands on the ground.</summary>
public sealed class LiveDemoGroundedRequirement : InitialPopupRequirements
{
    public override bool CanBeShown() => PlayerMovement.instance?.IsGrounded() == true;
}
