using Platform.Diagnostics;

namespace Gameplay;

/// The welcome: it hides the HUD, greets the player by the game's name and gives the controls back on a tap.
public class HelloThereTutorialGenerator : MessageTutorialGenerator
{
    protected override string key => "camera.tutorial.text.0";

    protected override string defaultText => "Welcome to " + DeviceInfo.ProductName + "! Have fun building, exploring and playing with animals!";

    public override void InitTutorial()
    {
        DisableAll();
        GetPlayerMovement()?.ChangeMoveMode(Tessaly.PlayerMovement.Mode.WALKING);
        base.InitTutorial();
        initTutorial?.Raise();
    }

    public void DisableAll() => HideControls();

    public override void EndTutorial()
    {
        base.EndTutorial();
        RestoreControls();
    }
}
