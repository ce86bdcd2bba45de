/*
 * Dresses the blocky avatar and shows or hides its limbs. A saved look, a preset, one skin for the
 * whole body and a random skin all go through SetMaterial, which picks the skin list, changes the
 * renderers' materials and records the index in currentHead, currentBody or currentLegs; a
 * wardrobe head goes on separately through SetDressupHead. SaveClothesToPrefs stores the recorded
 * indexes. On the player's avatar SetMaterial also flashes the changed part. Limb fields may be
 * null, and the private helpers skip missing parts, so models with different limbs use the same
 * code.
 */
using System.Globalization;
using Common.Managers;
using Common.Utils;
using Platform.Animation;
using Platform.Diagnostics;
using Platform.Rendering;
using Platform.Storage;
using Tessaly;

namespace Gameplay;

/// The blocky avatar: box parts dressed by one skin material each on the head, the body and the legs.
public class OldPlayerGraphicController : AbstractPlayerGraphicController
{
    /// A preset look; other features keep one per saved human, as JSON of these fields.
    public class SkinInfo
    {
        /// <summary>
        /// Decides what headIndex counts: a place among the wardrobe's heads when true, a place in
        /// the skin list when false.
        /// </summary>
        public bool useDressupHead;
        public int headIndex;
        public int bodyIndex;
        public int legsIndex;
        public List<int> dressupThings = [];
        public string? npcName;
    }

    public const int HEAD_MAT_INDEX = 0;
    /// <summary>
    /// The main body's mesh carries the body's material in slot 0 and the legs' in slot 1, so each
    /// can change without the other.
    /// </summary>
    public const int BODY_MAT_INDEX = 0;
    public const int LEGS_MAT_INDEX = 1;
    /// <summary>
    /// Shared with ModernPlayerGraphicController. Here the part is lower-cased, giving
    /// clothes.head; there the name stays as it is, giving clothes.Top.
    /// </summary>
    public const string CLOTHES_KEY_FORMAT = "clothes.{0}";

    public GameObject? head;
    public GameObject? leftLeg;
    public GameObject? rightLeg;
    public GameObject? leftArm;
    public GameObject? rightArm;
    public GameObject? leftArmLower;
    public GameObject? rightArmLower;
    public GameObject? leftLegLower;
    public GameObject? rightLegLower;
    public GameObject? tail;
    public GameObject? holdingPivot;
    public GameObject? hatPivot;
    public GameObject? mainBody;
    public float scaleFactor = 1;
    public DressupSkinList.HeadInfo.HeadType headType = DressupSkinList.HeadInfo.HeadType.DRESSUP;
    public SkinInfo? skinInfo;
    /// <summary>
    /// These hold the index as it was given or drawn, not wrapped, so a value may lie outside the
    /// list in use.
    /// </summary>
    public int currentHead;
    public int currentBody;
    public int currentLegs;
    public bool randomSkin;
    public bool skinBasedOnPosition;
    public SkinList.Skin.Gender gender = SkinList.Skin.Gender.MALE;
    public EaseType easeType = EaseType.OutExpo;
    public Color startColor = new(88 / 255f, 88 / 255f, 88 / 255f, 1);
    public float duration = 0.6f;

    public bool hasLegs => leftLeg != null && rightLeg != null;

    protected override void Awake() => animator = GetComponentInChildren<Animator>(true);

    protected override void Start()
    {
        if (!isNPC) TryToEnableHeadThings(!IsFirstPersonView());
        if (randomSkin)
        {
            var list = Manager.GetIfPresent<SkinManager>()?.skinListTemplate?.GetComponent<SkinList>();
            if (list != null) SetRandomSkin(list);
        }
    }

    public override void Grab(GameObject objectToGrab)
    {
        if (holdingPivot != null) objectToGrab.Transform.SetParent(holdingPivot.Transform, false);
        animator?.SetBool("holding", true);
    }

    public override void UnGrab()
    {
        animator?.SetBool("holding", false);
        if (holdingPivot == null) return;
        foreach (var child in holdingPivot.Transform.ToList()) EngineObject.Destroy(child.GameObject);
    }

    public override void ShowHands()
    {
        SetEnableRenderers(leftArm, true);
        SetEnableRenderers(rightArm, true);
    }

    public override void HideHands()
    {
        SetEnableRenderers(leftArm, false);
        SetEnableRenderers(rightArm, false);
    }

    public override void ShowBodyAndLegs() => ToggleBodyAndLegs(true);

    public override void HideBodyAndLegs() => ToggleBodyAndLegs(false);

    public override void LoadSavedClothes()
    {
        // The numbers are all set before anything is dressed, and a part never saved gets 0.
        // SetAllClothes then reads them back through GetCurrentCloth, which a subclass may
        // override.
        foreach (var part in Enum.GetValues<BodyPart>()) SetCurrentCloth(part, Prefs.GetInt(ClothesKey(part), 0));
        SetAllClothes();
    }

    public override void SaveClothesToPrefs()
    {
        foreach (var part in Enum.GetValues<BodyPart>()) Prefs.SetInt(ClothesKey(part), GetCurrentCloth(part));
    }

    public static string ClothesKey(BodyPart part) =>
        string.Format(CultureInfo.InvariantCulture, CLOTHES_KEY_FORMAT, part.ToString().ToLowerInvariant());

    public void SetHat(GameObject hat)
    {
        if (hatPivot != null) hat.Transform.SetParent(hatPivot.Transform, false);
    }

    /// <summary>
    /// Changes the number only; SetAllClothes has to follow before it shows.
    /// </summary>
    public void SetCurrentCloth(BodyPart part, int value)
    {
        switch (part)
        {
            case BodyPart.Head: currentHead = value; break;
            case BodyPart.Body: currentBody = value; break;
            case BodyPart.Legs: currentLegs = value; break;
        }
    }

    public virtual int GetCurrentCloth(BodyPart part) => part switch
    {
        BodyPart.Head => currentHead,
        BodyPart.Body => currentBody,
        BodyPart.Legs => currentLegs,
        _ => -1,
    };

    public virtual void SetAllClothes()
    {
        foreach (var part in Enum.GetValues<BodyPart>()) SetBodyPartMaterial(part, GetCurrentCloth(part));
    }

    public virtual void SetBodyPartMaterial(BodyPart part, int index) => SetMaterial(part, index, null);

    public virtual void SetSkin(SkinList skinList, int index)
    {
        SetMaterial(BodyPart.Body, index, skinList);
        SetMaterial(BodyPart.Head, index, skinList);
        SetMaterial(BodyPart.Legs, index, skinList);
    }

    /// Dresses a non-player character in one skin, then perhaps gives it a hat and something to hold.
    public virtual void SetWholeBodyl(int index)
    {
        SetMaterial(BodyPart.Body, index, null);
        SetMaterial(BodyPart.Head, index, null);
        SetMaterial(BodyPart.Legs, index, null);
        var manager = Manager.GetIfPresent<SkinManager>();
        if (manager == null || !isNPC) return;
        // A person dressed again keeps the hat it has, and a hand that holds something (a rifle) takes nothing more.
        if (manager.hatsList.Length > 0 && GlobalRandom.Value < manager.hatSpawnChance && IsEmpty(hatPivot))
            SetHat(EngineObject.Instantiate(manager.hatsList[GlobalRandom.Range(0, manager.hatsList.Length)]));
        // The length is checked first so that Range has something to draw from, and IsEmpty comes
        // before Instantiate, so no item is created that has nowhere to go. With a spawn chance of
        // 0.25, a draw of 0.1 passes and 0.4 does not.
        if (manager.itemsToHoldInHandList.Length > 0 && GlobalRandom.Value < manager.itemsToHoldSpawnChance && IsEmpty(holdingPivot))
            Grab(EngineObject.Instantiate(manager.itemsToHoldInHandList[GlobalRandom.Range(0, manager.itemsToHoldInHandList.Length)]));
    }

    public virtual void SetRandomSkin(SkinList skinList)
    {
        if (skinList.possibleSkins.Count == 0) return;
        // A model placed on the same spot always comes out in the same skin.
        if (skinBasedOnPosition) GlobalRandom.InitState(Transform.Position.GetHashCode());
        SetSkin(skinList, GlobalRandom.Range(0, skinList.possibleSkins.Count));
    }

    public virtual void SetRandomSkinWithGender(SkinList skinList, SkinList.Skin.Gender wanted)
    {
        if (skinList.possibleSkins.Count == 0) return;
        // Ten tries keep the search bounded when few or no skins match. If half of them match, all
        // ten miss about once in 1024 calls; then skin 0 is worn, whatever its gender.
        for (int draw = 0; draw < 10; draw++)
        {
            int index = GlobalRandom.Range(0, skinList.possibleSkins.Count);
            if (skinList.possibleSkins[index].gender != wanted) continue;
            SetSkin(skinList, index);
            return;
        }
        SetSkin(skinList, 0);
    }

    public void SetCustomSkin(SkinInfo info)
    {
        // A wardrobe head is put on further down, inside the placement block, so without a
        // DressupClothesPlacement such a preset leaves the head as it was.
        if (!info.useDressupHead) SetBodyPartMaterial(BodyPart.Head, info.headIndex);
        SetBodyPartMaterial(BodyPart.Body, info.bodyIndex);
        SetBodyPartMaterial(BodyPart.Legs, info.legsIndex);
        // The preset's own wardrobe things, not a random hair nor the player's saved ones.
        if (GetComponentInChildren<DressupClothesPlacement>(true) is { } placement)
        {
            placement.ignoreStart = true;
            if (info.useDressupHead) SetDressupHead(info.headIndex);
            foreach (var id in info.dressupThings) placement.SpawnById(id);
        }
        if (GetComponentInParent<HumanMob>(true) is { } human) human.skinIndex = info.bodyIndex;
        skinInfo = info;
    }

    /// A wardrobe head, by its place in the wardrobe's heads.
    public void SetDressupHead(int index)
    {
        if (DressupSkinList.instance is { } wardrobe) SetRendererMaterial(head, wardrobe.GetHeadMaterial(index));
    }

    public virtual void ToggleHead(bool newState) => head?.SetActive(newState);

    /// The player's own head, hat and hair are hidden in first-person view, where the camera sits inside them.
    public void TryToEnableHeadThings(bool enable)
    {
        // An InvalidOperationException is logged and goes no further; other exceptions still reach
        // the caller.
        try
        {
            var placement = PlayerGraphic.controlledPlayerInstance?.GetComponentInChildren<DressupClothesPlacement>(true);
            if (placement != null)
            {
                if (enable) placement.ShowHat();
                else placement.HideHat();
                placement.ToggleHair(enable);
            }
            ToggleHead(enable);
        }
        catch (InvalidOperationException e)
        {
            Log.Error("Error while working on player representation! : " + e.Message);
        }
    }

    /// The one place a skin is put on.
    public void SetMaterial(BodyPart part, int index, SkinList? skinList)
    {
        // Without a main body nothing is dressed and the recorded index stays as it was.
        if (mainBody == null) return;
        skinList ??= isNPC ? SkinList.instance : SkinList.playerList;
        // Models with plain heads draw every part from the alternative skins at random.
        var wardrobe = DressupSkinList.instance;
        if (wardrobe != null && headType == DressupSkinList.HeadInfo.HeadType.DEFAULT && wardrobe.AlternativeSkinList is { possibleSkins.Count: > 0 } alternative)
        {
            // List and index are both replaced, whatever the caller passed, and each call draws
            // anew: head, body and legs may come from different skins, and the index recorded
            // below is the drawn one.
            skinList = alternative;
            index = GlobalRandom.Range(0, alternative.possibleSkins.Count);
        }
        // This also guards Wrap below, whose remainder would divide by zero on an empty list.
        if (skinList == null || skinList.possibleSkins.Count == 0) return;
        var material = skinList.GetClothes(index);
        switch (part)
        {
            case BodyPart.Legs:
                // The material goes on before the bump because SetColorBump collects the
                // renderer's materials at the moment it is called.
                ChangeLegsMaterial(material);
                currentLegs = index;
                if (!isNPC) PlayLegsColorBump();
                break;
            case BodyPart.Body:
                ChangeBodyMaterial(material);
                currentBody = index;
                if (!isNPC) PlayBodyColorBump();
                break;
            case BodyPart.Head:
                // Saved heads outside the list wrap like the body and the legs.
                var skin = skinList.possibleSkins[Wrap(index, skinList.possibleSkins.Count)];
                currentHead = index;
                // Set before the next line, which asks the wardrobe for a head by gender; the
                // skin's own material serves when the wardrobe is missing or gives none.
                gender = skin.gender;
                SetRendererMaterial(head, wardrobe?.GetHeadMaterial(gender, headType) ?? material);
                if (!isNPC) PlayHeadColorBump();
                break;
        }
    }

    public void PlayHeadColorBump() => SetColorBump(head);

    public void PlayBodyColorBump()
    {
        SetColorBump(leftArm);
        SetColorBump(rightArm);
        SetColorBump(mainBody);
    }

    public void PlayLegsColorBump()
    {
        SetColorBump(leftLeg);
        SetColorBump(rightLeg);
    }

    /// A short grey flash on a part the player just changed.
    public void SetColorBump(GameObject? part)
    {
        var renderer = part?.GetComponent<MeshRenderer>();
        if (part == null || renderer == null) return;
        // The part's bump component is reused, so repeated changes do not pile up components.
        var bump = part.GetComponent<MaterialColorBump>() ?? part.AddComponent<MaterialColorBump>();
        bump.easing = easeType;
        bump.startColor = startColor;
        bump.duration = duration;
        bump.endColor = Color.Black;
        bump.materials = renderer.SharedMaterials.Where(m => m != null).ToList()!;
        bump.StartFlash();
    }

    public void ChangeBodyMaterial(Material material)
    {
        // Only the body's slot changes here, which leaves the other slot of the same mesh to
        // ChangeLegsMaterial.
        SetSlot(mainBody, BODY_MAT_INDEX, material);
        foreach (var arm in new[] { leftArm, rightArm, leftArmLower, rightArmLower }) SetRendererMaterial(arm, material);
    }

    public void ChangeLegsMaterial(Material material)
    {
        // One leg is enough to go on. With neither, the main body keeps what it has in slot 1.
        if (leftLeg == null && rightLeg == null) return;
        SetSlot(mainBody, LEGS_MAT_INDEX, material);
        foreach (var leg in new[] { leftLeg, rightLeg, leftLegLower, rightLegLower }) SetRendererMaterial(leg, material);
    }

    public static bool IsFirstPersonView()
    {
        var player = PlayerGraphic.controlledPlayerInstance;
        // Searched from the root, so the spawner need not sit below the avatar. Without a player
        // or a spawner the answer is false.
        var spawner = player?.Transform.Root.GetComponentInChildren<CameraControllerSpawner>(true);
        return spawner != null && spawner._defaultCameraPreset == CameraPreset.FPP;
    }

    private void ToggleBodyAndLegs(bool show)
    {
        // A single leg counts as no legs, so such a model goes by its tail. Legs lose only their
        // renderer, while the tail's whole object is switched off.
        if (hasLegs)
        {
            SetRendererEnabled(leftLeg, show);
            SetRendererEnabled(rightLeg, show);
        }
        else
        {
            tail?.SetActive(show);
        }
        SetRendererEnabled(mainBody, show);
    }

    /// <summary>
    /// A missing pivot counts as not empty, so callers need no null check of their own before
    /// filling it.
    /// </summary>
    private static bool IsEmpty(GameObject? pivot) => pivot != null && pivot.Transform.ChildCount == 0;

    /// <summary>
    /// In C# the remainder keeps the sign of index, so count is added before taking it again: with
    /// 5 skins, 7 gives 2, while -1 gives -1, then 4, and stays 4.
    /// </summary>
    private static int Wrap(int index, int count) => ((index % count) + count) % count;

    private static void SetRendererEnabled(GameObject? part, bool enable)
    {
        var renderer = part?.GetComponent<MeshRenderer>();
        if (renderer != null) renderer.Enabled = enable;
    }

    private static void SetRendererMaterial(GameObject? part, Material material)
    {
        var renderer = part?.GetComponent<MeshRenderer>();
        if (renderer != null) renderer.SharedMaterial = material;
    }

    private static void SetSlot(GameObject? part, int slot, Material material)
    {
        var renderer = part?.GetComponent<MeshRenderer>();
        if (renderer == null) return;
        var materials = renderer.SharedMaterials;
        // A mesh with one material has no slot 1, so asking for the legs' slot leaves it
        // unchanged.
        if (slot >= materials.Length) return;
        materials[slot] = material;
        renderer.SharedMaterials = materials;
    }
}
