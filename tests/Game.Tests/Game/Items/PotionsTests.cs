/*
 * Follows potions from the backpack to the HUD: PlayerPotionsDisplayer finds the Backpack and
 * hands out the starting potions, and PotionsModule shows the count and reacts to the button.
 * Player builds a fighter with a chosen health and stock, and Module builds the HUD part from its
 * prefab. The two sides are not wired to each other by the tests, so frames have to be stepped
 * between a change and its check.
 */
using Common.Facts;
using Common.Managers;
using Game.Tests.World;
using Gameplay;
using ItemVInventory;
using Platform.Storage;
using Platform.UI;
using Scenes;
using States;

namespace Game.Tests.Game.Items;

/// The potions a fighter carries: the starting ones handed out once, the HUD button with the count, drinking and
/// the ad offered when none is left.
public sealed class PotionsTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    private static (PlayerPotionsDisplayer Potions, Health Health, Backpack Backpack) Player(float hp, float maxHp, int potions)
    {
        // Given before, so the count is the case's own.
        Prefs.SetInt(PlayerPotionsDisplayer.givenKey, 1);
        var player = new GameObject("Player");
        var health = player.AddComponent<Health>();
        health.maxHp = maxHp;
        health.hp = hp;
        var avatar = new GameObject("Avatar");
        avatar.Transform.SetParent(player.Transform, false);
        // The inventory sits on a child object, so the displayer on the player has to find it
        // below itself. It is added first, so that it is there when the displayer starts.
        EquipmentContent.AddInventory(avatar);
        var displayer = EquipmentContent.AddPotions(player);
        var backpack = avatar.GetComponentInChildren<Backpack>()!;
        // Asserting each placement stops a full backpack from quietly giving a case fewer potions
        // than it asks for.
        for (var i = 0; i < potions; i++) Assert.True(backpack.TryPlace(EquipmentContent.PotionType, 0, displayer.potionId, true));
        return (displayer, health, backpack);
    }

    private PotionsModule Module()
    {
        var module = Resources.Load<GameObject>(ModuleLoader.FOLDER_PATH + EquipmentViews.POTIONS_MODULE)!;
        var potions = EngineObject.Instantiate(module).GetComponent<PotionsModule>()!;
        // Init is called by hand, because the module is instantiated directly from its prefab.
        potions.Init();
        return potions;
    }

    [Theory]
    [InlineData(20f, 1, 20f, 1, false)]
    [InlineData(20f, 0, 20f, 0, true)]
    [InlineData(4f, 1, 7f, 0, false)]
    [InlineData(19f, 2, 20f, 1, false)]
    public void TheButtonDrinksOnlyWhenHurtAndOffersAnAdWhenNoneIsLeft(float hp, int held, float hpAfter, int left, bool adOffered)
    {
        // Only the case with 4 health gets a maximum of 10; the others get 20. So 4 rises to 7 and
        // 19 stops at 20, while at full health the potion is kept.
        var maxHp = hp > 10f ? 20f : 10f;
        var (potions, health, backpack) = Player(hp, maxHp, held);
        var achievements = Manager.Get<AbstractAchievementManager>()!;
        potions.achievement = achievements.configs[0];
        // Progress is noted beforehand and compared as a difference, since the scene may already
        // have some.
        var progress = achievements.GetProgress(potions.achievement);
        // These frames let the displayer start and publish its count, which the module must show
        // right after Init.
        run.Step(0.2f);
        var module = Module();
        Assert.Equal(held.ToString(System.Globalization.CultureInfo.InvariantCulture), module.potionsText!.Value);

        module.potionsButton!.OnClick.Invoke();
        run.Step(0.3f);

        Assert.Equal(Math.Min(hpAfter, maxHp), health.hp, 3);
        Assert.Equal(left, backpack.GetItemsCount(potions.potionType));
        Assert.Equal(adOffered, run.Machine.currentState is WatchXAdsPopUpState);
        // Progress grows by the potions drunk: from 2 to 1 it rises by one, and a press that
        // drinks nothing leaves it alone.
        Assert.Equal(progress + held - left, achievements.GetProgress(potions.achievement));
    }

    [Fact]
    public void StartingPotionsComeOnceAndTheButtonHidesWithoutACarrier()
    {
        var module = Module();
        Assert.False(module.potionsButton!.GameObject.ActiveSelf);

        // With the flag cleared the next player counts as new and receives the five starting
        // potions.
        Prefs.DeleteKey(PlayerPotionsDisplayer.givenKey);
        var player = new GameObject("Player");
        player.AddComponent<Health>();
        EquipmentContent.AddInventory(player);
        var potions = EquipmentContent.AddPotions(player);
        run.Step(0.2f);
        Assert.True(module.potionsButton.GameObject.ActiveSelf);
        Assert.Equal("5", module.potionsText!.Value);

        // The next player reads the stored backpack: the same five, none handed out again.
        var again = new GameObject("Player again");
        EquipmentContent.AddInventory(again);
        var second = EquipmentContent.AddPotions(again);
        run.Step(0.2f);
        Assert.Equal(5, second.backpack!.GetItemsCount(potions.potionType));
    }

    [Fact]
    public void APlayerWithoutABackpackCarriesNoPotions()
    {
        var potions = EquipmentContent.AddPotions(new GameObject("Player"));
        run.Step(0.1f);
        // With no backpack to draw from, the displayer must not stay alive, and no potions fact
        // may be left for the HUD to show.
        Assert.False(potions);
        Assert.Null(GameplayFacts.get!.GetFactContext<PotionsContext>(Fact.POTIONS));
    }
}
