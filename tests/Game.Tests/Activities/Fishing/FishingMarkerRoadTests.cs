/*
 * Places a fishing spot in the running game and enters it by calling its trigger with the player's
 * collider. Start must come first: it boots the game, waits for fishing to be initialised, sets
 * the price and only then creates the spot. From there a free spot leads straight to the fishing
 * state, while a paid one goes through a popup whose button leads to fishing or to the refill.
 */
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Platform.Physics;
using States;
using Tessaly;

namespace Game.Tests.Activities.Fishing;

/// A fishing spot in the real game: free spots open fishing at once, paid ones ask first and send a player short of
/// energy to the refill; a spot rests a moment after each visit.
public sealed class FishingMarkerRoadTests : IDisposable
{
    private readonly GameBoot boot = new();
    private FishingMarker marker = null!;

    public void Dispose() => boot.Dispose();

    /// <summary>
    /// Looked up at each use, since the player exists only after the boot.
    /// </summary>
    private Collider Player => PlayerMovement.instance!.GetComponent<Collider>()!;

    /// <summary>
    /// A price above 0 is written into the item settings as text before the spot exists. With 0
    /// nothing is written, and the free case relies on the settings then holding no price.
    /// </summary>
    private void Start(int cost)
    {
        boot.Play(boot.ToTitle());
        Manager.Get<FishingManager>()!.ModelDownloaded();
        Assert.True(boot.StepUntil(() => Manager.Get<FishingManager>()!.isFishingInitialized, 5));
        if (cost > 0) Manager.Get<ModelManager>()!.GetModule<ItemConfigModelModule>()!.settings!.SetString(FishingMarker.ENERGY_COST_KEY, cost.ToString(System.Globalization.CultureInfo.InvariantCulture));
        marker = new GameObject("Spot").AddComponent<FishingMarker>();
        // An arbitrary distance, which must turn up in the manager once the spot opens fishing.
        marker.fishingDistance = 7;
        boot.StepFor(0.1f);
    }

    [Fact]
    public void AFreeSpotOpensFishingAtOnceAndRestsTwoSecondsAfterwards()
    {
        Start(0);
        marker.OnTriggerEnter(Player);
        Assert.True(boot.StepUntil(() => boot.Current is FishingState, 5), "Fishing did not open.");
        Assert.Equal(7, Manager.Get<FishingManager>()!.distanceToOtherSide);
        // The spot closes as it opens fishing, and 2.5 of stepping outlasts its rest of two
        // seconds.
        Assert.False(marker.canOpen);
        boot.StepFor(2.5f);
        Assert.True(marker.canOpen);
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(3, false)]
    public void APaidSpotAsksAndSpendsOnlyWhatThereIs(int energy, bool fishes)
    {
        Start(5);
        // Takes away the difference between what the player has and what the case wants, leaving
        // exactly that amount.
        EnergyHandler.DecreaseEnergy((int)EnergyHandler.CurrentEnergy - energy);
        marker.OnTriggerEnter(Player);
        Assert.True(boot.StepUntil(() => boot.Current is UniversalPopupState, 5), "The spot did not ask.");
        // The popup may not sit below its state object, so the whole scene is searched when it is
        // not found there.
        var popup = ((UniversalPopupState)boot.Current!).GetComponentInChildren<DefaultUniversalPopup>()
            ?? GameObject.FindFirstObjectByType<DefaultUniversalPopup>()!;
        Assert.Equal("5", popup.GetObject("Price")!.GetComponentInChildren<Platform.UI.Text>(true)!.Value);
        popup.GetActionButton("BuyButton")!.OnClick.Invoke();
        boot.StepFor(0.3f);
        // With 100 the price of 5 is paid and 95 remain. With 3 nothing may be taken, and the
        // refill opens instead.
        if (fishes)
        {
            Assert.IsType<FishingState>(boot.Current);
            Assert.Equal(energy - 5, EnergyHandler.CurrentEnergy);
        }
        else
        {
            Assert.IsType<WatchXAdsPopUpState>(boot.Current);
            Assert.Equal(energy, EnergyHandler.CurrentEnergy);
        }
    }
}
