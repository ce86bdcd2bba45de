using System.Globalization;
using Common.Managers;
using Gameplay;
using Platform.UI;
using Scenes;
using States;

namespace App.Demos;

/// <summary>Sets the demo's rewards up once the settings are in, puts a treasure chest, a lucky chest and the daily chest out,
/// keeps a bench of buttons and an experience counter on screen, and then opens each screen of the bench in turn,
/// claiming the day's reward on the way.</summary>
public sealed class RewardsDemoDriver : Behaviour
{
    /// Late enough for the field, and the chests on it, to be in sight before the first screen.
    public const int FirstScreenAt = 100;

    /// Every screen the bench opens, in the order the demo shows them.
    public static readonly string[] Captions =
    [
        "Daily rewards", "Daily claim", "Common chest", "Rare chest", "Epic chest", "Legendary chest", "Lootbox", "Watch an ad",
        "Modern daily", "Level up", "One reward", "Crew", "Achievements",
    ];

    public int settingsAtFrame = 3;
    public int chestTriesUntilFrame = FirstScreenAt;
    public Vector3 chestColumn = new(4, 0, 13);
    public GameObject? player;

    private const ushort ChestBlock = 1277;
    private const int LuckyChestSeenAhead = 10;

    private int frame;
    private bool chestPlaced;
    private Transform? luckyChest;
    private Text? experience;
    private DemoScreenTour? tour;
    private GameObject? bench;

    protected override void Update()
    {
        frame++;
        if (frame == settingsAtFrame)
        {
            RewardsDemoSettings.Apply();
            BuildBench();
            Manager.Get<DailyChestManager>()?.SpawnAt(new Vector2(0.65f, 0.3f), false);
        }
        // A treasure chest on the ground ahead, once its chunk is there.
        if (!chestPlaced && frame > settingsAtFrame && frame < chestTriesUntilFrame) chestPlaced = PlaceChest(chestColumn);
        if (luckyChest == null && frame > settingsAtFrame && frame < chestTriesUntilFrame) luckyChest = PlaceLuckyChest()?.Transform;
        // The chest falls where the dice put it, at times under the HUD's buttons: the view turns to it, a little over
        // it so the crosshair offers no use, and it is pictured once the player has landed, before the first screen.
        if (luckyChest != null && player != null && frame < FirstScreenAt && Tessaly.PlayerMovement.instance?.IsGrounded() == true)
            DemoAim.LookAt(player, luckyChest.Position + Vector3.UnitY * 1.5f);
        if (luckyChest != null && frame >= FirstScreenAt - LuckyChestSeenAhead) DemoCheckpoints.Reach("lucky chest turned up");
        tour?.Step();
        // The bench is for a player's own tries once the tour is over, over the plain world only: during the tour it
        // would cover the HUD and show behind each screen.
        if (Manager.GetIfPresent<StateMachineManager>() is { } machine)
        {
            var inWorld = machine.IsCurrentStateA<GameplayState>();
            bench?.SetActive(Time.FrameCount > DemoScreenTour.LastFrame(FirstScreenAt, Captions.Length) && inWorld);
            // The counter belongs with the HUD: a screen over the world would show it through its shade.
            experience?.GameObject.SetActive(inWorld);
        }
        var progress = Manager.GetIfPresent<ProgressManager>();
        if (experience != null && progress != null)
            experience.Value = string.Format(CultureInfo.InvariantCulture, "Level {0}  XP {1}/{2}", progress.level, progress.experience, progress.experienceNeededToNextLevel);
    }

    /// The random event as its timed roll would place it, without waiting for the roll.
    private static RandomEventTemplate? PlaceLuckyChest()
    {
        if (Manager.Get<RandomEventManager>() is not { spawns: [{ randomEvent: { } kind } rule, ..] }) return null;
        RandomEventsContent.FillGround();
        return RandomEventManager.Place(kind, 6f, 0f, rule.yOffset, rule.allowedGround, rule.gridRaycast) ? kind.instances[^1] : null;
    }

    private void BuildBench()
    {
        var canvas = Manager.Get<CanvasManager>()!.canvas;
        bench = ViewKit.Area("Bench", canvas.Transform, new Vector2(0.01f, 0.15f), new Vector2(0.17f, 0.85f));
        bench.Transform.SetAsFirstSibling();
        var machine = Manager.Get<StateMachineManager>()!;
        var chests = Manager.Get<LootChestManager>()!;
        var registry = Manager.Get<RewardsManager>()!;
        void Daily()
        {
            RewardsDemoSettings.Apply();
            machine.PushState<DailyRewardsState>();
        }
        (string Caption, Action Run)[] buttons =
        [
            ("Daily rewards", Daily),
            ("Common chest", () => chests.OpenChest(chests.GenerateChest(LootChestManager.Rarity.COMMON))),
            ("Rare chest", () => chests.OpenChest(chests.GenerateChest(LootChestManager.Rarity.RARE))),
            ("Epic chest", () => chests.OpenChest(chests.GenerateChest(LootChestManager.Rarity.EPIC))),
            ("Legendary chest", () => chests.OpenChest(chests.GenerateChest(LootChestManager.Rarity.LEGENDARY))),
            ("Lootbox", () => registry.GetRewardObject("lootbox")?.ClaimReward()),
            ("Lucky chest", () => PlaceLuckyChest()),
            ("Watch an ad", () => machine.PushState<WatchAdForRewardsState>()),
            ("Modern daily", () => machine.PushState<ModernDailyRewardsState>()),
            ("Level up", () => machine.PushState<LevelUpWithRewardsState>(new LevelUpWithRewardsStartParameter { level = 2 })),
            ("One reward", () => machine.PushState<OneRewardState>(new OneRewardStateParameter
            {
                OfferPackItem = OneRewardViews.ImageTextItem("DemoGems", registry.GetRewardObject("hard")!, 5),
            })),
            ("Crew", () => CrewContent.Crew.CollectWithPopup()),
            ("Achievements", () =>
            {
                Manager.Get<AbstractAchievementManager>()?.RegisterEvent(Tessaly.ChestInteractiveObject.CHESTS_FOUND, 1, null);
                machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = AchievementToast.AchievementsTab, disableAds = true });
            }),
        ];
        // The tour shows the day's claim too, which the daily screen's own button makes.
        var claim = () => machine.GetStateInstance<DailyRewardsState>()?.connector?.claimButton?.OnClick.Invoke();
        tour = new DemoScreenTour(FirstScreenAt, [.. Captions.Select(c => c == "Daily claim"
            ? (c, (Action)Daily, (Action?)claim)
            : (c, buttons.First(b => b.Caption == c).Run, (Action?)null))]);
        for (var i = 0; i < buttons.Length; i++)
        {
            var top = 1f - i / (float)buttons.Length;
            var button = ViewKit.Button(buttons[i].Caption, bench.Transform, new Vector2(0, top - 0.9f / buttons.Length), new Vector2(1, top - 0.01f), buttons[i].Caption, RewardViews.Accent);
            button.GetComponentInChildren<Text>()!.FontSize = 24;
            var run = buttons[i].Run;
            button.OnClick.AddListener(() => run());
        }
        // Along the bottom edge, between the HUD's stick and its held block.
        experience = ViewKit.Label("Experience", canvas.Transform, new Vector2(0.24f, 0.01f), new Vector2(0.44f, 0.06f), "", 26);
        experience.Transform.SetAsFirstSibling();
        var progress = Manager.Get<ProgressManager>();
        if (progress != null) progress.everyLevelRewards = [new ProgressManager.RewardToAmount { reward = registry.GetRewardObject("soft"), amount = 1 },
            new ProgressManager.RewardToAmount { reward = registry.GetRewardObject("hard"), amount = 1 }];
    }

    private static bool PlaceChest(Vector3 column)
    {
        for (var y = 100; y > 0; y--)
        {
            var cell = Tessaly.Engine.PositionToVoxelInfo(column with { Y = y });
            if (cell == null || cell.GetVoxel() == 0) continue;
            var above = Tessaly.Engine.PositionToVoxelInfo(column with { Y = y + 1 });
            if (above == null) return false;
            Tessaly.Voxel.PlaceBlock(above, ChestBlock);
            return true;
        }
        return false;
    }
}
