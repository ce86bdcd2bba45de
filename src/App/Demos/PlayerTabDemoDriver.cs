using Platform.UI;
using States;

namespace App.Demos;

/// <summary>Opens the pause menu on the player tab once play has started, then taps the fourth top.</summary>
public sealed class PlayerTabDemoDriver : PauseTabDemoDriver
{
    protected override string Tab => PauseState.PlayerTab;

    protected override void Tap()
    {
        var rows = GameObject.FindFirstObjectByType<ModernCustomizationFragment>()?.scrollContentsParent;
        var topRow = rows?.ChildCount > 3 ? rows.GetChild(3) : null;
        var cell = topRow?.ChildCount > 3 ? topRow.GetChild(3) : null;
        cell?.GetComponent<Button>()?.OnClick.Invoke();
    }
}
