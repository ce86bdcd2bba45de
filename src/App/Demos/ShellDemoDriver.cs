using Common.Managers;
using Gameplay;
using Scenes;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Lays a rail loop, seats the player in its engine and rides it on the throttle until the ride pays for a
/// stretch; then gains a level, opens the progress tab and gains another under it.</summary>
public sealed class ShellDemoDriver : Behaviour
{
    public const int GroundWaitFrames = 40;
    private const float Throttle = 0.7f;
    public int mountAfterFrames = 20;
    public int levelAfterPaidFrames = 40;
    public int pauseAfterPaidFrames = 55;
    public int levelUnderMenuAfterPaidFrames = 125;

    public PlayerMovement? player;

    private DemoRailLoop? loop;
    private int frame;
    private int laidAtFrame = -1;
    private int paidAtFrame = -1;
    private int coinsBefore = -1;
    private int startLevel = -1;

    protected override void Update()
    {
        // The script starts once the player stands on the ground, so the pictures show land under the HUD.
        if (frame == 0 && PlayerMovement.instance?.IsGrounded() != true && Time.FrameCount < GroundWaitFrames) return;
        frame++;
        if (player == null) return;
        if (loop == null)
        {
            loop = DemoRailLoop.TryToLay(player.Transform.Position, spur: false);
            if (loop != null) laidAtFrame = frame;
            return;
        }
        var progress = Manager.Get<ProgressManager>();
        var coins = Manager.Get<AbstractSoftCurrencyManager>();
        if (frame == laidAtFrame + mountAfterFrames)
        {
            coinsBefore = coins?.GetCurrencyAmount() ?? 0;
            startLevel = progress?.level ?? 0;
            RideRewards.Build();
            player.Mount(loop.Engine);
        }
        if (coinsBefore < 0) return;
        // The rider looks the way the train runs, as a player does with the mouse.
        if (paidAtFrame < 0) player.Transform.Rotation = loop.Engine.Transform.Rotation;
        DemoRailLoop.PushLever(paidAtFrame < 0 ? Throttle : 0);
        if (paidAtFrame < 0 && coins?.GetCurrencyAmount() > coinsBefore)
        {
            paidAtFrame = frame;
            DemoCheckpoints.Reach("ride paid");
        }
        if (paidAtFrame < 0) return;
        var since = frame - paidAtFrame;
        if ((since == levelAfterPaidFrames || since == levelUnderMenuAfterPaidFrames) && progress != null)
            progress.IncreaseExperience(progress.experienceNeededToNextLevel - progress.experience);
        if (since == pauseAfterPaidFrames)
        {
            Manager.Get<StateMachineManager>()?.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = "Progress", disableAds = true });
            DemoCheckpoints.Reach("progress tab opened");
        }
        if (since == levelUnderMenuAfterPaidFrames + 1) RefreshProgressTab();
        // Pictured once its banner shows, which it does a moment after the level.
        if (startLevel >= 0 && progress?.level > startLevel && GameObject.FindFirstObjectByType<LevelUpNotification>() is { showing: true })
            DemoCheckpoints.Reach(since > pauseAfterPaidFrames && progress.level > startLevel + 1 ? "level gained under the menu" : "level gained");
    }

    /// The open tab shows the new level, as going back to it would: the page fills itself only when shown.
    private static void RefreshProgressTab()
    {
        foreach (var page in GameObject.FindObjectsByType<ProgressFragment>()) page.UpdateFragment();
    }
}
