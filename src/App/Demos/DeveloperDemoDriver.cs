using Platform.UI;
using States;

namespace App.Demos;

/// <summary>Opens the pause menu on the developer tab once play has started, then shows the quest tools and grants
/// the quest prizes.</summary>
public sealed class DeveloperDemoDriver : PauseTabDemoDriver
{
    protected override string Tab => Scenes.DeveloperPage.TAB;

    protected override void Tap()
    {
        if (GameObject.FindFirstObjectByType<DevFragment>() is not { } page) return;
        page.ShowPage(1);
        var grant = page.GetComponentsInChildren<Button>().FirstOrDefault(b => b.GameObject.ActiveInHierarchy && b.GetComponentInChildren<Text>()?.Value == "Grant quest prizes");
        grant?.OnClick.Invoke();
    }
}
