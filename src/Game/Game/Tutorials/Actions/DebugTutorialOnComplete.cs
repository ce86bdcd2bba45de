using Platform.Diagnostics;

namespace Gameplay;

/// Reports the completion of its tutorial in the log.
public class DebugTutorialOnComplete : TutorialOnCompleteAction
{
    public override void OnTutorialComplete() => Log.Error("Tutorial Complete");
}
