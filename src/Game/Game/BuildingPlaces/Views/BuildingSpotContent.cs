using Common.Gameplay;
using Gameplay;
using Platform.Rendering;
using Tessaly;

namespace Scenes;

/// The edition's building spots with their job table: houses of one footprint for the open plot to choose from, the
/// small house offering its brick upgrade, and the garden, which once built grows a basket of coins every few minutes
/// under a "NEXT IN" countdown.
public static class BuildingSpotContent
{
    public const string ProducingBlueprint = "garden";
    public const int GrowSeconds = 300;

    /// The five-by-five ground of the houses and the hut, whatever their height.
    public static readonly Vector3Int HouseFootprint = new(5, 1, 5);

    private static readonly Color Basket = new(0.95f, 0.55f, 0.75f);
    private static readonly Color ShopColor = new(0.98f, 0.78f, 0.25f);

    /// The spots, their job table and the producers; the basket joins the pickup kinds, and the map (when there is
    /// one) shows whether a basket waits.
    public static void AddManagers(Func<Type, GameObject> add, SinglePickupManager pickups, Reward? coins, MapManager? map)
    {
        var places = add(typeof(StaticPlaceManager)).GetComponent<StaticPlaceManager>()!;
        places.icons = PlotIcons.All();
        places.blueprintPlaceTemplate = SpotTemplates.Plot();
        places.voxelPlaceTemplate = SpotTemplates.BlockSpot();
        var table = add(typeof(BlueprintStaticManager)).GetComponent<BlueprintStaticManager>()!;
        var producers = add(typeof(PickupGeneratingBlueprintsManager)).GetComponent<PickupGeneratingBlueprintsManager>()!;
        producers.pickupGeneratingMarkerTemplate = GrowingMarker;
        var basket = BasketPickup(coins);
        pickups.pickupsList.allPossiblePickups.Add(basket);
        producers.generatingBlueprints.Add(new PickupGeneratingBlueprintsManager.BlueprintWithPickup { pickup = basket, blueprint = ProducingBlueprint, spawnDuration = GrowSeconds });
        var houses = DataAsset.Create<BlueprintCategory>();
        houses.Name = "Houses";
        var gardens = DataAsset.Create<BlueprintCategory>();
        gardens.Name = "Gardens";
        // The plot the block spots' building levels count from.
        var main = DataAsset.Create<BlueprintCategory>();
        main.Name = StaticPlaceManager.MainBuildingCategory;
        table.categories = [houses, gardens, main];
        var upgrade = DataAsset.Create<TryInstantUpgrade>();
        upgrade.upgradeTo = "house_upgrade";
        table.blueprint.Add(new BlueprintStaticManager.BlueprintData { blueprintName = "house", buildingLevel = 1, category = houses, size = HouseFootprint, jobs = [upgrade] });
        // The log hut is the builder's: walking onto its marker opens the blueprint shop.
        var builders = DataAsset.Create<OpenState>();
        builders.stateOpeningBlueprint = Templates.Build("Blueprint shop", o => o.AddComponent<States.BlueprintsShopState>());
        var openers = add(typeof(StateOpeningBlueprintsManager)).GetComponent<StateOpeningBlueprintsManager>()!;
        openers.markerOffset = new Vector3(-3, 0, 0);
        openers.MarkerTemplate = ShopMarker;
        table.blueprint.Add(new BlueprintStaticManager.BlueprintData { blueprintName = "hut", buildingLevel = 1, category = houses, size = HouseFootprint, jobs = [builders] });
        table.blueprint.Add(new BlueprintStaticManager.BlueprintData { blueprintName = "house_upgrade", buildingLevel = 2, category = houses, size = HouseFootprint });
        table.blueprint.Add(new BlueprintStaticManager.BlueprintData
        {
            blueprintName = ProducingBlueprint, buildingLevel = 1, category = gardens, size = new Vector3Int(7, 1, 5), jobs = [DataAsset.Create<GenerateResources>()],
            iconType = BlueprintStaticPlace.BlueprintPlaceIconType.Producing,
        });
        if (map != null) map.GameObject.AddComponent<BlueprintsToMapDisplays>().blueprintsToMapDisplays.AddRange([GardenOnMap(), ShopOnMap()]);
    }

    /// What the decorations of the block spots cost, and the experience and passive income each brings.
    public static void Catalogue(ItemConfig catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        catalogue.items.AddRange(
        [
            Decoration(27, 30, 10, 120),
            Decoration(522, 45, 15, 180),
            Decoration(521, 15, 5, 60),
            Decoration(28, 10, 5, 40),
            Decoration(29, 20, 8, 90),
            Decoration(140, 12, 5, 50),
            Decoration(141, 18, 6, 70),
            Decoration(20, 60, 20, 240),
        ]);
    }

    private static ItemConfig.Item Decoration(ushort block, int price, int exp, float incomePerHour)
    {
        var item = DataAsset.Create<ShopItem>();
        item.Name = "block." + block.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var income = DataAsset.Create<IncomeReward>();
        income.income = incomePerHour;
        return new ItemConfig.Item
        {
            item = item,
            prices = [new PriceWrapper { currency = new CraftSoftCurrency(), defaultAmount = price }],
            rewards = [new RewardWrapper(DataAsset.Create<ExpReward>(), exp), new RewardWrapper(income, 0)],
        };
    }

    // Pale while the basket grows, bright once it waits to be taken.
    private static BlueprintsToMapDisplays.BlueprintsToMapDisplay GardenOnMap()
    {
        var garden = DataAsset.Create<ItemWrapperBlueprint>();
        garden.Name = ProducingBlueprint;
        var growing = Templates.Build(() => MapViews.Marker("GardenGrowing", Basket with { A = 0.45f }, 22));
        var ready = Templates.Build(() => MapViews.Marker("GardenReady", Basket, 30));
        return new BlueprintsToMapDisplays.BlueprintsToMapDisplay
        {
            blueprints = [garden],
            displayOnMap = () =>
            {
                var display = new GameObject("Garden on the map").AddComponent<DisplayOnMapMultipleVariants>();
                display.templateOnMap = growing;
                display.templateOnMapVariants = [growing, ready];
                return display;
            },
        };
    }

    // The builder's hut, where the blueprint shop opens.
    private static BlueprintsToMapDisplays.BlueprintsToMapDisplay ShopOnMap()
    {
        var hut = DataAsset.Create<ItemWrapperBlueprint>();
        hut.Name = "hut";
        return new BlueprintsToMapDisplays.BlueprintsToMapDisplay { blueprints = [hut], displayOnMap = () => MapViews.Show(new GameObject("Shop on the map"), MapViews.SHOP_ICON) };
    }

    private static SinglePickupSpriteData BasketPickup(Reward? coins)
    {
        var basket = PickupContent.SpritePickup("FlowerBasket", CurrencyIcons.Coin, coins);
        basket.graphicRepresentationTemplate = BasketModel;
        return basket;
    }

    // A small outlined crate of flowers turning over the sign.
    private static GameObject BasketModel()
    {
        var model = new GameObject("Basket model");
        var line = model.AddComponent<LineRenderer>();
        line.UseWorldSpace = false;
        line.StartWidth = line.EndWidth = 0.06f;
        line.StartColor = line.EndColor = Basket;
        if (Shader.Find("Unlit/Color") is { } shader) line.SharedMaterial = new Material(shader) { Name = model.Name, Color = Basket };
        line.SetPositions(SelectedBlockGraphic.CubeEdges(0.35f));
        model.AddComponent<Common.Behaviours.Rotate>().speed = 45f;
        return model;
    }

    // A ring on the ground in the shop's colour with a small house turning over it.
    private static GameObject ShopMarker()
    {
        var marker = new GameObject("Shop marker").AddComponent<StateOpeningMarker>();
        var ring = marker.GameObject.AddComponent<LineRenderer>();
        ring.UseWorldSpace = false;
        ring.Loop = true;
        ring.StartWidth = ring.EndWidth = 0.08f;
        ring.StartColor = ring.EndColor = ShopColor;
        if (Shader.Find("Unlit/Color") is { } shader) ring.SharedMaterial = new Material(shader) { Name = "Shop marker", Color = ShopColor };
        ring.SetPositions([.. Enumerable.Range(0, 24).Select(i => new Vector3(MathF.Cos(i * MathF.Tau / 24), 0.05f, MathF.Sin(i * MathF.Tau / 24)))]);
        var symbol = Point(marker, "Symbol", 1.4f);
        var cube = symbol.GameObject.AddComponent<LineRenderer>();
        cube.UseWorldSpace = false;
        cube.StartWidth = cube.EndWidth = 0.05f;
        cube.StartColor = cube.EndColor = ShopColor;
        cube.SharedMaterial = ring.SharedMaterial;
        cube.SetPositions(SelectedBlockGraphic.CubeEdges(0.3f));
        symbol.GameObject.AddComponent<Common.Behaviours.Rotate>().speed = 45f;
        marker.stateGraphicSpawnPoint = symbol;
        return marker.GameObject;
    }

    // The countdown over the model over the point where the grown pickup appears.
    private static GameObject GrowingMarker()
    {
        var marker = new GameObject("Growing marker").AddComponent<PickupGenerationMarker>();
        marker.pickupSpawnPoint = Point(marker, "Pickup point", 1f);
        marker.pickupGraphicSpawnPoint = Point(marker, "Model point", 1.6f);
        var countdown = Point(marker, "Countdown", 2.6f).GameObject.AddComponent<TextMesh>();
        countdown.FaceCamera = true;
        countdown.CharacterSize = 0.35f;
        countdown.Color = Color.White;
        marker.countdownTimer = countdown;
        return marker.GameObject;
    }

    private static Transform Point(Component owner, string name, float height)
    {
        var point = new GameObject(name).Transform;
        point.SetParent(owner.Transform, false);
        point.LocalPosition = new Vector3(0, height, 0);
        return point;
    }
}
