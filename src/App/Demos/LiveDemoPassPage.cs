using BuilderPass;
using Common.Managers;
using Gameplay;
using ModernUI.States;
using Platform.UI;
using Scenes;
using Tessaly;

namespace App.Demos;

/// <summary>The season pass page of the live demo: the player builds a wall until the season's block challenge is
/// done and its banner shows, opens the pass with the HUD button, claims the reached step's free reward, taps a step
/// not reached (a toast explains), and turns to the challenges tab. Every wait is on the real-time clock.</summary>
public sealed class LiveDemoPassPage : LiveDemoPage
{
    private const ushort Planks = 4, Stone = 5;
    /// Blocks laid each second of real time.
    private const float BlocksPerSecond = 40;
    private const int WallWidth = 10;
    private const int WallHeight = 8;
    private const int MaxBlocks = 800;
    private const int WallDistance = 14;

    private Vector3 wallOrigin;
    private Vector3 wallAlong;
    private Vector3 wallAcross;
    private int placed;
    private float placingSince = -1;
    private int step;
    private bool settingsAsked;
    private float stepAt;

    public override string Name => "pass";

    public override IReadOnlyList<string> Checkpoints =>
        ["pass button shown", "challenge finished", "pass opened", "reward claimed", "locked step explained", "challenges shown"];

    public override void AddManagers(GameObject root)
    {
        DemoGameplayScene.Add<StatsManager>(root);
        DemoGameplayScene.Add<TranslationsManager>(root);
        CurrencyHud.AddManagers(root);
        RewardsContent.AddManagers(root);
        // The daily chest's reminders are scheduled through the notifications.
        NotificationsContent.AddManagers(root);
        BuilderPassViews.AddManager(type => DemoGameplayScene.Add(root, type), root.GetComponentInChildren<RewardsManager>());
        // Last, so the settings reach every manager above.
        DemoGameplayScene.Add<ModelManager>(root);
    }

    public override void Register() => BuilderPassViews.Register();

    public override void AddStates(GameObject machine)
    {
        BuilderPassViews.AddState(machine);
        CurrencyPopupViews.AddPopups(machine);
    }

    private static BuilderPassManager? Pass => Manager.GetIfPresent<BuilderPassManager>();

    private void Next(LiveDemoDriver driver)
    {
        step++;
        stepAt = driver.Since;
    }

    public override void Drive(LiveDemoDriver driver)
    {
        var waited = driver.Since - stepAt;
        switch (step)
        {
            case 0:
                // The local backend has no settings model: the shipped copy is taken, as the game does offline.
                if (!settingsAsked && Manager.GetIfPresent<ModelManager>() is { } models)
                {
                    settingsAsked = true;
                    models.StartRoutine(models.AssumeModelDownloaded(0));
                }
                if (Button() is not { } button || !button.GameObject.ActiveInHierarchy) return;
                DemoCheckpoints.Reach("pass button shown");
                StartWall();
                Next(driver);
                break;
            case 1:
                BuildWall(driver);
                if (GameObject.FindFirstObjectByType<BuilderPassToast>()?.current == null) return;
                DemoCheckpoints.Reach("challenge finished");
                Next(driver);
                break;
            case 2:
                // More wall until the golden blocks reach the first step, and the banner has been seen.
                BuildWall(driver);
                if (waited < 2.5f || Pass is not { } pass || pass.CurrentGoldenBlocks < pass.CurrentRewards[0].Requirement) return;
                Button()!.openButton!.OnClick.Invoke();
                Next(driver);
                break;
            case 3:
                if (LiveDemoDriver.Machine?.currentState is not BuilderPassMainState) return;
                DemoCheckpoints.Reach("pass opened");
                Next(driver);
                break;
            case 4:
                if (waited < 2.5f || FirstPair()?.claimFreeButton is not { } claim || !claim.GameObject.ActiveInHierarchy) return;
                claim.OnClick.Invoke();
                if (FirstPair()!.rewards!.FreeClaimed) DemoCheckpoints.Reach("reward claimed");
                Next(driver);
                break;
            case 5:
                if (waited < 1.5f) return;
                GameObject.FindObjectsByType<BuilderPassRewardPair>()[^1].premiumRewardButtonWhole?.OnClick.Invoke();
                DemoCheckpoints.Reach("locked step explained");
                Next(driver);
                break;
            case 6:
                if (waited < 2.5f || LiveDemoDriver.Machine?.currentState is not BuilderPassMainState { connector: { } layout } screen) return;
                layout.SwitchFragments(screen.contents[1], false);
                Next(driver);
                break;
            case 7:
                if (waited < 2f) return;
                DemoCheckpoints.Reach("challenges shown");
                Next(driver);
                break;
        }
    }

    private static BuilderPassButton? Button() => GameObject.FindObjectsByType<BuilderPassButton>(includeInactive: true).FirstOrDefault();

    private static BuilderPassRewardPair? FirstPair() => GameObject.FindObjectsByType<BuilderPassRewardPair>().FirstOrDefault(p => p.rewards == Pass?.CurrentRewards[0]);

    // A wall across the view, far enough ahead to be seen whole rather than filling the picture.
    private void StartWall()
    {
        var player = PlayerMovement.instance!.Transform;
        var forward = Vector3.Normalize(player.Forward with { Y = 0 });
        wallAlong = new Vector3(forward.Z, 0, -forward.X);
        wallAcross = forward;
        wallOrigin = player.Position + forward * WallDistance - wallAlong * (WallWidth / 2f);
    }

    private void BuildWall(LiveDemoDriver driver)
    {
        if (placingSince < 0) placingSince = driver.Since;
        var due = (int)((driver.Since - placingSince) * BlocksPerSecond);
        for (; placed < Math.Min(due, MaxBlocks); placed++)
        {
            var layer = placed / (WallWidth * WallHeight);
            var at = wallOrigin + wallAlong * (placed % WallWidth) + Vector3.UnitY * (placed / WallWidth % WallHeight) + wallAcross * layer;
            if (Engine.PositionToVoxelInfo(at) is { } cell) Voxel.PlaceBlock(cell, placed / WallWidth % 2 == 0 ? Planks : Stone);
        }
    }
}
