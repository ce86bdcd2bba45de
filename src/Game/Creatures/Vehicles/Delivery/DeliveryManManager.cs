using Common.Managers;

namespace Gameplay;

/// The delivery minigame: for now only whether a delivery is under way, which the guidance arrow follows.
public class DeliveryManManager : Manager
{
    public static bool InGame { get; set; }

    /// The run is ending: the HUD may show its usual modules again.
    public static bool IsExiting { get; set; }

    public override void Init()
    {
    }
}
