namespace Common.Managers;

/// Whether a vehicle left for another one is kept rather than destroyed; the vehicle hover action reads it.
public class TroubleFixingManager : Manager
{
    public static bool vehicleOnReuseDeletingFix;

    public bool vehicleOnReuseDeleting;

    public override void Init() => vehicleOnReuseDeletingFix = vehicleOnReuseDeleting;
}
