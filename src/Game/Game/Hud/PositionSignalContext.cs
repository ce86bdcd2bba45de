using System.Globalization;
using Common.Facts;

namespace Gameplay;

/// <summary>A place in the world, for the frame a gain there is announced: the HUD flies the gain in from it.</summary>
public class PositionSignalContext : SignalFactContext
{
    public Vector3 position;

    public override string GetContent() => base.GetContent() + position.ToString(null, CultureInfo.InvariantCulture);

    /// <summary>Three steps in front of the player, where a developer's free gain appears.</summary>
    public static void AnnounceInFrontOfPlayer()
    {
        if (PlayerGraphic.controlledPlayerInstance is not { } player) return;
        var place = player.Transform;
        GameplayFacts.get?.AddFact(Fact.EVENT_POSITION, new PositionSignalContext { position = place.Position + 3f * place.Forward });
    }
}
