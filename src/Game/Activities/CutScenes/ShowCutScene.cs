using Common.Managers;

namespace Gameplay;

/// A start-up popup step that plays a cut scene of acts by its number, with nobody as its caller.
public class ShowCutScene : InitialPopupExecution
{
    public int sceneId;

    public override void Show() => Manager.GetIfPresent<CutScenesManager>()?.StartScene(sceneId, null);
}
