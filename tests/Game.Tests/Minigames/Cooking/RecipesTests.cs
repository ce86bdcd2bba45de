using Cooking;
using Gameplay;

namespace Game.Tests.Minigames.Cooking;

/// Results, unlocking, the menu and prices of a small kitchen: a free oven, a locked grill, dough, tomato and pizza.
public sealed class RecipesTests : IDisposable
{
    private readonly KitchenWorld world = new(null, "Pizza Oven", "Grill");
    private readonly DecorationDevice oven, grill;
    private readonly Product dough, tomato, raw, pizza, patty, burger;

    public RecipesTests()
    {
        oven = world.Device<DecorationDevice>("Pizza Oven");
        oven.unlockedFromBeginning = true;
        grill = world.Device<DecorationDevice>("Grill");
        dough = world.Product("Dough");
        tomato = world.Product("Tomato");
        raw = world.Product("Raw Pizza");
        pizza = world.Product("Pizza", orderable: true);
        patty = world.Product("Patty");
        burger = world.Product("Burger", orderable: true);
        world.Recipe(null, oven, dough);
        world.Recipe(dough, tomato, raw);
        world.Recipe(null, oven, tomato);
        world.Recipe(raw, oven, pizza);
        world.Recipe(null, grill, patty);
        world.Recipe(patty, oven, burger);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void TwoProductsCombineInEitherOrder()
    {
        Assert.Same(raw.GameObject, world.Recipes.GetResult(dough, tomato));
        Assert.Same(raw.GameObject, world.Recipes.GetResult(tomato, dough));
        // Nothing is made of a dish on the oven.
        Assert.Null(world.Recipes.GetResult(pizza, oven));
    }

    [Fact]
    public void ADeviceHandsOutWhatItMakesFromNothing() => Assert.Same(dough.GameObject, world.Recipes.GetResult(null, oven));

    [Fact]
    public void AProductIsUnlockedOnlyWhenEveryStepOfItsChainIsUnlocked()
    {
        Assert.True(pizza.Unlocked());
        Assert.False(burger.Unlocked());
        Assert.False(world.Recipes.CanUse(null, grill));
        world.Data.UnlockDevice("grill");
        Assert.True(burger.Unlocked());
    }

    [Fact]
    public void TheMenuHoldsTheOrderableDishesOfUnlockedDevicesOnly()
    {
        Assert.Equal([pizza], world.Recipes.GetAvaibleProducts());
        world.Data.UnlockDevice("grill");
        // In the order they are reached: the burger is one step from the grill, the pizza two from the oven.
        Assert.Equal([burger, pizza], world.Recipes.GetAvaibleProducts());
    }

    [Fact]
    public void ADishIsWorthTheCoinsOfEveryDeviceAlongItsChain()
    {
        oven.upgradeEffects = [Device.UpgradeEffect.COINS];
        // Dough (oven 10) + tomato on it (tomato's own worth: oven 10) + the oven again (10).
        Assert.Equal(30, pizza.Price);
        Assert.Equal(0, world.Recipes.GetProductPrice("soup"));
    }

    [Fact]
    public void TheChainToADishListsItsStepsAndThoseOfTheProductsItUses()
    {
        var chain = world.Recipes.GetRecipesToProduct(pizza).Select(r => r.ToString());
        Assert.Equal(["raw.pizza pizza.oven pizza", "dough tomato raw.pizza", "null pizza.oven tomato", "null pizza.oven dough"], chain);
    }

    [Fact]
    public void ACopyWithoutAUniqueNameIsKeyedByItsNameInLowerCaseJoinedByPoints()
    {
        var copy = EngineObject.Instantiate(pizza.GameObject);
        copy.Name = "Big  Pizza(Clone)";
        Assert.Equal("big.pizza", copy.GetComponent<Product>()!.Key);
    }
}
