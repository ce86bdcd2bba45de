/*
 * Follows the collectible badges in the real main scene up to the car they earn. The test enters
 * gameplay, picks out the spawned pickups whose behaviour is a collectible, and finds the one drag
 * car item that requires a collectible. It then picks up exactly the required number and expects
 * the popup with that car's picture, which must close back to gameplay.
 */
using Common.Managers;
using Game.Tests.World;
using Gameplay;
using Platform.UI;
using States;

namespace Game.Tests.Minigames.Racing;

/// The rally car's badges lie in the game's world; the one that completes the count shows the earned car.
public sealed class CollectibleCarRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void EnoughBadgesLieInTheWorldAndTheOneThatCompletesTheCountShowsTheCar()
    {
        run.ToGameplay();
        run.Step(1);
        var badges = Manager.Get<SinglePickupManager>()!.instantiatedPickups
            .Where(p => p.singlePickupData?.singlePickupBehaviour is SinglePickupBehaviourCollectible).ToList();
        // Single makes the test depend on exactly one drag car having such a requirement; a second
        // one in the config would throw here.
        var rally = Manager.Get<ItemConfig>()!.items.Single(i => i.item is DragRaceCarItemWrapper && i.requirements.Exists(r => r.requirement is CollectibleDoneRequirement));
        var needed = rally.requirements.Single(r => r.requirement is CollectibleDoneRequirement);
        Assert.True(badges.Count >= needed.value);

        // Taking exactly the needed count makes the last pickup the one that completes it, so the
        // popup must come from that pickup.
        foreach (var badge in badges.Take((int)needed.value)) badge.OnPickup();
        run.Step(0.5f);

        Assert.True(needed.requirement!.CheckIfMet(needed.value, ""));
        var popups = Assert.IsType<UniversalPopupState>(run.Machine.currentState);
        var popup = popups.GetPopup()!;
        // Same demands the very sprite object of the item, not just a similar picture.
        Assert.Same(rally.item!.GetSprite(), popup.GetObject(SinglePickupBehaviourCollectible.CarImageName)!.GetComponent<Image>()!.Sprite);
        popup.returnButton!.OnClick.Invoke();
        run.Step(0.5f);
        Assert.IsType<GameplayState>(run.Machine.currentState);
    }
}
