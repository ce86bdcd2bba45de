/*
 * Instantiates wardrobe models at a character's attachment points and keeps the copies by place,
 * so a new item replaces the one before it. Start gives the character a hair first and then,
 * unless it is an NPC, puts on the saved items and sees to the shoes. Spawning goes through
 * SpawnItem, which finds the points in templatePlacements, records the copies in
 * instantiatedObjects and saves the choice through clothesLoader only when told it was bought.
 * Saved ids are looked up in DressupSkinList, so its Init must have numbered the catalogue first.
 */
using Platform.Diagnostics;
using Platform.Rendering;

namespace Gameplay;

/// Puts wardrobe items on a character's attachment points, one item per place, and dresses the player as saved.
public partial class DressupClothesPlacement : Behaviour
{
    public Placement[] templatePlacements = [];
    /// <summary>
    /// The copies by place. DespawnItem empties a list but leaves its key, so a key alone does not
    /// prove that something is worn there.
    /// </summary>
    public Dictionary<DressupSkin.Placement, List<GameObject>> instantiatedObjects = [];
    public bool getRandomHair;
    public bool ignoreStart;
    public DressupClothesSaveLoad clothesLoader = new();
    public Transform? highBagPlacement;
    public int editorHairIndex = -1;

    private static List<DressupSkin> Catalogue => DressupSkinList.instance?.possibleSkins ?? [];

    private PlayerGraphic? Graphic => GetComponentInChildren<PlayerGraphic>(true);

    protected override void Start()
    {
        if (ignoreStart) return;
        var look = Graphic?.GetOldPlayerGraphicController();
        // Hair comes before the NPC check so that NPCs get one too. Loading comes after it because
        // it clears the places before it fills them.
        SpawnRandomHair(look?.gender ?? SkinList.Skin.Gender.MALE);
        if (look == null || look.isNPC) return;
        LoadClothesFromPrefs();
        SpawnShoes();
    }

    public Placement? GetPlacement(DressupSkin.Placement placement) => templatePlacements.FirstOrDefault(p => p.placement == placement);

    public void SpawnItem(DressupSkin? skin, bool bought)
    {
        // Returns before the old item is removed, so an item without a model leaves the place as
        // it was.
        if (skin?.modelTemplate == null) return;
        if (instantiatedObjects.ContainsKey(skin.placement))
        {
            DespawnItem(skin.placement);
            instantiatedObjects.Remove(skin.placement);
        }
        var record = GetPlacement(skin.placement);
        if (record == null)
        {
            Log.Error("CLOTHING PLACEMENT NOT FOUND");
            return;
        }
        var placed = new List<GameObject>();
        foreach (var point in record.transforms)
        {
            var copy = Instantiate(skin.modelTemplate, point);
            copy.Transform.LocalScale = Vector3.One;
            copy.Transform.LocalPosition = Vector3.Zero;
            copy.Transform.LocalRotation = Quaternion.Identity;
            // Runs after the local pose is reset: a long bag moves under the hand with its world
            // pose kept, so it must already sit at its point.
            if (skin.placement == DressupSkin.Placement.Bag) copy.GetComponent<DressupItem>()?.ItemCreated(new DressupLongBagItemContext(highBagPlacement));
            if (skin.placement == DressupSkin.Placement.Shoes) TintLikeLegs(copy);
            placed.Add(copy);
        }
        instantiatedObjects[skin.placement] = placed;
        if (bought) clothesLoader.SaveSkin(skin.placement, skin.id);
    }

    public void DespawnItem(DressupSkin.Placement placement)
    {
        if (!instantiatedObjects.TryGetValue(placement, out var placed)) return;
        foreach (var copy in placed) Destroy(copy);
        placed.Clear();
    }

    public void TakeItemOff(DressupSkin skin)
    {
        DespawnItem(skin.placement);
        // An unsaved place also reads as -1, and SpawnById ignores negative ids, so the place
        // stays empty at the next load.
        clothesLoader.SaveSkin(skin.placement, -1);
    }

    public void SpawnById(int id)
    {
        if (id < 0) return;
        SpawnItem(Catalogue.FirstOrDefault(item => item.id == id), false);
    }

    public void LoadClothesFromPrefs()
    {
        // Clears the places in a pass of its own, since SpawnById does nothing for -1 or an
        // unknown id and the old item would otherwise stay on.
        foreach (var record in templatePlacements) DespawnItem(record.placement);
        foreach (var record in templatePlacements) SpawnById(clothesLoader.GetSkinIndex(record.placement));
    }

    /// The first shoes of the wardrobe for a player who has none saved; bought shoes stay on.
    public void SpawnShoes()
    {
        if (clothesLoader.GetSkinIndex(DressupSkin.Placement.Shoes) < 0)
            SpawnItem(Catalogue.FirstOrDefault(item => item.placement == DressupSkin.Placement.Shoes), true);
        UpdateShoesMaterial();
    }

    /// <summary>
    /// Shoes take the legs' material when they are spawned, so a later change of legs reaches them
    /// only through this call.
    /// </summary>
    public void UpdateShoesMaterial()
    {
        if (!instantiatedObjects.TryGetValue(DressupSkin.Placement.Shoes, out var shoes)) return;
        foreach (var shoe in shoes) TintLikeLegs(shoe);
    }

    /// Characters draw a hair of their own gender; unisex hairs are for nobody in particular.
    public void SpawnRandomHair(SkinList.Skin.Gender gender)
    {
        var hairs = Catalogue.Where(item => item.placement == DressupSkin.Placement.Hair && item.gender == gender).ToList();
        if (hairs.Count == 0) return;
        // The upper bound is exclusive: three hairs give index 0 or 1, two give only 0, and a
        // single hair skips the draw.
        if (getRandomHair)
        {
            // The last hair of the gender is kept for the player's own choice.
            SpawnItem(hairs[hairs.Count == 1 ? 0 : GlobalRandom.Range(0, hairs.Count - 1)], false);
            return;
        }
        SpawnItem(hairs[0], false);
        // Saves only when no hair is saved, so an earlier choice survives and a first-time
        // player's hair is still there after the load.
        if (clothesLoader.GetSkinIndex(DressupSkin.Placement.Hair) < 0) clothesLoader.SaveSkin(DressupSkin.Placement.Hair, hairs[0].id);
    }

    /// <summary>
    /// The id here is a position among the hairs of both genders, not a catalogue id; one out of
    /// range changes nothing.
    /// </summary>
    public void SpawnHair(int id)
    {
        var hairs = Hairs();
        if (id >= 0 && id < hairs.Count) SpawnItem(hairs[id], false);
    }

    public void NextHair()
    {
        var hairs = Hairs();
        if (hairs.Count == 0) return;
        // Starting from -1, the first call shows hair 0; with four hairs, 3 wraps round to 0.
        editorHairIndex = (editorHairIndex + 1) % hairs.Count;
        SpawnItem(hairs[editorHairIndex], false);
    }

    public void HideHat() => FirstOf(DressupSkin.Placement.Hat)?.SetActive(false);

    public void ShowHat() => FirstOf(DressupSkin.Placement.Hat)?.SetActive(true);

    public void ToggleHair(bool newState) => FirstOf(DressupSkin.Placement.Hair)?.SetActive(newState);

    private static List<DressupSkin> Hairs() => Catalogue.Where(item => item.placement == DressupSkin.Placement.Hair).ToList();

    private GameObject? FirstOf(DressupSkin.Placement placement) =>
        instantiatedObjects.TryGetValue(placement, out var placed) && placed.Count > 0 && placed[0] != null ? placed[0] : null;

    private void TintLikeLegs(GameObject shoe)
    {
        var look = Graphic?.GetOldPlayerGraphicController();
        var list = SkinList.instance;
        if (look == null || list == null || list.possibleSkins.Count == 0) return;
        var material = list.GetClothes(look.GetCurrentCloth(BodyPart.Legs));
        foreach (var renderer in shoe.GetComponentsInChildren<MeshRenderer>()) renderer.SharedMaterial = material;
    }
}
