using Common.Managers;

namespace Gameplay;

/// The wardrobe's catalogue; blocky skins and wardrobe items share one run of ids, skins first.
public class DressupSkinList : Behaviour
{
    public List<DressupSkin> possibleSkins = [];
    public SkinList? oldSkinList;
    public bool ChangeOrderAfterModelDownloaded;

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
        _instance = this;
    }

    /// Cheapest first once prices arrive; a stable sort, so items of one price keep their order. Ids stay.
    public void ChangeOrder(DressupModule? module)
    {
        if (!ChangeOrderAfterModelDownloaded || module == null) return;
        possibleSkins = possibleSkins.OrderBy(item => module.GetClothesItemBasePriceValue(item.id)).ToList();
    }
}
