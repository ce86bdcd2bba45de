using Common.BehaviourTrees;
using Platform.Diagnostics;

namespace Gameplay;

/// Writes a line to the log when a tree reaches it, to follow a tree while building it.
public class DebugLog(Mob mob, string message) : MobNode(mob)
{
    public readonly string msg = message;

    public override void Update()
    {
        Log.Warning(msg);
        status = Status.SUCCESS;
    }
}
