/*
 * Plays the digging board headless through DiggingBoard, which builds the scene and puts fingers
 * on the soil. The layout tests need no scene: they seed GlobalRandom and inspect the plan alone.
 * The others touch the soil, click items directly or press the screen's buttons, then read the
 * items, the dug pixels and the manager's picks. Rewards that affect the starting picks are
 * claimed in the board's `before` step, because the manager has its picks by the time the
 * constructor returns.
 */
using Common.Gameplay;
using Gameplay;
using Gameplay.Digging;
using Platform.Storage;
using Scenes;
using UEM;

namespace Game.Tests.Minigames.Digging;

/// What the board buries, how the finger digs and taps, and the visit's picks.
public sealed class DiggingBoardTests
{
    /// <summary>
    /// Counts its claims and pays nothing, so a double payment shows as a 2.
    /// </summary>
    private sealed class CountingReward : Reward
    {
        public int claims;

        public override void ClaimReward() => claims++;
    }

    /// <summary>
    /// The layout is random, so its rules are checked over forty seeds rather than one lucky draw.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 40)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void TenSpotsGetTwoBarePickupsThenFiveRocksAndAtLeastFourPickupsInAll(int seed)
    {
        GlobalRandom.InitState(seed);
        // The arguments are ten spots, three picks and a rock chance of 1, which turns each spot
        // after the two bare ones into a rock.
        var plan = DiggingMinigameBoardRandomizer.Plan(10, 3, 1f);

        Assert.Equal(10, plan.Count);
        Assert.All(plan.Take(2), spot => Assert.Equal((true, false), spot));
        Assert.All(plan.Skip(2), spot => Assert.True(spot.Rock));
        Assert.True(plan.Count(spot => spot.Pickup) >= 4);
    }

    [Fact]
    public void WithoutRocksLeftToChanceOnlyTheForcedSpotsCoverTheirPickups()
    {
        // Summed over the seeds, since a single layout may well leave its last three spots without
        // a bare pickup.
        var bare = 0;
        for (var seed = 1; seed <= 40; seed++)
        {
            GlobalRandom.InitState(seed);
            var plan = DiggingMinigameBoardRandomizer.Plan(10, 3, 0f);
            // Even at a rock chance of 0 these five spots hold rocks, so they are forced and not
            // drawn.
            Assert.All(plan.Skip(2).Take(5), spot => Assert.True(spot.Rock));
            bare += plan.Skip(7).Count(spot => spot.Pickup && !spot.Rock);
        }
        Assert.True(bare > 0);
    }

    [Fact]
    public void ATapOnSoilStillThereDigsAndOnceDugClicksTheNearestThingBeneath()
    {
        using var board = new DiggingBoard();
        var rock = board.Items<RockDiggableItem>().First();
        // A pickup buried under the rock, as the last step of the burying can leave one.
        var spot = board.Randomizer.Transform.First(s => s.GameObject.Name == "Spot" && Vector2.Distance(new(s.Position.X, s.Position.Y), new(rock.Transform.Position.X, rock.Transform.Position.Y)) < 0.01f);
        // Puts the pickup on the rock's own spot, so a single tap has two things beneath it to
        // choose from. The newest item is the last in spawnedItems.
        board.Randomizer.SpawnRandomItem(spot);
        var under = board.Randomizer.spawnedItems[^1].GetComponent<PickupClickableItem>()!;
        var picks = board.Manager.PicksAvailable;

        // The first touch meets whole soil, so it only digs: the rock stays clickable.
        board.Touch(rock.Transform.Position);
        Assert.True(board.DugPixels > 0);
        Assert.True(rock.clickable);

        // The same point is now dug, so this touch reaches the items. The rock is nearer and takes
        // the click, at the cost of one pick, and the pickup under it is left alone.
        board.Touch(rock.Transform.Position);
        Assert.False(rock.clickable);
        Assert.True(under.clickable);
        Assert.Equal(picks - 1, board.Manager.PicksAvailable);
    }

    [Fact]
    public void SoilFliesWhereTheFingerDigsAndStopsWhenItRests()
    {
        using var board = new DiggingBoard();
        var at = board.Items<PickupClickableItem>().First().Transform.Position;
        var touch = board.Touch(at);
        for (var i = 1; i <= 10; i++)
        {
            // Each point lies 4 pixels beyond the last, 40 in the end, with a frame between them
            // so the soil has time to fly while the finger moves.
            touch.TryAddPoint(touch.path[0] + new Vector2(4 * i, 0));
            board.Host.StepFrames(1, DiggingBoard.Step);
        }

        Assert.NotNull(board.Soil.drawParticles);
        var dust = board.Soil.drawParticles.GetComponent<Platform.Rendering.ParticleEmitter>()!;
        Assert.True(dust.ParticleCount > 0, "No soil flew.");
        Assert.True(Vector2.Distance(new(at.X, at.Y), new(dust.Transform.Position.X, dust.Transform.Position.Y)) < 1f, $"The soil flew at {dust.Transform.Position}, away from the finger at {at}.");
        // Sixty frames of 0.02 are 1.2 seconds without a new point, enough for the last grains to
        // vanish.
        board.Host.StepFrames(60, DiggingBoard.Step);
        Assert.Equal(0, dust.ParticleCount);
    }

    [Fact]
    public void WhileThePopupIsOpenDragsPaintNothingAndTapsClickNothing()
    {
        using var board = new DiggingBoard();
        var pickup = board.Items<PickupClickableItem>().First();
        // Digs the pickup free first. Without this the later tap would meet soil, and an unclicked
        // pickup would prove nothing about the popup.
        board.Touch(pickup.Transform.Position);
        var dug = board.DugPixels;
        board.Screen.exitButton!.OnClick.Invoke();

        // Tries both ways in at once: the touch could click the freed pickup and the added point
        // could paint.
        var touch = board.Touch(pickup.Transform.Position);
        touch.TryAddPoint(touch.path[0] + new Vector2(40, 0));

        Assert.Equal(dug, board.DugPixels);
        Assert.True(pickup.clickable);
    }

    [Fact]
    public void APickupPaysOnceAndCountsOnTheScreenEvenWhenTappedAgainAsItGoes()
    {
        using var board = new DiggingBoard();
        var pickup = board.Items<PickupClickableItem>().First();
        var counting = DataAsset.Create<CountingReward>();
        var bones = DataAsset.Create<CurrencyReward>();
        bones.currency = DinoParkContent.Bones;
        pickup.reward = counting;

        // Both clicks come before a frame has passed, while the pickup still exists, so the pickup
        // itself has to refuse the second.
        pickup.OnClick();
        pickup.OnClick();
        // The screen counts the bones reward only, so the total is a single default value although
        // two pickups were taken.
        var other = board.Items<PickupClickableItem>().First(item => item != pickup && item.clickable);
        other.reward = bones;
        other.OnClick();

        Assert.Equal(1, counting.claims);
        Assert.Equal(PickupClickableItem.DefaultValue, board.Screen.pickedBones);
        Assert.Equal("5", board.Screen.pickedBonesCount!.Value);
    }

    [Fact]
    public void ATakenFindJumpsOutAndABrokenRockCrumblesBeforeEitherIsGone()
    {
        using var board = new DiggingBoard();
        var find = board.Items<PickupClickableItem>().First();
        var rock = board.Items<RockDiggableItem>().First();
        var (findLook, rockLook) = (find.Transform.Find(DiggingScene.LOOK)!, rock.Transform.Find(DiggingScene.LOOK)!);

        find.OnClick();
        rock.OnClick();
        // Forty frames of 0.02 are 0.8 seconds: late enough to see both looks shrunk below half,
        // early enough that neither object is destroyed yet.
        board.Host.StepFrames(40, DiggingBoard.Step);

        Assert.True(find && rock, "Gone before their second was up.");
        // A smaller Z is nearer the camera, so the find must have come out in front of the soil.
        Assert.True(findLook.Position.Z < board.Soil.Transform.Position.Z, $"The find stayed in its hole behind the soil, at {findLook.Position.Z}.");
        Assert.True(findLook.LocalScale.X < 0.5f, $"The find kept its size {findLook.LocalScale.X}.");
        Assert.True(rockLook.LocalScale.X < 0.5f, $"The rock kept its size {rockLook.LocalScale.X}.");
    }

    [Fact]
    public void OutOfPicksTheOfferComesOnceThenTheStockIsRefilledIntoTheEmptyIcons()
    {
        using var board = new DiggingBoard();
        var rock = board.Items<RockDiggableItem>().First();
        board.Manager.PicksAvailable = 0;

        // With no picks the click leaves the rock whole and opens the offer instead.
        rock.OnClick();
        Assert.True(rock.clickable);
        Assert.True(board.Screen.watchAdForPickPopup!.ActiveSelf);

        board.Screen.cancelWatchPicks!.OnClick.Invoke();
        // With this flag down, a further click without picks must not bring the popup back.
        board.Screen.canWatchPickAd = false;
        rock.OnClick();
        Assert.False(board.Screen.watchAdForPickPopup.ActiveSelf);

        // Two used icons of three, then the ad's stock of three: two refilled, one added.
        foreach (var slot in board.Screen.spawnedPicks.Take(2)) slot.SetSprite(false);
        // The event adds three picks to a stock of 0, so the stock is 3. The icons come to 4
        // because one of the three was left full and is not reused.
        UniversalEventsMagistral.Instance.RaiseEvent(new PicksAddedEvent(), this, UniversalEventsMagistral.EventLifeTime.OneTime);
        Assert.Equal(3, board.Manager.PicksAvailable);
        Assert.Equal(4, board.Screen.spawnedPicks.Count);
        Assert.All(board.Screen.spawnedPicks, slot => Assert.True(slot.Full));
    }

    [Theory]
    [InlineData(nameof(DailyRewards.AdditionalPickaxe), 4)]
    [InlineData(nameof(DailyRewards.NoAdditionalPickaxe), 3)]
    public void TheRewardListsPickRewardsSetTheNextVisitsPicks(string id, int picks)
    {
        using var board = new DiggingBoard(before: () =>
        {
            // Starts from 2 extra picks, so both rewards must overwrite the value: one sets 1 for
            // 3 + 1 = 4, the other sets 0 for 3.
            DiggingMinigameManager.AdditionalPicks = 2;
            // The list's keys are lower case, and Single fails the test if the reward is missing
            // or listed twice.
            var reward = RewardsContent.BuildList().availableRewards.Single(r => r.key == id.ToLowerInvariant());
            reward.ClaimReward("test");
        });

        Assert.Equal(picks, board.Manager.PicksAvailable);
    }

    [Fact]
    public void ExtraPicksAreReplacedNotAddedAndEveryLaterVisitStartsWithThem()
    {
        using var board = new DiggingBoard(before: () =>
        {
            var reward = DataAsset.Create<DiggingMinigameAdditionalPicksReward>();
            reward.amount = 2;
            reward.ClaimReward();
            // The second claim writes 2 again instead of making 4, so the visit starts with 3 + 2
            // = 5 picks and as many icons.
            reward.ClaimReward();
        });

        Assert.Equal(2, Prefs.GetInt(DiggingMinigameManager.AdditionalPicksKey));
        Assert.Equal(5, board.Manager.PicksAvailable);
        Assert.Equal(5, board.Screen.spawnedPicks.Count);
    }
}
