using Common.Gameplay;
using Common.UIWidgets;
using Gameplay;
using Platform.UI;
using States;

namespace Scenes;

/// The world's laid pickups: gem stars floating high over the four town quarters around the start, each taken once.
public static class PickupContent
{
    /// Above the highest hills, so a star never sits inside the ground.
    private const float StarHeight = 78;

    private static readonly Vector2[] StarPoints =
    [
        new(-60, -60), new(-100, -20), // harbour
        new(60, -60), new(100, -100), // old town
        new(-60, 60), new(-20, 100), // market
        new(60, 60), new(100, 20), // hills
    ];

    /// A pickup kind shown as a turning sprite that gives some of the reward; a currency's kind is drawn and flies as
    /// that currency.
    public static SinglePickupSpriteData SpritePickup(string name, Platform.Rendering.Sprite sprite, Reward? reward, CurrencyAsset? currency = null)
    {
        var behaviour = DataAsset.Create<SinglePickupBehaviourAddReward>();
        behaviour.reward = reward;
        var kind = currency == null ? DataAsset.Create<SinglePickupSpriteData>() : DataAsset.Create<SinglePickupSpriteCurrencyData>();
        if (kind is SinglePickupSpriteCurrencyData currencyKind) currencyKind.currency = currency;
        kind.Name = name;
        kind.singlePickupBehaviour = behaviour;
        kind.pickupSprite = sprite;
        kind.singlePickup = ResourceSprite.Create;
        return kind;
    }

    /// The laid pickups with their manager; each star gives some of these gems.
    public static SinglePickupManager AddManager(Func<Type, GameObject> add, Reward? gems)
    {
        ResourceSprite.pickupUITemplate = AmountIcon;
        var manager = add(typeof(SinglePickupManager)).GetComponent<SinglePickupManager>()!;
        if (gems == null) return manager;
        Lay(manager, SpritePickup("GemStar", RewardIcons.Star, gems, CurrencyHud.Currency("hard")), StarPoints);
        return manager;
    }

    /// Lays a kind floating at the points (x and z), after the pickups already laid, so their saved indexes hold.
    public static void Lay(SinglePickupManager manager, SinglePickupData kind, IEnumerable<Vector2> points)
    {
        ArgumentNullException.ThrowIfNull(manager);
        ArgumentNullException.ThrowIfNull(points);
        manager.pickupsList.allPossiblePickups.Add(kind);
        foreach (var point in points)
            manager.pickupsList.pickupDatas.Add(new SinglePickupManager.SinglePickupSpawnData { pickup = kind, location = new Vector3(point.X, StarHeight, point.Y) });
    }

    /// The map's counter kinds: one per laid pickup kind.
    public static List<MapDisplayState.PickupMapData> MapKinds(SinglePickupManager manager) =>
        [.. manager.pickupsList.allPossiblePickups.OfType<SinglePickupSpriteData>()
            .Select(kind => new MapDisplayState.PickupMapData { sprite = kind.GetSprtie(), assignedPickups = [kind] })];

    // The flying icon of a collected pickup: its picture with "+N" beside it.
    private static GameObject AmountIcon()
    {
        var icon = ViewKit.Area("PickupAmount", null, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        ((RectTransform)icon.Transform).SizeDelta = new Vector2(96, 96);
        var pair = icon.AddComponent<ImageAndText>();
        pair.image = ViewKit.Picture("Icon", icon.Transform, Vector2.Zero, Vector2.One, Color.White);
        pair.text = ViewKit.Label("Amount", icon.Transform, new Vector2(0.7f, 0), new Vector2(1.6f, 0.5f), "", 36);
        return icon;
    }
}
