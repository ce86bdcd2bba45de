using Common.Managers;
using Platform.UI;
using States;

namespace Tessaly;

/// A line at the foot of the HUD that tells the desktop player how to reach the buttons with the mouse, and how to
/// go back to looking around; nothing while a lesson or the touch steering keeps the cursor free anyway.
public class DesktopHintModule : GameplayModule
{
    public Text? text;

    private string shownKey = "";

    protected override void OnUpdate()
    {
        if (text == null) return;
        var desktop = PlayerMovement.instance != null ? PlayerMovement.instance.GetComponent<DesktopPlayerInput>() : null;
        // A lesson's overlay takes the pointer, unless it waits for the player's doing in the world.
        var lesson = (Common.Facts.GameplayFacts.get?.FactExists(Common.Facts.Fact.IN_TUTORIAL) ?? false) && !Gameplay.GenericTutorial.AnyWaitsForTheWorld;
        var (key, fallback) = desktop == null || lesson ? ("", "")
            : desktop.cursorLocked ? ("desktop.hint.free", "Hold Alt or press Tab to click the buttons")
            : desktop.freedByTab ? ("desktop.hint.tab", "Press Tab or click the world to look around again")
            : desktop.hudCursor ? ("desktop.hint.alt", "Let go of Alt to look around again")
            : ("", "");
        if (key == shownKey) return;
        shownKey = key;
        text.Value = key.Length == 0 ? "" : Manager.GetIfPresent<TranslationsManager>()?.GetText(key, fallback) ?? fallback;
    }
}
