/*
 * Holds the built-in wardrobe as a table and turns it into a working catalogue. Items makes a
 * DressupSkin of each entry, loading its model through Template and painting its picture through
 * Icon. Build puts those items and the player's skins into a new DressupSkinList and has it number
 * them, so the skin list must be filled before Build is called.
 */
using Platform.Animation;
using Platform.Rendering;

namespace Gameplay;

/// Our wardrobe: hairs for each gender, hats, jewellery, bags and shoes. The order is saved, so new items go last.
public static class DressupContent
{
    /// <summary>
    /// Categories group the list and are not places on the body: earrings, necklace and bracelet
    /// share Jewellery, bags come under Body and shoes under Legs.
    /// </summary>
    public const int Hats = 0;
    public const int Hairs = 1;
    public const int Jewellery = 2;
    public const int Body = 3;
    public const int Legs = 4;

    /// <summary>
    /// The colour only paints the icon; the model is not tinted by it.
    /// </summary>
    private record Entry(string model, int category, DressupSkin.Placement placement, SkinList.Skin.Gender gender, Color32 colour);

    /// <summary>
    /// Ids follow the position here, after the skins: with 10 skins the first hair gets 10 and the
    /// shoes, thirteenth in the table, get 22. An entry put in the middle would shift the later
    /// ids, and saved choices would point at other items.
    /// </summary>
    private static readonly Entry[] Entries =
    [
        new("dressup_hair_short", Hairs, DressupSkin.Placement.Hair, SkinList.Skin.Gender.MALE, new(90, 58, 32, 255)),
        new("dressup_hair_long", Hairs, DressupSkin.Placement.Hair, SkinList.Skin.Gender.FEMALE, new(200, 140, 50, 255)),
        new("dressup_hair_spiky", Hairs, DressupSkin.Placement.Hair, SkinList.Skin.Gender.MALE, new(32, 32, 32, 255)),
        new("dressup_hair_bun", Hairs, DressupSkin.Placement.Hair, SkinList.Skin.Gender.FEMALE, new(48, 28, 20, 255)),
        new("dressup_hat_cap", Hats, DressupSkin.Placement.Hat, SkinList.Skin.Gender.UNISEX, new(210, 60, 60, 255)),
        new("dressup_hat_top", Hats, DressupSkin.Placement.Hat, SkinList.Skin.Gender.UNISEX, new(42, 42, 52, 255)),
        new("dressup_hat_straw", Hats, DressupSkin.Placement.Hat, SkinList.Skin.Gender.UNISEX, new(224, 192, 112, 255)),
        new("dressup_earrings", Jewellery, DressupSkin.Placement.Earrings, SkinList.Skin.Gender.UNISEX, new(232, 192, 64, 255)),
        new("dressup_necklace", Jewellery, DressupSkin.Placement.Necklace, SkinList.Skin.Gender.UNISEX, new(60, 180, 230, 255)),
        new("dressup_bracelet", Jewellery, DressupSkin.Placement.Bracelets, SkinList.Skin.Gender.UNISEX, new(192, 200, 208, 255)),
        new("dressup_bag_small", Body, DressupSkin.Placement.Bag, SkinList.Skin.Gender.UNISEX, new(60, 120, 200, 255)),
        new("dressup_bag_long", Body, DressupSkin.Placement.Bag, SkinList.Skin.Gender.UNISEX, new(138, 84, 40, 255)),
        new("dressup_shoes", Legs, DressupSkin.Placement.Shoes, SkinList.Skin.Gender.UNISEX, new(60, 48, 40, 255)),
    ];

    public static List<DressupSkin> Items() => Entries.Select(Item).ToList();

    /// The wardrobe's catalogue over the player's skin list, numbered skins first.
    public static DressupSkinList Build(Transform parent, SkinList skins)
    {
        var holder = new GameObject(nameof(DressupSkinList));
        holder.Transform.SetParent(parent, false);
        var list = holder.AddComponent<DressupSkinList>();
        list.oldSkinList = skins;
        list.possibleSkins = Items();
        // Lets ChangeOrder sort the items by price later; the ids given by Init below do not
        // change with it.
        list.ChangeOrderAfterModelDownloaded = true;
        // Comes last because it numbers what the two lists hold at this moment; until then the
        // items' ids are all 0.
        list.Init();
        return list;
    }

    private static DressupSkin Item(Entry entry) => new()
    {
        category = entry.category,
        placement = entry.placement,
        gender = entry.gender,
        modelTemplate = Template(entry),
        sprite = Icon(entry.placement, entry.colour),
    };

    private static GameObject? Template(Entry entry)
    {
        var model = Resources.Load<ModelAsset>("Models/" + entry.model)?.Template;
        // A missing model gives null; the item is still listed, but SpawnItem puts nothing on for
        // it. Only the long bag needs the wrapper below, which puts DressupItemLongBag on the
        // root, where SpawnItem looks for it.
        if (model == null || entry.model != "dressup_bag_long") return model;
        // The long bag's strap follows the hand.
        return Templates.Build(entry.model, root =>
        {
            EngineObject.Instantiate(model, root.Transform);
            root.AddComponent<DressupItemLongBag>();
        });
    }

    /// A flat picture of the kind of item in its colour.
    private static Sprite Icon(DressupSkin.Placement placement, Color32 colour) => CurrencyIcons.Paint((x, y) =>
    {
        // Each arm tests whether a point lies in the shape, often a union of two parts. For a hat,
        // (0, 0) is in the crown and (0.8, -0.4) in the brim, while (0.8, 0) is in neither.
        // MathF.Abs(x) mirrors a shape, so the one earring test draws two bars around x = -0.45
        // and 0.45. The last arm is the bag, the only place not named: a box with a half ring as
        // its handle.
        var inside = placement switch
        {
            DressupSkin.Placement.Hat => (y > -0.3f && y < 0.4f && MathF.Abs(x) < 0.55f) || (y > -0.45f && y <= -0.3f && MathF.Abs(x) < 0.9f),
            DressupSkin.Placement.Hair => y > -0.2f && x * x + (y + 0.2f) * (y + 0.2f) < 0.7f || (MathF.Abs(x) > 0.45f && MathF.Abs(x) < 0.8f && y > -0.8f && y < 0),
            DressupSkin.Placement.Earrings => MathF.Abs(MathF.Abs(x) - 0.45f) < 0.15f && y > -0.5f && y < 0.2f,
            DressupSkin.Placement.Necklace => MathF.Abs(MathF.Sqrt(x * x + y * y) - 0.55f) < 0.1f && y < 0.3f || (x * x + (y + 0.6f) * (y + 0.6f) < 0.05f),
            DressupSkin.Placement.Bracelets => MathF.Abs(MathF.Sqrt(x * x + y * y) - 0.6f) < 0.15f,
            DressupSkin.Placement.Shoes => y > -0.5f && y < 0 && x > -0.8f && x < 0.8f || (y >= 0 && y < 0.4f && x > -0.8f && x < -0.1f),
            _ => MathF.Abs(x) < 0.55f && y > -0.7f && y < 0.3f || (MathF.Abs(MathF.Sqrt(x * x + (y - 0.3f) * (y - 0.3f)) - 0.3f) < 0.08f && y > 0.3f),
        };
        // Points outside the shape get alpha 0, so the picture has a transparent background.
        return inside ? colour : new Color32(0, 0, 0, 0);
    });
}
