/*
 * Plays the train upgrade lesson in a booted game, and checks separately the top-up of shards and
 * coins that the lesson relies on. The constructor takes the boot from the title into the world
 * before each test, and Dispose ends it. The lesson test alternates WaitForText, which steps the
 * game until the overlay shows a given line, with Tap, which presses the overlay's button. The
 * sequence of texts is therefore the sequence of the lesson, and a step added to or taken from it
 * must be matched here.
 */
using Common.Managers;
using Game.Tests.Game;
using Game.Tests.Game.Tutorials;
using Gameplay;
using ItemVInventory;
using Platform.UI;
using Scenes;
using States;

namespace Game.Tests.Minigames.Trains;

/// The lesson on upgrading a train, in the whole game: from the build button to the trains' tab, where the first
/// train's next level is made affordable, through its upgrade and the confirmation, back to the world.
public sealed class TrainUpgradeLessonTests : IDisposable
{
    private readonly GameBoot boot = new();

    public TrainUpgradeLessonTests()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
    }

    public void Dispose() => boot.Dispose();

    private static ItemDefinition Train => Manager.Get<ItemsManager>()!.GetItemDefinition(TrainViews.MetroTrain.itemId)!;

    private static AbstractSoftCurrencyManager Coins => Manager.Get<AbstractSoftCurrencyManager>()!;

    private static string Shard => Train.GetUpgradeRequirements()[0].itemsIds[0];

    /// <summary>
    /// Read afresh on each use rather than cached; the lesson test compares it before the upgrade
    /// is confirmed.
    /// </summary>
    private static int ShardsNeeded => Train.GetUpgradeRequirements()[0].itemsCount[0];

    private void WaitForText(string text) =>
        Assert.True(boot.StepUntil(() => TutorialOverlay.PanelText() == text, 10), $"Expected \"{text}\", shown \"{TutorialOverlay.PanelText()}\".");

    private void Tap()
    {
        TutorialOverlay.Button()!.GetComponent<Button>()!.OnClick.Invoke();
        // Gives the game time to react to the press before the next text is awaited.
        boot.StepFor(0.3f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(5, 100000)]
    public void TheMissingShardsAndCoinsAreGivenAndNoMore(int shards, int coins)
    {
        var backpack = PlayerInventory.Backpack!;
        var shard = Manager.Get<ItemsManager>()!.GetItemDefinition(Shard)!;
        for (var i = 0; i < shards; i++) backpack.TryPlace(shard);
        // The manager takes a change, not a total, so the target less the present amount is
        // passed: holding 30 and wanting 0 sends -30.
        Coins.OnCurrencyAmountChange(coins - Coins.GetCurrencyAmount());
        var price = Manager.Get<ItemsManager>()!.GetUpgradeCurrencyRequirements(Train);

        UpgradeItemTutorialGenerator.FillUpgradeRequirements(Train);

        // A shortfall is filled up to the need and a surplus is kept: with a need of 3, none would
        // become 3 and 5 would stay 5.
        Assert.Equal(Math.Max(shards, ShardsNeeded), backpack.GetItemCount(Shard));
        Assert.Equal(Math.Max(coins, price), Coins.GetCurrencyAmount());
    }

    [Fact]
    public void TheLessonUpgradesTheFirstTrainThroughTheShopAndEndsInTheWorld()
    {
        Coins.OnCurrencyAmountChange(-Coins.GetCurrencyAmount());
        var tutorials = Manager.Get<TutorialManager>()!;
        // Single also fails the test if the lesson is missing or listed twice.
        tutorials.tutorialsToShow.Single(t => t.Name == TutorialContent.UPGRADE_TRAIN).wasFinished = false;
        tutorials.ForceShowTutorial(TutorialContent.UPGRADE_TRAIN);

        WaitForText("Click build button");
        Tap();
        WaitForText("Select trains");
        Tap();
        WaitForText("Trains");
        // The backpack was not stocked here, so the shards must have come from the lesson by the
        // time the trains' tab is open.
        Assert.Equal(ShardsNeeded, PlayerInventory.Backpack!.GetItemCount(Shard));
        Tap();
        WaitForText("Upgrade your train for shards");
        Tap();
        WaitForText("Upgrade your train for money");
        Tap();
        WaitForText("Upgraded trains are better");
        Assert.Equal(1, Train.level);
        Tap();

        Assert.True(boot.StepUntil(() => GameObject.FindFirstObjectByType<UpgradeItemTutorialGenerator>() == null, 5));
        Assert.IsType<GameplayState>(boot.Current);
    }
}
