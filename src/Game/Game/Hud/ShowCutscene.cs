using Common.Managers;

namespace Gameplay;

/// Opens an initial popup of the gameplay screen by playing a cut scene of that name.
public class ShowCutscene : InitialPopupExecution
{
    public string cutscene = "";

    public override void Show() => Manager.GetIfPresent<SimpleCutsceneManager>()?.ShowCutscene(cutscene);
}
