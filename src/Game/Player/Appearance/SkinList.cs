using Platform.Animation;
using Platform.Rendering;

namespace Gameplay;

/// An ordered list of skins, each turned into a model material and three flat shop sprites cut from its texture.
public partial class SkinList : Behaviour
{
    public class SpriteP
    {
        public Sprite sprite;
        public Skin skin;

        public SpriteP(Sprite sprite, Skin skin)
        {
            this.sprite = sprite;
            this.skin = skin;
        }
    }

    public List<Skin> possibleSkins = [];
    public Dictionary<Skin.Gender, float> genderProbabilities = [];
    public float sumOfWeights;
    private Dictionary<BodyPart, Dictionary<string, SpriteP>>? clothesSprites;
    private Dictionary<int, Material> clothesMaterials = [];

    private static SkinList? _instance;

    /// The player's own skins, merged from the player-only lists; none until the skin manager makes it.
    public static SkinList? customPlayerSkinList;

    static SkinList() => EngineLoop.ShuttingDown += () =>
    {
        _instance = null;
        customPlayerSkinList = null;
    };

    /// The list the player's own model wears and the clothes screens show.
    public static SkinList? playerList => customPlayerSkinList ?? instance;

    public static SkinList? instance
    {
        get
        {
            if (_instance == null) _instance = GameObject.FindFirstObjectByType<SkinList>();
            return _instance;
        }
    }

    protected override void Awake()
    {
        if (_instance == null) _instance = this;
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
        if (customPlayerSkinList == this) customPlayerSkinList = null;
    }

    public void Init()
    {
        clothesMaterials = [];
        CreateSprites();
        RestoreIds();
    }

    /// Each skin's id becomes its place in the list.
    public void RestoreIds()
    {
        for (int i = 0; i < possibleSkins.Count; i++) possibleSkins[i].id = i;
    }

    public Dictionary<BodyPart, Dictionary<string, SpriteP>> shopSprites
    {
        get
        {
            if (clothesSprites == null || clothesSprites[BodyPart.Head].Count != possibleSkins.Count) CreateSprites();
            return clothesSprites!;
        }
    }

    public Sprite getSprite(BodyPart part, int index)
    {
        if (clothesSprites == null) CreateSprites();
        var skin = possibleSkins[index];
        if (!clothesSprites![part].TryGetValue(skin.texture.Name, out var entry) || entry.sprite == null) CreateSprite(skin);
        return clothesSprites[part][skin.texture.Name].sprite;
    }

    /// Head, body and legs of every skin that one more watched ad opens.
    public List<Sprite> GetNextToUnlockSprites()
    {
        var sprites = new List<Sprite>();
        foreach (var skin in possibleSkins.Where(s => ClothesUnlock.TabAdsNeededForItem(s.id) == 1))
            foreach (var part in Enum.GetValues<BodyPart>()) sprites.Add(shopSprites[part][skin.texture.Name].sprite);
        return sprites;
    }

    /// The model material of a skin; any index wraps round the list.
    public Material GetClothes(int index)
    {
        int key = ((index % possibleSkins.Count) + possibleSkins.Count) % possibleSkins.Count;
        if (!clothesMaterials.TryGetValue(key, out var material))
            material = CreateNewMaterial(key, possibleSkins[key].texture);
        return material;
    }

    /// A skin drawn by the weights of the skins' genders: a roulette walked until its running sum passes `random`
    /// (in 0 … 1) times the whole; past every slot it is the last skin, and with no skins the first.
    public int FindRandomSkin(float random)
    {
        float sum = 0;
        float aim = sumOfWeights * random;
        for (int i = 0; i < possibleSkins.Count; i++)
        {
            sum += genderProbabilities.GetValueOrDefault(possibleSkins[i].gender);
            if (sum > aim) return i;
        }
        return Math.Max(0, possibleSkins.Count - 1);
    }

    /// One skin of a gender, each equally likely; the first skin when none is of that gender.
    public int RandomIndexOf(Skin.Gender gender)
    {
        var matching = Enumerable.Range(0, possibleSkins.Count).Where(i => possibleSkins[i].gender == gender).ToList();
        return matching.Count == 0 ? 0 : matching[GlobalRandom.Range(0, matching.Count)];
    }

    public void AddPossibleSkin(Skin skin) => possibleSkins.Add(new Skin(skin, possibleSkins.Count));

    public void AddPossibleSkin(IEnumerable<Skin> skins)
    {
        foreach (var skin in skins.ToList()) AddPossibleSkin(skin);
    }

    /// A gender without a weight weighs nothing, so a list holding player-only skins still sums.
    public void SetGenderProbabilities(Dictionary<Skin.Gender, float> map)
    {
        genderProbabilities = map;
        sumOfWeights = possibleSkins.Sum(skin => map.GetValueOrDefault(skin.gender));
    }

    public void CreateSprites()
    {
        clothesSprites = new Dictionary<BodyPart, Dictionary<string, SpriteP>>
        {
            [BodyPart.Head] = new(StringComparer.Ordinal),
            [BodyPart.Body] = new(StringComparer.Ordinal),
            [BodyPart.Legs] = new(StringComparer.Ordinal),
        };
        foreach (var skin in possibleSkins) CreateSprite(skin);
    }

    public void CreateSprite(Skin skin)
    {
        if (clothesSprites == null) CreateSprites();
        var key = skin.texture.Name;
        clothesSprites![BodyPart.Head][key] = new SpriteP(Cut(skin.texture, new Rect(8, 48, 8, 8)), skin);
        var body = CreateBodyTexture(skin.texture);
        clothesSprites[BodyPart.Body][key] = new SpriteP(Cut(body, new Rect(0, 0, 16, 12)), skin);
        var legs = CreateLegsTexture(skin.texture);
        clothesSprites[BodyPart.Legs][key] = new SpriteP(Cut(legs, new Rect(0, 0, 8, 13)), skin);
    }

    /// Torso between the two arms, with rounded shoulders, gaps under the arms and a neck notch.
    public static Texture2D CreateBodyTexture(Texture2D texture)
    {
        var body = NewPicture(texture.Name + " body", 16, 12);
        Copy(texture, 20, 32, body, 4, 0, 8, 12);
        Copy(texture, 44, 32, body, 0, 0, 4, 12);
        Copy(texture, 36, 0, body, 12, 0, 4, 12);
        foreach (var (x, y) in new[] { (0, 11), (1, 11), (0, 10), (15, 11), (14, 11), (15, 10) }) body.SetPixel(x, y, Clear);
        for (int y = 0; y <= 5; y++)
        {
            body.SetPixel(3, y, Clear);
            body.SetPixel(12, y, Clear);
        }
        for (int x = 6; x <= 9; x++) body.SetPixel(x, 11, Clear);
        body.Apply();
        return body;
    }

    /// Both legs under the torso's lowest row, parted below the top three rows.
    public static Texture2D CreateLegsTexture(Texture2D texture)
    {
        var legs = NewPicture(texture.Name + " legs", 8, 13);
        legs.WrapMode = TextureWrapMode.Clamp;
        Copy(texture, 4, 32, legs, 0, 0, 4, 12);
        Copy(texture, 20, 0, legs, 4, 0, 4, 12);
        Copy(texture, 20, 32, legs, 0, 12, 8, 1);
        for (int y = 0; y <= 9; y++)
        {
            legs.SetPixel(3, y, Clear);
            legs.SetPixel(4, y, Clear);
        }
        legs.Apply();
        return legs;
    }

    public Material CreateNewMaterial(int index, Texture2D texture)
    {
        var material = new Material(Shader.Find(ModelLoader.DefaultShader)!) { Name = texture.Name, MainTexture = texture };
        clothesMaterials[index] = material;
        return material;
    }

    private static readonly Color32 Clear = new(0, 0, 0, 0);

    private static Sprite Cut(Texture2D texture, Rect rect) => Sprite.Create(texture, rect, Vector2.Zero, Sprite.DefaultPixelsPerUnit);

    private static Texture2D NewPicture(string name, int width, int height) =>
        new(width, height) { Name = name, FilterMode = FilterMode.Point };

    private static void Copy(Texture2D from, int x, int y, Texture2D to, int toX, int toY, int width, int height) =>
        to.SetPixels32(toX, toY, width, height, from.GetPixels32(x, y, width, height));
}
