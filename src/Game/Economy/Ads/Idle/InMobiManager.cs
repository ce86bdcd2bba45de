using Common.Managers;
using Platform.Diagnostics;

namespace Gameplay;

/// A network this edition is not built with; it only says so.
public class InMobiManager : Manager
{
    public string appId = "";

    public override void Init() => Log.Warning("Using InMobiManager, but INMOBI_ENABLED is not defined");
}
