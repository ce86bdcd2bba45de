/*
 * Builds the parts avatar's catalogue in code. Build puts a ModernSkinList on a new child object,
 * creates one part object per kind of clothing, turns the static tables into choice records and
 * pairs each part with its records. A part's text constant is its name, under which the avatar
 * saves the chosen position, and for all but the outfit it also names a node group that
 * ModernAvatarTemplate defines. Outfits point at the same part objects and records as the single
 * parts, so those have to be made first.
 */
using Platform.Animation;
using Platform.Rendering;

namespace Gameplay;

/// Our parts avatar's catalogue: outfits, faces, hairstyles, tops, trousers and shoes. Choices are saved by position,
/// so new ones go at the end of their part.
public static class ModernAvatarContent
{
    /// <summary>
    /// These names are stored data: they go into choice keys such as clothes.Outfit and into flag
    /// keys such as Hairstyle.bun.unlocked. Changing a value leaves earlier saves unread, and the
    /// part falls back to position 0.
    /// </summary>
    public const string OUTFIT = "Outfit";
    public const string FACE = "Face";
    public const string HAIRSTYLE = "Hairstyle";
    public const string TOP = "Top";
    public const string TROUSERS = "Trousers";
    public const string SHOES = "Shoes";
    public const string HEADS_MODEL = "Models/avatar_parts_heads";

    /// <summary>
    /// Position counts twice: it is the saved index, and Outfits picks from this table by number,
    /// so white at 5 is the school top. Reordering would change both.
    /// </summary>
    private static readonly (string Name, Color32 Colour)[] Tops =
    [
        ("blue", new(58, 120, 200, 255)), ("red", new(200, 64, 64, 255)), ("green", new(70, 160, 90, 255)), ("yellow", new(230, 200, 60, 255)),
        ("purple", new(140, 80, 190, 255)), ("white", new(235, 235, 235, 255)), ("black", new(40, 40, 44, 255)), ("pink", new(230, 130, 175, 255)),
    ];

    private static readonly (string Name, Color32 Colour)[] Trousers =
    [
        ("navy", new(59, 63, 88, 255)), ("denim", new(70, 100, 150, 255)), ("khaki", new(160, 140, 95, 255)), ("grey", new(110, 110, 118, 255)),
        ("brown", new(110, 75, 50, 255)), ("red", new(150, 45, 55, 255)),
    ];

    private static readonly (string Name, Color32 Colour)[] Shoes =
    [
        ("brown", new(74, 58, 48, 255)), ("black", new(30, 30, 32, 255)), ("white", new(230, 230, 230, 255)), ("red", new(190, 50, 50, 255)),
    ];

    private static readonly (string Name, string Shape, Color32 Skin)[] Faces =
    [
        ("light", "square", new(232, 184, 148, 255)), ("tan", "round", new(205, 150, 110, 255)), ("brown", "long", new(150, 100, 70, 255)),
        ("pale", "wide", new(245, 210, 180, 255)), ("dark", "square", new(110, 75, 50, 255)), ("rosy", "round", new(240, 190, 160, 255)),
    ];

    /// <summary>
    /// Position 0 is what an avatar with nothing saved wears, so the bare head comes first. A null
    /// Model means no hair object; other names are looked up under Models/.
    /// </summary>
    private static readonly (string Name, string? Model, SkinList.Skin.Gender Gender, bool Special)[] Hairstyles =
    [
        ("none", null, SkinList.Skin.Gender.UNISEX, false), ("short", "dressup_hair_short", SkinList.Skin.Gender.MALE, false),
        ("long", "dressup_hair_long", SkinList.Skin.Gender.FEMALE, false), ("spiky", "dressup_hair_spiky", SkinList.Skin.Gender.MALE, false),
        // Opened by a reward, not by ads.
        ("bun", "dressup_hair_bun", SkinList.Skin.Gender.FEMALE, true),
    ];

    /// The catalogue on its own object under the parent; the first part is the outfit, so the single parts loaded
    /// after it keep the player's own choices.
    public static ModernSkinList Build(Transform parent)
    {
        var holder = new GameObject(nameof(ModernSkinList));
        holder.Transform.SetParent(parent, false);
        var list = holder.AddComponent<ModernSkinList>();
        var top = Part<ChangeableMaterialPart>(TOP);
        var trousers = Part<ChangeableMaterialPart>(TROUSERS);
        var shoes = Part<ChangeableMaterialPart>(SHOES);
        var face = Part<ChangeableMeshAndMaterialPart>(FACE);
        var hair = Part<ChangeableSceneObjectPart>(HAIRSTYLE);
        var outfit = Part<ChangeableMultiPart>(OUTFIT);
        outfit.affectedParts = [top, trousers, shoes];

        // ToList makes the records once. Outfits and the catalogue entries both read these lists,
        // and a lazy Select would create separate records for each reading.
        var tops = Tops.Select(t => Paint(TOP, t.Name, t.Colour)).ToList();
        var legs = Trousers.Select(t => Paint(TROUSERS, t.Name, t.Colour)).ToList();
        var feet = Shoes.Select(t => Paint(SHOES, t.Name, t.Colour)).ToList();
        // ModernAvatarTemplate.Parts keeps this order, so it is also the order in which saved
        // clothes are put on and in which the clothes page lays out its rows.
        list.changeableGraphicsPartWithDatas =
        [
            Entry(outfit, Outfits(top, trousers, shoes, tops, legs, feet)),
            Entry(face, Faces.Select(FaceData).ToList<ChangeableGraphicsPartData>()),
            Entry(hair, Hairstyles.Select(HairData).ToList<ChangeableGraphicsPartData>()),
            Entry(top, tops.ToList<ChangeableGraphicsPartData>()),
            Entry(trousers, legs.ToList<ChangeableGraphicsPartData>()),
            Entry(shoes, feet.ToList<ChangeableGraphicsPartData>()),
        ];
        list.avatarGraphicsPart = face;
        // Our preview camera aims at the model, so the whole avatar fits a little further off.
        list.playerFragmentOffset = new Vector3(0, -0.4f, 3.2f);
        return list;
    }

    private static T Part<T>(string name) where T : ChangeableGraphicsPart, new()
    {
        var part = DataAsset.Create<T>();
        part.Name = name;
        part.transformsName = name;
        return part;
    }

    private static ModernSkinList.ChangeableGraphicsPartWithDatas Entry(ChangeableGraphicsPart part, List<ChangeableGraphicsPartData> datas) =>
        new() { ChangeableGraphicsPart = part, changeableGraphicsPartDatas = datas };

    private static ChangeableMaterialPartData Paint(string part, string name, Color32 colour)
    {
        var data = Data<ChangeableMaterialPartData>(part, name);
        data.material = Material(part + " " + name, colour);
        data.render = Swatch(colour);
        return data;
    }

    /// The first outfit is "as chosen": it changes nothing, so a fresh player keeps the single parts' first choices.
    private static List<ChangeableGraphicsPartData> Outfits(ChangeableGraphicsPart top, ChangeableGraphicsPart trousers, ChangeableGraphicsPart shoes,
        List<ChangeableMaterialPartData> tops, List<ChangeableMaterialPartData> legs, List<ChangeableMaterialPartData> feet)
    {
        // The numbers are positions in the three lists: sporty with 1, 3, 2 is a red top, grey
        // trousers and white shoes. A number past the end throws while the catalogue is being
        // built.
        ChangeableMultiPartData Outfit(string name, int t, int l, int f)
        {
            var data = Data<ChangeableMultiPartData>(OUTFIT, name);
            data.changeableGraphicPartWithDatas =
            [
                new() { changeableGraphicsPart = top, ChangeableGraphicsPartData = tops[t] },
                new() { changeableGraphicsPart = trousers, ChangeableGraphicsPartData = legs[l] },
                new() { changeableGraphicsPart = shoes, ChangeableGraphicsPartData = feet[f] },
            ];
            data.render = CurrencyIcons.Paint((x, y) => y > 0.2f ? Tops[t].Colour : y > -0.5f ? Trousers[l].Colour : Shoes[f].Colour);
            return data;
        }
        var asChosen = Data<ChangeableMultiPartData>(OUTFIT, "as chosen");
        // Points where |x| and |y| differ by less than 0.12 form a grey diagonal cross: (0.5,
        // -0.45) is on it, (0.5, 0.2) is clear.
        asChosen.render = CurrencyIcons.Paint((x, y) => MathF.Abs(MathF.Abs(x) - MathF.Abs(y)) < 0.12f ? new Color32(200, 200, 200, 255) : new Color32(0, 0, 0, 0));
        return [asChosen, Outfit("school", 5, 0, 1), Outfit("sporty", 1, 3, 2), Outfit("garden", 2, 2, 0)];
    }

    private static ChangeableGraphicsPartData FaceData((string Name, string Shape, Color32 Skin) face)
    {
        var data = Data<ChangeableMeshAndMaterialPartData>(FACE, face.Name);
        var heads = Resources.Load<ModelAsset>(HEADS_MODEL)?.Template;
        // The shape is a child's name in the heads model, so light and dark share the square one
        // and differ in skin. A missing model, child or filter ends in a null mesh instead of an
        // exception.
        data.mesh = heads?.Transform.Find(face.Shape)?.GetComponent<MeshFilter>()?.SharedMesh;
        data.material = Material(FACE + " " + face.Name, face.Skin);
        data.render = CurrencyIcons.Paint((x, y) =>
        {
            // The eyes are tested first because they lie within the skin square. The inner Abs
            // folds x, so one test gives both: -0.3 and 0.3 are each 0.05 from 0.35.
            if (MathF.Abs(y - 0.15f) < 0.12f && MathF.Abs(MathF.Abs(x) - 0.35f) < 0.12f) return new Color32(40, 40, 56, 255);
            return MathF.Abs(x) < 0.8f && MathF.Abs(y) < 0.8f ? face.Skin : new Color32(0, 0, 0, 0);
        });
        return data;
    }

    private static ChangeableGraphicsPartData HairData((string Name, string? Model, SkinList.Skin.Gender Gender, bool Special) hair)
    {
        var data = Data<ChangeableSceneObjectPartData>(HAIRSTYLE, hair.Name);
        data.sceneObject = hair.Model == null ? null : Resources.Load<ModelAsset>("Models/" + hair.Model)?.Template;
        data.gender = hair.Gender;
        data.customUnlock = hair.Special;
        var colour = hair.Model == null ? new Color32(200, 200, 200, 255) : new Color32(90, 58, 32, 255);
        // The upper part of a disc centred at (0, -0.1) with squared radius 0.7: (0, 0.7) gives
        // 0.64 and is painted, (0.8, 0.2) gives 0.73 and is clear.
        data.render = CurrencyIcons.Paint((x, y) => y > -0.1f && x * x + (y + 0.1f) * (y + 0.1f) < 0.7f ? colour : new Color32(0, 0, 0, 0));
        return data;
    }

    private static T Data<T>(string part, string name) where T : ChangeableGraphicsPartData, new()
    {
        var data = DataAsset.Create<T>();
        // ModernSkinList builds its unlock and hide keys from this name, so it must stay stable
        // and differ between choices; the prefix keeps the red top apart from the red shoes.
        data.Name = part + "." + name;
        return data;
    }

    private static Material Material(string name, Color32 colour) =>
        new(Shader.Find(ModelLoader.DefaultShader)!) { Name = name, Color = colour };

    private static Sprite Swatch(Color32 colour) => CurrencyIcons.Paint((x, y) => MathF.Abs(x) < 0.8f && MathF.Abs(y) < 0.8f ? colour : new Color32(0, 0, 0, 0));
}
