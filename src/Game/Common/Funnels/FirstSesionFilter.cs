using Common.Utils;

namespace Common.Funnels;

/// <summary>Accepts only during the installation's first play session, as a pre-filter and as an event filter.</summary>
public class FirstSesionFilter : FunnelFilter
{
    // Creators start before the session counter is raised (0 on the first run); steps come after it (1).
    public override bool IsValid(FunnelEvent? funnelEvent, FunnelCreator creator) =>
        PlayerSession.GetSessionNo() == (funnelEvent != null ? 1 : 0);
}
