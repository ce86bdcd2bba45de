using Common.Managers;
using Platform.Animation;
using Platform.Rendering;

namespace Gameplay;

/// The wardrobe's catalogue; blocky skins and wardrobe items share one run of ids, skins first.
public partial class DressupSkinList : Behaviour
{
    public List<DressupSkin> possibleSkins = [];
    public List<HeadInfo> headsList = [];
    public SkinList? oldSkinList;
    public bool ChangeOrderAfterModelDownloaded;
    public readonly Dictionary<int, Material> headsMaterials = [];

    /// Skins the blocky models with plain heads draw at random.
    public SkinList? AlternativeSkinList;

    private static DressupSkinList? _instance;

    static DressupSkinList() => EngineLoop.ShuttingDown += () => _instance = null;

    public static DressupSkinList? instance => _instance;

    protected override void Awake() => _instance = this;

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    /// Gives the ids; run once the skin list is filled, since the items' ids start after its skins.
    public void Init()
    {
        var next = 0;
        foreach (var skin in oldSkinList?.possibleSkins ?? []) skin.id = next++;
        foreach (var item in possibleSkins) item.id = next++;
        AlternativeSkinList?.Init();
        _instance = this;
    }

    /// A random head of that gender and kind; none when the list holds no such head.
    public Material? GetHeadMaterial(SkinList.Skin.Gender gender, HeadInfo.HeadType headType)
    {
        var matching = headsList.Where(h => h.gender == gender && h.headType == headType).ToList();
        if (matching.Count == 0) return null;
        return GetHeadMaterial(headsList.IndexOf(matching[GlobalRandom.Range(0, matching.Count)]));
    }

    public Material GetHeadMaterial(int index) =>
        headsMaterials.TryGetValue(index, out var made) ? made : CreateNewMaterial(index, headsList[index].texture);

    public Material CreateNewMaterial(int index, Texture2D? texture)
    {
        var material = new Material(Shader.Find(ModelLoader.DefaultShader)!) { Name = texture?.Name ?? "Head", MainTexture = texture };
        headsMaterials[index] = material;
        return material;
    }

    /// Cheapest first once prices arrive; a stable sort, so items of one price keep their order. Ids stay.
    public void ChangeOrder(DressupModule? module)
    {
        if (!ChangeOrderAfterModelDownloaded || module == null) return;
        possibleSkins = possibleSkins.OrderBy(item => module.GetClothesItemBasePriceValue(item.id)).ToList();
    }
}
