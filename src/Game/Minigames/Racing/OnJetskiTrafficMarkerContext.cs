using Common.Facts;

namespace Minigames.Racing;

/// The player is at a jet-ski race marker; the HUD's button starts the race from it.
public class OnJetskiTrafficMarkerContext : FactContext
{
    public Action? OnJetskiTrafficMarker;
}
