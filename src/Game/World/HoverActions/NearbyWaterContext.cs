using Common.Facts;

namespace Tessaly;

/// Open water lies in front of the player; the fishing and jet-ski offers fill its operations in their own contexts.
public class NearbyWaterContext : FactContext
{
    public Action? OnFishingAction;
    public Action? OnJetskiGarageOpen;
}
