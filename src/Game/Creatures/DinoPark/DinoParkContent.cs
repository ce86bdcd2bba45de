using Mobs;
using Platform.Animation;
using Platform.Physics;
using Tessaly;

namespace Gameplay;

/// The park's authored content: the dinosaur species with their prices, the habitat blueprint's job with its slots,
/// viewpoint and marker.
public static class DinoParkContent
{
    public const string HABITAT = "dino_habitat";
    /// The habitat's second stage: the same yard with room for five dinosaurs.
    public const string HABITAT_LARGE = "dino_habitat_large";
    public const int HABITAT_LARGE_PRICE = 1500;
    public const string FACTORY = "dino_factory";
    public const int HABITAT_LEVEL = 1;
    public const string RAPTOR = "HabitatDweller-Raptor";
    public const string LONGNECK = "HabitatDweller-Longneck";
    public const string TRICERATOPS = "HabitatDweller-Triceratops";
    public const string REGISTER = "dino_register";
    public const string BONE_HOUSE = "dino_bonehouse";
    public const string BONES = "bonecurrency";
    public const string LEAVES = "DinoFood-Leaves";
    public const string FRUIT = "DinoFood-Fruit";
    public const string SOAP = "DinoSoap";
    /// What a dinosaur that wants care shows over its head, and the use button's picture, per activity.
    // The dinosaurs' models bow the neck, which carries the head.
    private const string Neck = "body/neck";
    public static readonly string[] CareIcons = ["dino.wash", "dino.feed"];

    /// The yard is nine blocks square; its dinosaurs stand on three floor blocks inside the fence.
    public static readonly Vector3Int HabitatFootprint = new(9, 2, 9);
    public static readonly List<Vector3> SlotCells = [new(2, 0, 4), new(4, 0, 6), new(6, 0, 4)];
    public static readonly List<Vector3> LargeSlotCells = [.. SlotCells, new(2, 0, 7), new(6, 0, 7)];

    /// The one bone currency every price and reward of the park names, so the shop's entry finds its picture.
    public static readonly BoneCurrency Bones = new() { name = nameof(BoneCurrency) };

    /// Raptors come first and one is given; the longneck is bought once for bones, then for coins; the triceratops
    /// is found or tamed. With the shop, bones are listed there and coin prices name the shop's own coins.
    public static void Fill(ItemConfig catalogue, ShopManager? shop = null)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        var coinEntry = shop?.currencies.Find(c => c.id == "soft");
        var coins = coinEntry?.currency ?? new CraftSoftCurrency();
        // The purse shows bones in the same row as the coins.
        if (shop != null && !shop.currencies.Exists(c => c.id == BONES))
            shop.currencies.Add(new ShopManager.CurrencyItem { id = BONES, sprite = BonePicture(), currency = Bones, currencyTemplate = coinEntry?.currencyTemplate });
        catalogue.items.Add(Species(RAPTOR, "dino_raptor", coins, 150, 400));
        catalogue.items.Add(Species(LONGNECK, "dino_longneck", coins, 300, 800));
        catalogue.items.Add(Species(TRICERATOPS, "dino_triceratops", coins, 500, 1200));
        catalogue.items.Add(Food(LEAVES, "pony_hay", new PriceWrapper { currency = coins, defaultAmount = 30 }));
        catalogue.items.Add(Food(FRUIT, "pony_apple", new PriceWrapper { currency = Bones, defaultAmount = 40 }));
        catalogue.items.Add(Soap(new PriceWrapper { currency = coins, defaultAmount = 25 }));
        var stage = DataAsset.Create<HabitatStageItem>();
        stage.Name = HABITAT_LARGE;
        catalogue.items.Add(new ItemConfig.Item { item = stage, prices = [new PriceWrapper { currency = coins, defaultAmount = HABITAT_LARGE_PRICE }] });
    }

    private static ItemConfig.Item Food(string name, string model, PriceWrapper price)
    {
        var food = DataAsset.Create<FoodItem>();
        food.Name = name;
        var template = Resources.Load<ModelAsset>("Models/" + model)?.Template;
        food.minigameTemplate = template;
        food.sprite = template != null ? TemplatePicture.Of(template) : null;
        return new ItemConfig.Item { item = food, prices = [price] };
    }

    private static ItemConfig.Item Soap(PriceWrapper price)
    {
        var soap = DataAsset.Create<SoapItem>();
        soap.Name = SOAP;
        soap.sprite = Resources.Load<ModelAsset>("Models/soap_bubble")?.Template is { } bubble ? TemplatePicture.Of(bubble) : null;
        return new ItemConfig.Item { item = soap, prices = [price] };
    }

    /// The bone model as a picture, for the shop row and rewards that pay bones.
    public static Platform.Rendering.Sprite? BonePicture() =>
        Resources.Load<ModelAsset>("Models/bone")?.Template is { } model ? TemplatePicture.Of(model) : null;

    private static ItemConfig.Item Species(string name, string model, CurrencyAsset coinCurrency, int coins, int bones)
    {
        var species = DataAsset.Create<HabitatDwellerItem>();
        species.Name = name;
        species.dwellerType = HabitatDwellerItem.DwellerType.Land;
        species.dwellerTemplate = Dweller(name, model);
        species.petTemplate = Rideable(species, model);
        species.sprite = Resources.Load<ModelAsset>("Models/" + model)?.Template is { } picture ? TemplatePicture.Of(picture) : null;
        species.dwellerUIGraphicsTemplate = Picture(name, species.sprite);
        return new ItemConfig.Item
        {
            item = species,
            prices = [new PriceWrapper { currency = coinCurrency, defaultAmount = coins }, new PriceWrapper { currency = Bones, defaultAmount = bones }],
        };
    }

    // The dinosaur out in the world: wild it is tamed by feeding in the park, tamed it is a companion to ride.
    private static GameObject Rideable(HabitatDwellerItem species, string model) => CreatureTemplates.FromModel(species.Name + "-Pet", model, root =>
    {
        var asset = Resources.Load<ModelAsset>("Models/" + model)!;
        MobAnimator.Eats(MobAnimator.Attach(root, asset.Clip("idle"), asset.Clip("walk")), Neck);
        CreatureTemplates.Fit<AnimalMob, MobNavigator>(root, AnimalMob.AnimalLogic.WANDER, 1f, o =>
        {
            o.AddComponent<Pettable>().unlockOnTame = species;
            o.AddComponent<Mountable>().relativeMountPos = new Vector3(0, 2.2f, 0);
            Trough(o);
        });
    });

    private static void Trough(GameObject root)
    {
        var feeding = PonyCareRig.Helper<PetHelperPonyFeeding>(root, "FeedingHelper", new Vector3(1.5f, 1.5f, 2.4f), new Vector3(0, 0.7f, 0.6f));
        PonyCareRig.Feeding(feeding, new Vector3(0, 0, 1.4f));
    }

    // What a slot's widget on the habitat screen shows of its dinosaur.
    private static GameObject Picture(string name, Platform.Rendering.Sprite? sprite) => Templates.Build(name + " picture", root =>
    {
        var rect = root.UseTransform<Platform.UI.RectTransform>();
        rect.AnchorMin = new Vector2(0.1f, 0.1f);
        rect.AnchorMax = new Vector2(0.9f, 0.9f);
        rect.SizeDelta = Vector2.Zero;
        var image = root.AddComponent<Platform.UI.Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
    });

    // A placed dinosaur idles where it stands; its graphics grow as it is cared for.
    private static GameObject Dweller(string name, string model) => Templates.Build(name, root =>
    {
        var holder = new GameObject("Graphics");
        holder.Transform.SetParent(root.Transform, false);
        if (Resources.Load<ModelAsset>("Models/" + model) is { } asset)
        {
            var graphics = EngineObject.Instantiate(asset.Template!);
            graphics.Transform.SetParent(holder.Transform, false);
            MobAnimator.Eats(MobAnimator.Attach(graphics, asset.Clip("idle"), asset.Clip("walk")), Neck);
        }
        var dweller = root.AddComponent<HabitatDweller>();
        dweller.graphicsHolder = holder.Transform;
        var box = root.AddComponent<BoxCollider>();
        box.Center = new Vector3(0, 0.8f, 0);
        box.Size = new Vector3(1, 1.6f, 1.6f);
        root.Layer = MobsLayer.Mobs;
        Care(root);
    });

    // A dinosaur asks for a wash or a meal every few minutes; its screens fly the camera beside it.
    private static void Care(GameObject root)
    {
        Trough(root);
        var cleaning = PonyCareRig.Helper<PetHelperPonyCleaning>(root, "CleaningHelper", new Vector3(2.3f, 1.6f, 0.3f), new Vector3(0, 0.7f, 0));
        PonyCareRig.Cleaning(cleaning, new Vector3(0, 0.75f, 0), new Vector3(0.65f, 0.6f, 1.3f));
        var care = root.AddComponent<HabitatDwellerMinigames>();
        care.cleaningHelper = cleaning;
        care.cooldownKey = "dino";
        care.cooldownInMinutesDefault = 5;
        care.isRotatable = false;
        care.isDestroyable = false;
        care.nonVoxel = true;
        care.indicatorIconSpriteNames = CareIcons;
        // The dirt shows only while a wash is due.
        if (cleaning.particleSystem is { } dirt)
        {
            dirt.RateOverTime = 12;
            dirt.GameObject.SetActive(false);
        }
        var indicator = new GameObject("CareIndicator");
        indicator.Transform.SetParent(root.Transform, false);
        indicator.Transform.LocalPosition = new Vector3(0, 2.2f, 0);
        indicator.AddComponent<Common.Behaviours.Rotate>().speed = 90f;
        care.usableIndicator = indicator;
        care.indicatorIcons = [Icon(indicator.Transform, "soap_bubble", 3f), Icon(indicator.Transform, "pony_apple", 2f)];
        indicator.SetActive(false);
    }

    private static GameObject Icon(Transform parent, string model, float scale)
    {
        var icon = new GameObject(model + " icon");
        icon.Transform.SetParent(parent, false);
        icon.Transform.LocalScale = Vector3.One * scale;
        if (Resources.Load<ModelAsset>("Models/" + model)?.Template is { } template)
            EngineObject.Instantiate(template).Transform.SetParent(icon.Transform, false);
        icon.SetActive(false);
        return icon;
    }

    /// The habitat's two stages in the building spots' job table; the first upgrades to the second.
    public static IEnumerable<BlueprintStaticManager.BlueprintData> HabitatRows(BlueprintCategory? category)
    {
        yield return HabitatRow(HABITAT, SlotCells, HABITAT_LARGE, category);
        yield return HabitatRow(HABITAT_LARGE, LargeSlotCells, "", category);
    }

    private static BlueprintStaticManager.BlueprintData HabitatRow(string name, List<Vector3> cells, string nextStage, BlueprintCategory? category)
    {
        var job = DataAsset.Create<HabitatJob>();
        job.dwellerType = HabitatDwellerItem.DwellerType.Land;
        job.slotCells = cells;
        job.nextBlueprintStage = nextStage;
        job.slotTemplate = Slot();
        job.cameraOffsetTemplate = Templates.Build("HabitatViewpoint", view =>
        {
            // From behind the entrance, above the fence, looking down into the yard.
            view.Transform.LocalPosition = new Vector3(0, 6, -4);
            view.Transform.LocalRotation = Quaternion.Euler(40, 0, 0);
        });
        return new BlueprintStaticManager.BlueprintData { blueprintName = name, buildingLevel = HABITAT_LEVEL, category = category, size = HabitatFootprint, jobs = [job] };
    }

    // A sandy pad on the floor block; the dinosaur stands on its top.
    private static GameObject Slot() => Templates.Build("HabitatSlot", root =>
    {
        root.Transform.LocalPosition = new Vector3(0.5f, 1, 0.5f);
        var slot = root.AddComponent<HabitatSlot>();
        if (Resources.Load<ModelAsset>("Models/habitat_slot")?.Template is { } pad)
        {
            slot.emptySlotGraphics = EngineObject.Instantiate(pad);
            slot.emptySlotGraphics.Transform.SetParent(root.Transform, false);
        }
        var box = root.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(0.8f, 0.2f, 0.8f);
    });

    /// The rows of the park's cash register, factory and bone building in the building spots' job table.
    public static IEnumerable<BlueprintStaticManager.BlueprintData> IncomeRows()
    {
        var register = DataAsset.Create<SoftFactoryJob>();
        var factory = DataAsset.Create<SoftFactoryJob>();
        factory.isFactory = true;
        var bones = DataAsset.Create<BoneFactoryJob>();
        var size = new Vector3Int(5, 2, 5);
        yield return new BlueprintStaticManager.BlueprintData { blueprintName = REGISTER, buildingLevel = 1, size = size, jobs = [register] };
        yield return new BlueprintStaticManager.BlueprintData { blueprintName = FACTORY, buildingLevel = 1, size = size, jobs = [factory] };
        yield return new BlueprintStaticManager.BlueprintData { blueprintName = BONE_HOUSE, buildingLevel = 1, size = size, jobs = [bones] };
    }

    /// The bones the park pays, with their picture.
    public static Common.Gameplay.Reward BoneReward()
    {
        var bones = DataAsset.Create<CurrencyReward>();
        bones.Name = bones.key = BONES;
        bones.currency = Bones;
        bones.baseSprite = BonePicture();
        return bones;
    }

    /// The pickup over an income building: what waits there, and the till or bone that says what it pays.
    public static GameObject IncomeMarker() => Templates.Build("IncomeMarker", root =>
    {
        var marker = root.AddComponent<Common.Behaviours.SimplePickupMarker>();
        var trigger = root.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        trigger.Radius = 1.2f;
        trigger.Center = new Vector3(0, 1, 0);
        var picture = new GameObject("Picture");
        picture.Transform.SetParent(root.Transform, false);
        picture.Transform.LocalPosition = new Vector3(0, 2.2f, 0);
        var sprite = picture.AddComponent<Platform.Rendering.SpriteRenderer>();
        sprite.Billboard = true;
        marker.rewardSprite = sprite;
        var label = new GameObject("Amount");
        label.Transform.SetParent(root.Transform, false);
        label.Transform.LocalPosition = new Vector3(0, 3, 0);
        var text = label.AddComponent<Platform.Rendering.TextMesh>();
        text.FaceCamera = true;
        text.CharacterSize = 0.35f;
        text.Color = Color.White;
        marker.text = text;
        if (Resources.Load<ModelAsset>("Models/cash_register")?.Template is { } till) EngineObject.Instantiate(till).Transform.SetParent(root.Transform, false);
    });

    /// The habitat's entrance sign, stood a little before the spot's own marker.
    public static GameObject Marker() => Templates.Build("HabitatMarker", root =>
    {
        root.Transform.LocalPosition = new Vector3(0, 0, -1);
        if (Resources.Load<ModelAsset>("Models/habitat_marker")?.Template is { } sign)
            EngineObject.Instantiate(sign).Transform.SetParent(root.Transform, false);
        root.AddComponent<HabitatBlueprintMarker>();
    });
}
