namespace Gameplay;

/// An initial popup's action that puts the player in the air.
public class SwitchMoveModeExe : InitialPopupExecution
{
    public override void Show() => GlobalSettings.mode = GlobalSettings.MovingMode.FLYING;
}
