/*
 * Exercises the ways coins and other currencies enter the balance from the game world: pickups
 * from a CoinSpawner, objects flown by the ObjectTransferer, objects that pay on destruction, and
 * a flow graph step. Each test opens a RewardsWorld first, because the managers used here are
 * looked up globally. Spawning, flights and destruction take effect over frames, so tests step the
 * host before they look at the result, while the graph step credits within the call.
 */
using Common.Utils;
using Game.Tests.Game.Rewards;
using Gameplay;
using Platform.Rendering;
using Platform.Scripting.Flow;

namespace Game.Tests.Economy.Currencies;

/// Coins in the world: pooled spills, flights, and the objects that pay when they go.
public class WorldCoinsTests
{
    private static GameObject PickupTemplate() => Templates.Build("Pickup", root => root.AddComponent<ResourceSprite>());

    private static CoinSpawner Spawner(RewardsWorld world, bool pool)
    {
        var holder = new GameObject("Spawner");
        // The holder is inactive while the spawner's fields are filled, so the spawner starts with
        // its template, pool switch and currency in place. Activating it before that would start
        // it with empty fields.
        holder.SetActive(false);
        var spawner = holder.AddComponent<CoinSpawner>();
        spawner.lootTemplate = PickupTemplate();
        spawner.usePool = pool;
        spawner.defaultCurrency = global::Common.Managers.Manager.Get<ShopManager>()!.GetCurrencyItem("soft");
        holder.SetActive(true);
        world.Host.StepFrames(2);
        return spawner;
    }

    [Fact]
    public void APoolOfEightGrowsByEightWhenEveryPickupIsTaken()
    {
        using var world = new RewardsWorld();
        var spawner = Spawner(world, pool: true);
        Assert.Equal(8, spawner.lootPool.Count);
        // Ten pickups exceed the pool of 8, so it grows by another 8 to 16, of which 10 are active
        // and 6 wait.
        spawner.SpawnRewards(null, 10, 5);
        Assert.Equal(16, spawner.lootPool.Count);
        Assert.Equal(10, spawner.lootPool.Count(p => p.ActiveSelf));
        // A count of zero takes nothing from the pool, so the 10 active pickups stay as they are.
        spawner.SpawnRewards(null, 0, 5);
        Assert.Equal(10, spawner.lootPool.Count(p => p.ActiveSelf));
    }

    [Fact]
    public void ACollectedBonePickupFliesToTheBoneCounter()
    {
        using var world = new RewardsWorld();
        var spawner = Spawner(world, pool: false);
        var counter = new GameObject("Bones").AddComponent<States.CurrencyGameplayModule>();
        var bones = new ShopManager.CurrencyItem { id = "bonecurrency", currency = new BoneCurrency() };

        spawner.SpawnRewards(bones, 1, 5);

        // Filtering on isCustom picks out the pickup that has its own target, whatever other
        // ResourceSprite objects the search may return.
        var pickup = GameObject.FindObjectsByType<ResourceSprite>().Single(p => p.isCustom);
        // The target is a function called on demand, and it leads to the object of the counter
        // created above.
        Assert.Same(counter.GameObject, pickup.customPickupTarget!());
    }

    [Fact]
    public void AFlightOfNoTimeLandsAtOnceAndAFlightFollowsItsMovingTarget()
    {
        using var world = new RewardsWorld();
        var from = new GameObject("From").Transform;
        var to = new GameObject("To").Transform;
        to.Position = new Vector3(5, 0, 0);
        var instant = new GameObject("Instant");
        var follower = new GameObject("Follower");
        var transferer = ObjectTransferer.getQuietly!;
        transferer.TransferInstantiated(instant, from, to, 0f, EaseType.Lerp, false, 0f);
        transferer.TransferInstantiated(follower, from, to, 0.5f, EaseType.Lerp, false, 0f);
        // These frames are enough for the flight of zero seconds to land, while the one of half a
        // second is still under way when the target moves.
        world.Host.StepFrames(3);
        Assert.Equal(new Vector3(5, 0, 0), instant.Transform.Position);
        Assert.True(instant.ActiveSelf);
        to.Position = new Vector3(0, 7, 0);
        // Sixty steps of 1/60 s make one second, well past the 0.5 s flight. The follower ends at
        // the new position, so the target is read during the flight and not fixed at its start.
        for (var i = 0; i < 60; i++) world.Host.Step(1f / 60f);
        Assert.Equal(new Vector3(0, 7, 0), follower.Transform.Position);
    }

    [Fact]
    public void CoinsArePaidWhenTheGameDestroysTheirObjectNotWhenItsSceneGoes()
    {
        using var world = new RewardsWorld();
        var before = world.Coins;
        new GameObject("Crate").AddComponent<AddCoinIfDestroyed>().coins = 7;
        GameObject.Destroy(GameObject.Find("Crate")!);
        // Destruction is carried out as frames pass, so the payment is checked after stepping.
        world.Host.StepFrames(2);
        Assert.Equal(before + 7, world.Coins);

        // The registered action builds the scene's content on loading. Its crate also holds 7
        // coins, so a payment on unloading would show as before + 14.
        SceneManager.Register("CoinCrates", scene => new GameObject("Crate").AddComponent<AddCoinIfDestroyed>().coins = 7);
        SceneManager.LoadSceneAsync("CoinCrates", LoadSceneMode.Additive);
        world.Host.StepFrames(2);
        SceneManager.UnloadSceneAsync("CoinCrates");
        world.Host.StepFrames(2);
        Assert.Equal(before + 7, world.Coins);
    }

    [Fact]
    public void AnAdCurrencyStepCreditsNothing()
    {
        using var world = new RewardsWorld();
        var (coins, gems) = (world.Coins, world.Gems);
        // The Ads type leaves both balances alone, while below Hard goes to the gems and Soft to
        // the coins.
        new AddCurrencyNode().Invoke(5, AddCurrencyNode.CurrencyType.Ads);
        Assert.Equal((coins, gems), (world.Coins, world.Gems));
        new AddCurrencyNode().Invoke(5, AddCurrencyNode.CurrencyType.Hard);
        new AddCurrencyNode().Invoke(3, AddCurrencyNode.CurrencyType.Soft);
        Assert.Equal((coins + 3, gems + 5), (world.Coins, world.Gems));
    }

    [Fact]
    public void AGraphReachingTheCurrencyStepCreditsItsAmountAndFlowsOn()
    {
        using var world = new RewardsWorld();
        var gems = world.Gems;
        var node = new AddCurrencyNode();
        // The ports have to be registered before they can be fetched by name. Amount and Type are
        // left unconnected, so the node reads their default values.
        node.RegisterPorts();
        node.Port<ValueInput<int>>("Amount")!.DefaultValue = 4;
        node.Port<ValueInput<AddCurrencyNode.CurrencyType>>("Type")!.DefaultValue = AddCurrencyNode.CurrencyType.Hard;
        var passedOn = false;
        // A bare input stands at the other end of Out, so the flag shows that control leaves the
        // node after the credit.
        node.Port<FlowOutput>("Out")!.Connect(new FlowInput("Next", "Next", _ => passedOn = true));

        node.Port<FlowInput>("In")!.Call(new FlowRun(null));

        Assert.Equal(gems + 4, world.Gems);
        Assert.True(passedOn);
    }
}
