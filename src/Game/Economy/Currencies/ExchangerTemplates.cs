/*
 * Registers factories that assemble the stand and the bushes in code, under the resource paths
 * they are loaded by. Both start from an aimable root, add their main component and hang a reward
 * spawner below it. A script function on the root, OnExchange or OnUse, then drives that
 * component: it takes payment or checks readiness, and sets the rewards going.
 */
using Common.Utils;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scripting;
using Tessaly;

namespace Gameplay;

/// The fruit stand that trades fruit for coins and the bushes the fruit comes from, as block objects.
public static class ExchangerTemplates
{
    public const string FRUIT_STAND = "Blocks/Objects/Fruit stand";
    /// <summary>
    /// The fruit's name completes the path, so the trailing space matters: Apple gives
    /// "Blocks/Objects/Fruit bush Apple".
    /// </summary>
    public const string BUSH_PREFIX = "Blocks/Objects/Fruit bush ";

    /// The fruit fly in, then the prize is announced.
    public const float PRIZE_DELAY = 0.9f;

    /// <summary>
    /// Hands over factories rather than finished objects; each pass of the loop captures its own
    /// fruit, so every bush path keeps the right one.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterTemplate(FRUIT_STAND, () => Templates.Build(Stand));
        foreach (var fruit in FruitCurrencies.All)
            Resources.RegisterTemplate(BUSH_PREFIX + fruit.name, () => Templates.Build(() => Bush(fruit)));
    }

    private static GameObject Stand()
    {
        var root = Aimed("Fruit stand");
        var exchanger = root.AddComponent<CurrencyExchanger>();
        exchanger.cooldownKey = "fruit.stand";
        // The spread makes a new collection, so changing this stand's list leaves the shared one
        // alone.
        exchanger.possibleRequiredCurrencies = [.. FruitCurrencies.All];
        exchanger.rewardSpawner = Spawner(root, new ShopManager.CurrencyItem { id = "soft", sprite = CurrencyIcons.Coin, currency = new CraftSoftCurrency { name = "CraftSoftCurrency" } });
        var sign = new GameObject("Request");
        sign.Transform.SetParent(root.Transform, false);
        var picture = Child(sign, "Fruit", new Vector3(-0.25f, 1.5f, 0)).AddComponent<SpriteRenderer>();
        picture.Billboard = true;
        exchanger.requiredItemSprite = picture;
        var amount = Child(sign, "Amount", new Vector3(0.3f, 1.5f, 0)).AddComponent<TextMesh>();
        amount.FaceCamera = true;
        amount.CharacterSize = 0.4f;
        exchanger.requiredAmountText = amount;
        // Picture and amount both hang under the sign, so this one entry covers the whole request.
        exchanger.objectsToSwitch = [sign];
        exchanger.resourceDummyTemplate = Templates.Build("FlyingFruit", fly =>
        {
            fly.Transform.LocalScale = new Vector3(0.4f, 0.4f, 0.4f);
            fly.AddComponent<SpriteRenderer>().Billboard = true;
        });
        // Copies of the template run the functions on their own exchanger, which the script hands in.
        root.AddComponent<FlowScript>().RegisterCustomFunction("OnExchange", script =>
        {
            if (script.GetComponent<CurrencyExchanger>() is not { } stand) return;
            stand.TakeCurrency();
            // The fruit is already taken here; the rewards follow 0.9 seconds later, on the
            // stand's own timer.
            stand.Invoke(stand.GiveRewards, PRIZE_DELAY);
        });
        return root;
    }

    // A use spills three handfuls of its fruit, then the bush grows them again for a few minutes.
    private static GameObject Bush(GenericCurrencyAsset fruit)
    {
        var root = Aimed("Fruit bush " + fruit.name);
        var bush = root.AddComponent<WaitedInteractiveObject>();
        // Both keys are the same for every fruit; the root's name and the spawner's currency tell
        // the bushes apart.
        bush.lootKey = "fruit.bush";
        bush.cooldownKey = "fruit.bush";
        bush.cooldownInMinutesDefault = 2;
        // The lower-case id, such as "apple", matches the one the fruit's shop entry uses, so keep
        // the two in step.
        Spawner(root, new ShopManager.CurrencyItem { id = fruit.name.ToLowerInvariant(), sprite = FruitCurrencies.Picture(fruit), currency = fruit });
        root.AddComponent<FlowScript>().RegisterCustomFunction("OnUse", script =>
        {
            // A use while the bush is not usable ends here, without loot and without touching the
            // cooldown.
            if (script.GetComponent<WaitedInteractiveObject>() is not { isUsable: true } picked) return;
            picked.SpawnRewards();
            picked.BecomeNonUsable(true);
        });
        return root;
    }

    // The block is the body; the collider over it is what the player aims at.
    private static GameObject Aimed(string name)
    {
        var root = new GameObject(name);
        var collider = root.AddComponent<BoxCollider>();
        collider.Size = Vector3.One;
        // Raised by half its height, the unit box spans 0 to 1 upwards, so the root's origin lies
        // at the block's base.
        collider.Center = new Vector3(0, 0.5f, 0);
        return root;
    }

    private static CoinSpawner Spawner(GameObject root, ShopManager.CurrencyItem currency)
    {
        var spawner = Child(root, "Rewards", new Vector3(0, 1, 0)).AddComponent<CoinSpawner>();
        spawner.transferToPlayer = true;
        spawner.easingType = EaseType.InQuad;
        spawner.defaultCurrency = currency;
        spawner.lootTemplate = Templates.Build(() => ResourceSprite.Create().GameObject);
        return spawner;
    }

    private static GameObject Child(GameObject parent, string name, Vector3 at)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, false);
        // Set after parenting, so the offset counts from the parent and not from the world.
        child.Transform.LocalPosition = at;
        return child;
    }
}
