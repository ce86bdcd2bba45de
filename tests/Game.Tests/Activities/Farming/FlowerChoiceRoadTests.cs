/*
 * Opens the flower choice in a booted game and checks what it shows and what it does to the bed.
 * xUnit builds the class anew for each test, so each one plays from the title in its own boot and
 * disposes it afterwards. One test hands the pushed state a bed and buys the free flower; the
 * other pushes it with no start parameter.
 */
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Platform.UI;
using Scenes;
using States;

namespace Game.Tests.Activities.Farming;

/// The flower choice over an empty bed in the real game: the player's coins beside the catalogue's flowers, a free
/// flower planted at once, and no bed to plant closing the screen.
public sealed class FlowerChoiceRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public FlowerChoiceRoadTests() => boot.Play(boot.ToTitle());

    public void Dispose() => boot.Dispose();

    [Fact]
    public void TheChoiceShowsTheCoinsAndEveryFlowerAndAFreeOnePlantsAtOnce()
    {
        Manager.Get<AbstractSoftCurrencyManager>()!.OnCurrencyAmountChange(57);
        // The balance is read back instead of assuming 57, so the check holds whatever coins the
        // player started with.
        var coins = Manager.Get<AbstractSoftCurrencyManager>()!.GetCurrencyAmount();
        var bed = EngineObject.Instantiate(Resources.Load<GameObject>(FlowerBedTemplate.PATH)!).GetComponent<FlowerPatchInteractable>()!;
        boot.StepFor(0.3f);
        boot.Machine.PushState<FlowerChooseState>(new FlowerChooseStateStartParam { patch = bed });
        boot.StepFor(1);
        var choice = Assert.IsType<FlowerChooseState>(boot.Current);
        Assert.Equal(coins, choice.connector!.softModule!.textCounter!.target);

        var entries = choice.connector.itemSpawnPoint!.GetComponentsInChildren<FlowerSelectUIItem>();
        Assert.Equal(["sunflower", "rose", "tulip"], entries.Select(e => e.flowerWrapper!.Name));
        // Side by side inside the row, none of them running past its edge.
        var row = ((RectTransform)choice.connector.itemSpawnPoint).WorldRect;
        foreach (var entry in entries)
        {
            // Both edges of a card must lie between the row's edges, with half a unit allowed for
            // rounding.
            var card = ((RectTransform)entry.Transform).WorldRect;
            Assert.InRange(card.XMin, row.XMin - 0.5f, row.XMax + 0.5f);
            Assert.InRange(card.XMax, row.XMin - 0.5f, row.XMax + 0.5f);
        }
        Assert.All(entries, entry => Assert.NotNull(entry.flowerSprite!.Sprite));
        var free = entries[0];
        Assert.Equal("FREE", free.priceText!.Value);
        Assert.False(free.currencySprite!.GameObject.ActiveSelf);

        free.buyButton!.OnClick.Invoke();
        boot.StepFor(0.3f);
        // One click must do three things: leave the choice, move the bed to its dry state and
        // store the flower's name on it.
        Assert.IsNotType<FlowerChooseState>(boot.Current);
        Assert.IsType<InitialDryFlowerPatchState>(bed.currentState);
        Assert.Equal("sunflower", bed.flowerObjectName);
    }

    [Fact]
    public void WithoutABedTheChoiceClosesItself()
    {
        boot.Machine.PushState<FlowerChooseState>();
        boot.StepFor(0.5f);
        Assert.IsNotType<FlowerChooseState>(boot.Current);
    }
}
