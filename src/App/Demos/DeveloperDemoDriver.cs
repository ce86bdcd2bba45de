using Common.Managers;
using Gameplay;
using Platform.UI;
using States;

namespace App.Demos;

/// <summary>Opens the pause menu on the developer tab once play has started, turns to the quest tools, grants the quest
/// prizes there and goes back to play, where the coins they paid show.</summary>
public sealed class DeveloperDemoDriver : PauseTabDemoDriver
{
    public int grantAfterFrames = 25;
    public int backAfterFrames = 40;

    private int shownAt = -1;
    private int grantedAt = -1;
    private int coinsBefore;

    protected override string Tab => Scenes.DeveloperPage.TAB;

    protected override void Tap()
    {
        if (GameObject.FindFirstObjectByType<DevFragment>() is not { } page) return;
        page.ShowPage(1);
        shownAt = Time.FrameCount;
        DemoCheckpoints.Reach("quest tools shown");
    }

    protected override void Update()
    {
        base.Update();
        var coins = Manager.GetIfPresent<AbstractSoftCurrencyManager>();
        if (shownAt >= 0 && grantedAt < 0 && Time.FrameCount >= shownAt + grantAfterFrames)
        {
            grantedAt = Time.FrameCount;
            coinsBefore = coins?.GetCurrencyAmount() ?? 0;
            var grant = GameObject.FindFirstObjectByType<DevFragment>()?.GetComponentsInChildren<Button>()
                .FirstOrDefault(b => b.GameObject.ActiveInHierarchy && b.GetComponentInChildren<Text>()?.Value == "Grant quest prizes");
            grant?.OnClick.Invoke();
        }
        if (grantedAt < 0) return;
        if (coins != null && coins.GetCurrencyAmount() > coinsBefore) DemoCheckpoints.Reach("prizes granted");
        if (Time.FrameCount == grantedAt + backAfterFrames) Manager.Get<StateMachineManager>()?.PopStatesUntil<GameplayState>();
        // Pictured once the player has landed: the pause held him in the air, over nothing but sky.
        if (Time.FrameCount > grantedAt + backAfterFrames && Manager.GetIfPresent<StateMachineManager>()?.IsCurrentStateA<GameplayState>() == true
            && Tessaly.PlayerMovement.instance?.IsGrounded() == true)
            DemoCheckpoints.Reach("back in play with the coins");
    }
}
