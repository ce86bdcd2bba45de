using Platform.Diagnostics;

namespace Gameplay;

/// Silences the log from its start on, for a build that must write nothing; the scene that carries it decides when.
public class DisableLogsOnStart : Behaviour
{
    protected override void Start() => Log.Enabled = false;
}
