using Platform.Diagnostics;

namespace Gameplay;

public partial class TrainMountable
{
    /// What the player rides when he mounts this: a wagon hands him the nearest engine, and without one he rides nothing.
    public static Mountable? RideTarget(Mountable mountable)
    {
        if (mountable is not TrainMountable { canBeControlled: false } wagon) return mountable;
        var engine = wagon.GetClosestTrain();
        if (engine == null) Log.Warning("Trains: no engine to ride with this wagon.");
        return engine;
    }
}
