using Common.Managers;
using Gameplay;
using ModernUI.States;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using States;
using Tessaly;

namespace Game.Tests.Game.Hud;

/// The HUD a returning player meets at the shipped screen size and at the common wide ones, with everything walking
/// can show at once switched on: the quest drawer opened by itself, a ready daily chest, the season pass, the main
/// quest, a pony's level and way home, a delivery countdown, a farm bed's buttons and time skip, the offers, the
/// board to ride, a finished quest's banner, an achievement's and a level's; and in each kind of vehicle, its own controls with
/// a quest's banner. The crosshair's surroundings are left to the world.
public sealed class ReturningHudLayoutTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private record Drawn(string Name, float Left, float Bottom, float Right, float Top)
    {
        public bool Meets(Drawn other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;
    }

    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void NothingTheReturningHudShowsCoversAnythingElseOnIt(int width, int height)
    {
        boot.Play(boot.ToTitle());
        boot.QuitAndStartAgain();
        boot.Play(boot.ToTitle());
        Screen.SetSize(width, height);
        boot.StepFor(0.5f);
        var gameplay = boot.Machine.GetStateInstance<GameplayState>()!;
        var modules = gameplay.GetModules();
        modules.OfType<BuilderPassButton>().Single().GameObject.SetActive(true);
        modules.OfType<MainQuestModule>().Single().mainObject!.SetActive(true);
        // A pony's level and its way home under its gauges.
        modules.OfType<PetSystemLevelBarModule>().Single().GameObject.SetActive(true);
        modules.OfType<PetSystemTeleportModule>().Single().GameObject.SetActive(true);
        var delivery = modules.OfType<DeliveryInfoModule>().Single();
        delivery.GameObject.SetActive(true);
        delivery.text!.Value = "0:30";
        modules.OfType<QuestDrawerModule>().Single().GetComponentInChildren<QuestsDrawer>()!.ShowIfHidden();
        // The timers and offers: the offer's countdown, the sale and the rotating offer, beside the board to ride.
        foreach (var module in modules.Where(m => m is OfferStartTimerModule or SaleButtonModule or RotatingOfferPackNewModule or VehicleButtonModule))
            module.GameObject.SetActive(true);
        Manager.Get<DailyChestManager>()!.SpawnIfNeeded(QuestDrawerModule.ChestPosition, true);
        boot.Env.Host.Step(0.02f);
        // A ripe bed aimed at (a bed offers one action at a time) while crops grow, so the time skip shows too.
        var farm = modules.OfType<FarmButtonModule>().Single();
        farm.GameObject.SetActive(true);
        farm.harvestButton!.GameObject.SetActive(true);
        var skip = modules.OfType<SkipTimeModule>().Single();
        skip.GameObject.SetActive(true);
        skip.skipButton!.GameObject.SetActive(true);
        // A weekly event's batch of points growing over the world while the quest drawer is open.
        var score = modules.OfType<WeeklyEvents.WeeklyEventScoreModule>().Single();
        score.GameObject.SetActive(true);
        score.scoreText!.Value = "+1 for building!";
        // A quest just finished: its banner comes over the HUD for a moment, and the counters under it must stay in
        // sight and reach.
        gameplay.ShowQuestCompleteNotification(0);
        // And an achievement's step reached in the same moment, with its own banner.
        var achievements = Manager.Get<AchievementManager>()!;
        achievements.ShowAchievemntNotification(new AchievementStep { achievement = achievements.configs.First(), countToUnlock = 10 }, 5f);
        // And a level's banner, as it shows where a level comes without its rewards popup.
        Manager.Get<ProgressManager>()!.ShowLevelUpNotification(2);
        // And a season pass challenge finished by the same deed.
        Manager.Get<global::BuilderPass.BuilderPassManager>()!.notificator!.ShowNotification(
            DataAsset.Create<global::BuilderPass.BuilderPassChallenge>(), 4);
        boot.Env.Host.Step(0.02f);

        var drawn = DrawnOnScreen().ToList();
        Assert.Contains(drawn, p => p.Name.StartsWith("DailyChest", StringComparison.Ordinal));
        Assert.Contains(drawn, p => p.Name.StartsWith("Compass", StringComparison.Ordinal));
        Assert.Contains(drawn, p => p.Name.StartsWith(nameof(QuestNotification), StringComparison.Ordinal));
        Assert.Contains(drawn, p => p.Name.StartsWith(nameof(AchievementToast), StringComparison.Ordinal));
        Assert.Contains(drawn, p => p.Name.StartsWith(nameof(LevelUpNotification), StringComparison.Ordinal));
        Assert.Contains(drawn, p => p.Name.StartsWith(nameof(global::BuilderPass.BuilderPassToast), StringComparison.Ordinal));
        NothingMeets(drawn);
        // The main quest stays out of the player's way round the crosshair, where blocks go.
        var aim = new Drawn("Crosshair", width * 0.3f, height * 0.35f, width * 0.7f, height * 0.65f);
        var quest = drawn.Where(p => Owner(p) == nameof(MainQuestModule)).ToList();
        Assert.NotEmpty(quest);
        Assert.DoesNotContain(quest, aim.Meets);
    }

    [Theory]
    [InlineData(CreatureTemplates.Car, 1280, 1024)]
    [InlineData(CreatureTemplates.Car, 1920, 1080)]
    [InlineData(CreatureTemplates.Plane, 1280, 720)]
    [InlineData(CreatureTemplates.Helicopter, 1280, 1024)]
    [InlineData(CreatureTemplates.WarTank, 1280, 720)]
    [InlineData(CreatureTemplates.Boat, 1920, 1080)]
    [InlineData(CreatureTemplates.PersonalBoard, 1280, 720)]
    public void NothingAVehiclesHudShowsCoversAnythingElseOnIt(string vehicle, int width, int height)
    {
        boot.Play(boot.ToTitle());
        boot.QuitAndStartAgain();
        boot.Play(boot.ToTitle());
        boot.StepFor(1f);
        var player = PlayerGraphic.controlledPlayerInstance!.GetComponentInParent<PlayerMovement>()!;
        var ride = EngineObject.Instantiate(Resources.Load<GameObject>(vehicle)!, player.Transform.Position + new Vector3(0, 1, 4), Quaternion.Identity);
        player.GetComponent<CameraEventsSender>()!.GetHoverAction<VehicleHoverAction>()!.ForceEnterVehicle(ride);
        Screen.SetSize(width, height);
        boot.StepFor(0.5f);
        var gameplay = boot.Machine.GetStateInstance<GameplayState>()!;
        Assert.NotEqual(GameplayState.Substates.WALKING, gameplay.currentSubstate!.substate);
        gameplay.ShowQuestCompleteNotification(0);
        boot.Env.Host.Step(0.02f);

        NothingMeets(DrawnOnScreen().ToList());
    }

    private static void NothingMeets(List<Drawn> drawn)
    {
        // One line for each two modules that meet, naming the first two things of theirs found.
        var faults = new SortedDictionary<string, string>(StringComparer.Ordinal);
        for (var i = 0; i < drawn.Count; i++)
        for (var j = i + 1; j < drawn.Count; j++)
            if (Owner(drawn[i]) != Owner(drawn[j]) && drawn[i].Meets(drawn[j]))
                faults.TryAdd(string.Join(" and ", new[] { Owner(drawn[i]), Owner(drawn[j]) }.Order(StringComparer.Ordinal)), $"{drawn[i]} meets {drawn[j]}");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Values));
    }

    private static string Owner(Drawn drawn) => drawn.Name.Split('/')[0];

    // What a player sees of each module (and of the chest, which lies on the main canvas, and of the compass): its
    // drawn pictures and texts, without the screen-wide tints, the passing warnings and the edge arrow, which points
    // from wherever its target lies.
    private static IEnumerable<Drawn> DrawnOnScreen()
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        var found = new List<Drawn>();
        foreach (var graphic in GameObject.FindObjectsByType<Graphic>())
        {
            if (!graphic.GameObject.ActiveInHierarchy || graphic.Color.A <= 0.01f) continue;
            if (graphic is Text { Value.Length: 0 }) continue;
            string? owner = graphic.GetComponentInParent<GameplayModule>()?.GetType().Name
                ?? (graphic.GetComponentInParent<DailyChestUI>() != null ? "DailyChest" : null)
                ?? (graphic.GetComponentInParent<Indicator>() != null ? "Compass" : null)
                ?? graphic.GetComponentInParent<TopNotification>()?.GetType().Name;
            if (owner is null or nameof(OutOfRangeModule) or nameof(BannerBgModule) or nameof(BlackoutModule) or nameof(VignetteModule) or nameof(SquareArrowModule)) continue;
            ((RectTransform)graphic.Transform).GetWorldCorners(corners);
            var drawn = new Drawn($"{owner}/{graphic.GameObject.Name}", corners[0].X, corners[0].Y, corners[2].X, corners[2].Y);
            if (drawn.Right - drawn.Left < 1 || drawn.Top - drawn.Bottom < 1) continue;
            found.Add(drawn);
        }
        return found;
    }
}
