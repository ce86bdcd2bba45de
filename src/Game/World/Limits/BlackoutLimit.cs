/*
 * Turns each player move into a darkness level from 0 to 1 and publishes it through one reused
 * context, which ResetLimit sets back to 0.
 */
using Common.Facts;
using Platform.Animation;
using Tessaly;

namespace LimitWorld;

/// Darkens the screen as the player nears the edge; the HUD reads the level from the blackout fact.
public class BlackoutLimit : Limit
{
    public AnimationCurve? blackoutCurve;
    private BlackoutContext? _context;

    public override EventTypeLW eventType => EventTypeLW.PlayerMoved;

    public BlackoutContext context => _context ??= new BlackoutContext();

    public override bool ProcessEvent(DataLW data)
    {
        if (data.target is not PlayerMovement player) return true;
        // A shape may answer -1 away from its edge, as LimitRect3D does; clamping makes that 0.
        PushContext(Math.Clamp(limitShape.GetDistanceToLimit(player.Transform.Position, false), 0, 1));
        return true;
    }

    public void PushContext(float level)
    {
        context.blackoutLevel = level;
        var facts = GameplayFacts.get;
        if (facts == null) return;
        // The context was changed in place, so a fact that already exists needs an explicit
        // notice.
        if (!facts.AddFactIfNotExisting(Fact.BLACKOUT, context)) facts.NotifyFactChanged(Fact.BLACKOUT);
    }

    public override void ResetLimit()
    {
        base.ResetLimit();
        PushContext(0);
    }
}
