using Common.Facts;
using Common.Managers;
using Gameplay;
using States;
using Tessaly;

namespace Game.Tests.Game.Blueprints;

/// The player's side of a house just placed in the whole game: the ads offer for an instant fill, and neither
/// blueprint actions nor a new placement during a survival fight.
public sealed class BlueprintControllerRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private static BlueprintController Controller => PlayerMovement.instance!.GetComponent<BlueprintController>()!;

    private PlacedBlueprint PlaceHouse()
    {
        var house = boot.PlayAndPlace("house");
        Assert.True(boot.StepUntil(() => Controller.fillContext?.placedBlueprint == house, 5), "No fill context beside the new house.");
        return house;
    }

    [Fact]
    public void TheAdsOfferAsksForTheAdsNeededAndAWatchedAdFillsItsShare()
    {
        var house = PlaceHouse();
        var ads = house.adsToFillBlueprint;

        Controller.OnFillInstantly();
        Assert.True(boot.StepUntil(() => boot.Current is WatchXAdsPopUpState, 2), "No ads offer.");
        var offer = Assert.IsType<WatchXAdsPopUpState>(boot.Current).startParameter;
        Assert.Equal(ads, offer.numberOfAdsNeeded);
        Assert.Equal(StatsManager.AdReason.BRINDLE_BLUEPRINT_FILL, offer.reason);

        offer.onSuccess!(true);
        Assert.True(boot.StepUntil(() => house.progress >= 1f / ads - 1e-3f, 10));
    }

    [Fact]
    public void NoBlueprintActionsDuringAFight()
    {
        PlaceHouse();
        Assert.True(Controller.CanInteractWithBlueprints());

        GameplayFacts.get!.AddFact(Fact.SURVIVAL_PHASE, new SurvivalPhaseContext { isCombat = true });
        Assert.False(Controller.CanInteractWithBlueprints());
        Assert.True(boot.StepUntil(() => Controller.fillContext == null, 2), "The fill panel stayed offered in a fight.");
        Assert.False(BlueprintCraftableObject.StartPlacement("house", -1));
        boot.StepFor(0.2f);
        Assert.IsType<GameplayState>(boot.Current);
    }
}
