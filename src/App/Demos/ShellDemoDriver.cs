using Common.Facts;
using Common.Managers;
using Gameplay;
using Scenes;
using States;

namespace App.Demos;

/// <summary>Starts a train ride that pays for every stretch, gains a level, opens the progress tab and gains another under it.</summary>
public sealed class ShellDemoDriver : Behaviour
{
    public const int GroundWaitFrames = 40;
    public int rideAtFrame = 5;
    public int levelAtFrame = 45;
    public int pauseAtFrame = 60;
    public int levelUnderMenuAtFrame = 130;

    private GetScAndExpForEnergy? ride;
    private int frame;
    private int coinsBefore = -1;
    private int startLevel = -1;

    protected override void Update()
    {
        // The script starts once the player stands on the ground, so the pictures show land under the HUD.
        if (frame == 0 && Tessaly.PlayerMovement.instance?.IsGrounded() != true && Time.FrameCount < GroundWaitFrames) return;
        frame++;
        var progress = Manager.Get<ProgressManager>();
        var coins = Manager.Get<AbstractSoftCurrencyManager>();
        if (frame == rideAtFrame)
        {
            coinsBefore = coins?.GetCurrencyAmount() ?? 0;
            startLevel = progress?.level ?? 0;
            ride = RideRewards.Build();
            GameplayFacts.get?.AddFact(Fact.IN_TRAIN, null);
        }
        // The stretches of the ride, as a train would report them.
        if (ride?.mainRequirements?[0] is DistanceTraveledReq stretch && frame < pauseAtFrame) stretch.InformOnPlayerWalk(1.5f);
        if ((frame == levelAtFrame || frame == levelUnderMenuAtFrame) && progress != null)
            progress.IncreaseExperience(progress.experienceNeededToNextLevel - progress.experience);
        if (frame == pauseAtFrame)
        {
            Manager.Get<StateMachineManager>()?.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = "Progress", disableAds = true });
            DemoCheckpoints.Reach("progress tab opened");
        }
        if (coinsBefore >= 0 && coins?.GetCurrencyAmount() > coinsBefore) DemoCheckpoints.Reach("ride paid");
        if (frame == levelUnderMenuAtFrame + 1) RefreshProgressTab();
        // Pictured once its banner shows, which it does a moment after the level.
        if (startLevel >= 0 && progress?.level > startLevel && GameObject.FindFirstObjectByType<LevelUpNotification>() is { showing: true })
            DemoCheckpoints.Reach(frame > pauseAtFrame && progress.level > startLevel + 1 ? "level gained under the menu" : "level gained");
    }

    /// The open tab shows the new level, as going back to it would: the page fills itself only when shown.
    private static void RefreshProgressTab()
    {
        foreach (var page in GameObject.FindObjectsByType<ProgressFragment>()) page.UpdateFragment();
    }
}
