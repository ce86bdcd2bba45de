/*
 * Plays the real game in a headless boot and reads the fish cards off the live UI objects. A test
 * starts with Play, which gets past the title, fills the shared fishing field and waits until
 * fishing is initialised; OpenCollection relies on that having happened. The catch test then
 * pushes the fishing state and hurries a bite and a fight along by writing to the manager, while
 * the collection tests open the pause menu on its collections tab. Game time moves on only through
 * the boot's step calls, so a result is read after enough steps for the UI to follow.
 */
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using States;

namespace Game.Tests.Activities.Fishing;

/// The fish's cards in the real game: the catch card in its rarity's colour and symbol, sliding in; the collection's
/// cards, a dark shape until the fish is caught; the collection's way to the rankings.
public sealed class FishCardsRoadTests : IDisposable
{
    private const int Perch = 2, Pike = 4;

    private readonly GameBoot boot = new();
    private FishingManager fishing = null!;

    public void Dispose() => boot.Dispose();

    /// <summary>
    /// The model download is reported by hand, and initialisation then needs some steps to finish,
    /// so the wait must pass before a test touches the fish tables.
    /// </summary>
    private void Play()
    {
        boot.Play(boot.ToTitle());
        fishing = Manager.Get<FishingManager>()!;
        fishing.ModelDownloaded();
        Assert.True(boot.StepUntil(() => fishing.isFishingInitialized, 5), "Fishing never started.");
    }

    /// <summary>
    /// Waits for the pause state and its tab together, then steps 0.3 further so that the page has
    /// its cards before it is searched for.
    /// </summary>
    private CollectionsFragment OpenCollection()
    {
        boot.Machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = FishingNotification.COLLECTIONS_TAB });
        Assert.True(boot.StepUntil(() => boot.Current is PauseState { currentFragment: FishingNotification.COLLECTIONS_TAB }, 5), "The collection did not open.");
        boot.StepFor(0.3f);
        return GameObject.FindFirstObjectByType<CollectionsFragment>()!;
    }

    [Fact]
    public void ARareCatchSlidesInFramedInTheRaresColourWithItsSymbol()
    {
        Play();
        fishing.debugMode = true;
        fishing.isTutorialFinished = true;
        // With debugMode on, the pike chosen here has to be the fish that is caught; the icon
        // check at the end depends on it.
        fishing.randomFish = Pike;
        boot.Machine.PushState<FishingState>();
        Assert.True(boot.StepUntil(() => boot.Current is FishingState, 5));
        var view = ((FishingState)boot.Current!).connector!;
        var stats = view.fishCatchedStats!;
        // Cuts the wait for a bite down to almost nothing.
        fishing.waitingTimeLeft = 0.05f;
        Assert.True(boot.StepUntil(() => fishing.fishOnHook, 8), "Nothing bit.");
        view.actionFishingButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => fishing.fishFighting, 5));

        // A fight is won at 100, so 200 leaves room for any drain before the manager looks at the
        // progress.
        fishing.catchingFishProgress = 200;
        Assert.True(boot.StepUntil(() => fishing.fishCatched, 5), "The pike was not caught.");
        // Two frames are only 0.04 of the slide, so the card must still be more than 100 to the
        // side; half a second later it rests at 0.
        boot.Env.Host.StepFrames(2, 0.02f);
        var card = stats.card!.Transform;
        Assert.True(card.LocalPosition.X > 100, $"The card stood at {card.LocalPosition.X} as it came.");
        boot.StepFor(0.5f);
        Assert.Equal(0, card.LocalPosition.X, 1);

        Assert.Equal(stats.rareColor, stats.backgroundImage!.Color);
        Assert.Equal(stats.rareColor, stats.raritySymbolImage!.Color);
        Assert.Same(fishing.fishesRarity[2].symbolIcon, stats.raritySymbolImage.Sprite);
        // Two missing sprites would also count as the same, so the symbol must exist as well.
        Assert.NotNull(stats.raritySymbolImage.Sprite);
        Assert.Same(fishing.fishesConfig[Pike].icon, stats.fishSpriteUnlocked!.Sprite);
    }

    [Fact]
    public void ACollectionCardShowsItsFishsDarkShapeUntilCaughtThenItsCatchInItsColour()
    {
        Play();
        // Marked before the page opens, so that the cards are filled with the perch already
        // caught.
        fishing.fishesConfig[Perch].catched = true;
        var page = OpenCollection();
        // Cards are looked up by fish index, which holds only while the strip keeps one child per
        // fish in table order.
        var cards = page.scrollListContentView!.Cast<Transform>().Select(t => t.GetComponent<FishCollectionTemplate>()!).ToList();
        var caught = cards[Perch];
        var unknown = cards[Pike];

        Assert.True(caught.fishStats!.ActiveSelf);
        Assert.False(caught.fishUnknown!.ActiveSelf);
        Assert.Equal(caught.commonColor, caught.backgroundImage!.Color);
        Assert.Same(fishing.fishesRarity[1].symbolIcon, caught.raritySymbolImage!.Sprite);

        Assert.True(unknown.fishUnknown!.ActiveSelf);
        Assert.False(unknown.fishStats!.ActiveSelf);
        // The locked card uses the fish's own icon, so the shape belongs to the pike and is no
        // general placeholder.
        Assert.Same(fishing.fishesConfig[Pike].icon, unknown.fishSpriteLocked!.Sprite);
        Assert.Equal(unknown.lockedColor, unknown.backgroundImage!.Color);
    }

    [Fact]
    public void TheCollectionsRankingButtonTurnsTheMenuToItsRankingTab()
    {
        Play();
        var page = OpenCollection();

        page.rankingButton!.OnClick.Invoke();
        boot.StepFor(0.3f);

        // IsType also hands back the state, which shows that the pause menu is still open and only
        // its tab has changed.
        Assert.Equal(RankingTabFragment.TAB, Assert.IsType<PauseState>(boot.Current).currentFragment);
    }
}
