/*
 * Opens a treasure chest's symbol lock in the booted world and follows it from the starting
 * symbols through turning and locking to the prize popup and the spilt coins. The constructor
 * brings the game to the world, Chest places a new chest near the player, and Open uses it and
 * waits for the lock's state. TurnUntilLocked taps one drum and steps frames between taps, because
 * a drum in mid-turn takes no tap. Payouts are judged by comparing the ResourceSprite objects
 * present before the popup is answered with those found later.
 */
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Platform.Mathematics;
using Platform.UI;
using Scenes;
using States;
using Tessaly;

namespace Game.Tests.Minigames.MatchSymbols;

/// The treasure chest's symbol lock over the running world: where the drums start, how they lock, and what it pays.
public sealed class MatchSymbolsTests : IDisposable
{
    private readonly GameBoot boot = new();

    public MatchSymbolsTests() => boot.Play(boot.ToTitle());

    public void Dispose() => boot.Dispose();

    private MatchSymbolsChest Chest() =>
        GameObject.Instantiate(Resources.Load<GameObject>(MatchSymbolsViews.CHEST)!, PlayerMovement.instance!.Transform.Position + new Vector3(0, 0, 2), Quaternion.Identity)
            .GetComponent<MatchSymbolsChest>()!;

    private MatchSymbolsMinigameState Open(MatchSymbolsChest chest)
    {
        chest.OnUse();
        Assert.True(boot.StepUntil(() => boot.Current is MatchSymbolsMinigameState, 5), "The lock did not open.");
        return (MatchSymbolsMinigameState)boot.Current!;
    }

    /// <summary>
    /// Returns the number of turns needed. The cap of 20 ends the loop for a drum that never locks,
    /// so the caller's check fails instead of the test hanging.
    /// </summary>
    private int TurnUntilLocked(MatchSymbolDrum drum, bool forwards)
    {
        var turns = 0;
        while (!drum.locked && turns < 20)
        {
            // If the extra tap below counted, it would turn a forward drum twice and undo a
            // backward turn, and the number of turns would no longer match the distance.
            if (forwards) drum.OnNext();
            else drum.OnPrevious();
            // A tap during the turn does nothing.
            drum.OnNext();
            // Ten frames of 0.02 s make 0.2 s, by which time a turn has ended and the drum accepts
            // the next tap.
            boot.Env.Host.StepFrames(10, 0.02f);
            turns++;
        }
        return turns;
    }

    [Fact]
    public void NoDrumStartsOnItsOwnTargetOrAnEarlierDrumsAndEachLocksWhenItFirstReachesItsTargetEitherWay()
    {
        var chest = Chest();
        for (var seed = 0; seed < 12; seed++)
        {
            // Seeding before the lock opens makes each round's draws from GlobalRandom repeatable,
            // so a failing seed can be run again.
            GlobalRandom.InitState(seed);
            var screen = Open(chest);
            var drums = screen.connector!.drums;
            var count = screen.possibleSymbols.Length;
            // The inner loop includes i itself: drum 0 is checked against target 0, and drum 2
            // against targets 0, 1 and 2. Targets of later drums are not checked.
            for (var i = 0; i < drums.Length; i++)
                for (var j = 0; j <= i; j++)
                    Assert.NotEqual(screen.desiredIndices[j], drums[i].currentIndex);

            var forwards = seed % 2 == 0;
            var drum = drums[0];
            // Adding count keeps the remainder from going negative, as C# keeps the sign of the
            // left side. With 5 symbols, current 4 and desired 1, forwards gives (1 - 4 + 5) % 5 =
            // 2 and backwards (4 - 1 + 5) % 5 = 3. It cannot be 0, since no drum starts on its own
            // target.
            var distance = forwards ? (drum.desiredIndex - drum.currentIndex + count) % count : (drum.currentIndex - drum.desiredIndex + count) % count;
            Assert.Equal(distance, TurnUntilLocked(drum, forwards));
            Assert.False(drum.NextSymbolButton!.Interactable);
            // The lock is left after one drum, so the same chest must open again for the next
            // seed.
            screen.connector.returnButton!.OnClick.Invoke();
            Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
        }
        Assert.True(chest.isUsable, "Leaving the lock shut made the chest unusable.");
    }

    [Fact]
    public void ATurnRollsTheDrumsSymbolsOnRealTimeAndOnlyItsEndShowsTheNextSymbolAndFreesTheDrum()
    {
        var drum = Open(Chest()).connector!.drums[0];
        var symbols = drum.Transform.Find(MatchSymbolsViews.RollingPart)!;
        // The index wraps, so the symbol after the last is the first.
        var next = drum.symbols[(drum.currentIndex + 1) % drum.symbols.Length];
        drum.OnNext();
        // Four frames are 0.08 s, in the middle of the turn: the symbols are squeezed and the next
        // sprite is not yet shown. The six frames further down bring it to 0.2 s, when the turn
        // must be over.
        boot.Env.Host.StepFrames(4, 0.02f);
        Assert.False(drum.canTurn);
        Assert.InRange(symbols.LocalScale.Y, 0f, 0.9f);
        Assert.NotSame(next, drum.CurrentSymbol!.Sprite);
        boot.Env.Host.StepFrames(6, 0.02f);
        Assert.True(drum.canTurn, "The turn never ended.");
        Assert.Equal(1f, symbols.LocalScale.Y, 2);
        Assert.Same(next, drum.CurrentSymbol!.Sprite);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 6)]
    public void TheOpenLockShowsThreeTimesAPickupsWorthWithTheCoinsPictureAndPaysThreeOrSixCoinPickupsAfterTheReturn(bool doubled, int pickups)
    {
        var chest = Chest();
        var screen = Open(chest);
        var shown = screen.basePrizeAmount;
        // The amount shown must split evenly over the pickups, or the coins would pay less than
        // the popup promises.
        Assert.Equal(0, shown % MatchSymbolsChest.Coins);
        foreach (var drum in screen.connector!.drums) TurnUntilLocked(drum, forwards: true);
        Assert.True(boot.StepUntil(() => boot.Current is UniversalPopupState, 5), "No prize popup once every drum was locked.");
        var popup = GameObject.FindObjectsByType<DefaultUniversalPopup>().Single(p => p.GameObject.ActiveInHierarchy);
        Assert.Equal($"PRIZE: {shown}", popup.GetObject("PrizeText")!.GetComponentInChildren<Text>()!.Value);
        var coin = chest.currencyToSpawn?.sprite;
        Assert.NotNull(coin);
        Assert.Same(coin, popup.GetObject("PrizeIcon")!.GetComponentInChildren<Image>()!.Sprite);
        // Taken before the popup is answered, so sprites already lying in the world are not
        // counted as the chest's.
        var before = GameObject.FindObjectsByType<ResourceSprite>().ToHashSet();

        if (doubled) popup.GetActionButton("DoublePrizeButton")!.OnClick.Invoke();
        else popup.GetActionButton("CancelButton")!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 10), "The popup and the lock did not close.");
        // No coin may exist yet at the moment the world is back; the 30 frames after this, 0.6 s,
        // are when they must appear.
        Assert.Empty(GameObject.FindObjectsByType<ResourceSprite>().Except(before));
        boot.Env.Host.StepFrames(30, 0.02f);

        var spilt = GameObject.FindObjectsByType<ResourceSprite>().Except(before).ToList();
        Assert.Equal(pickups, spilt.Count);
        Assert.All(spilt, p => Assert.Same(coin, p.spriteRenderer!.Sprite));
        Assert.False(chest.isUsable, "The emptied chest can be used again at once.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDevelopersWayInOpensTheLockWithoutAChestAndItsWinButtonOffersAPrizeThatPaysNothing(bool developer)
    {
        global::Common.Behaviours.DeveloperModeBehaviour.get!.isDeveloper = developer;
        try
        {
            MatchSymbolsMinigameState.Test();
            boot.StepFor(0.3f);
            Assert.Equal(developer, boot.Current is MatchSymbolsMinigameState);
            if (!developer)
            {
                // Without developer mode Test opened nothing, so a chest is used to reach the
                // screen and see that the win button is hidden. The return still passes through
                // the finally block.
                Assert.False(Open(Chest()).connector!.devWinButton!.GameObject.ActiveSelf, "A player is offered the developer's win.");
                return;
            }
            var screen = (MatchSymbolsMinigameState)boot.Current!;
            // No drum is locked yet, so the popup that follows can only come from the win button.
            Assert.DoesNotContain(screen.connector!.drums, drum => drum.locked);
            var before = GameObject.FindObjectsByType<ResourceSprite>().ToHashSet();
            screen.connector.devWinButton!.OnClick.Invoke();
            Assert.True(boot.StepUntil(() => boot.Current is UniversalPopupState, 5), "The win button showed no prize popup.");
            var popup = GameObject.FindObjectsByType<DefaultUniversalPopup>().Single(p => p.GameObject.ActiveInHierarchy);
            Assert.Equal("PRIZE: 0", popup.GetObject("PrizeText")!.GetComponentInChildren<Text>()!.Value);
            Assert.False(popup.GetObject("PrizeIcon")!.ActiveSelf, "The prize without a chest shows a blank picture.");
            popup.GetActionButton("CancelButton")!.OnClick.Invoke();
            Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 10), "The popup and the lock did not close.");
            // The same wait as in the paying test, where coins do appear, so finding none here
            // does not come from looking too early.
            boot.Env.Host.StepFrames(30, 0.02f);
            Assert.Empty(GameObject.FindObjectsByType<ResourceSprite>().Except(before));
        }
        finally
        {
            // The flag sits on an instance reached through a static member, so it is reset even
            // when a check fails; otherwise later tests could run as a developer.
            global::Common.Behaviours.DeveloperModeBehaviour.get!.isDeveloper = false;
        }
    }
}
