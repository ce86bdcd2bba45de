namespace Gameplay;

/// A person of the world wearing an avatar; a blocky one is dressed in a skin rolled from one random value.
public partial class HumanMob : AnimalMob
{
    public int skinIndex;
    public bool hasToSetGraphic = true;
    public HumanParameters? parameters;

    public virtual SkinList.Skin.Gender currentGender =>
        SkinList.instance is { } list && skinIndex >= 0 && skinIndex < list.possibleSkins.Count ? list.possibleSkins[skinIndex].gender : SkinList.Skin.Gender.UNISEX;

    public override void Init(InitializeParameter parameter)
    {
        if (parameter is not HumanParameters human) return;
        parameters = human;
        if (hasToSetGraphic && Graphic() is { } graphic && graphic.IsOldPlayerGraphicController()) SetSkin(FindRandomSkin(human.Random));
    }

    public static int FindRandomSkin(float random) => SkinList.instance?.FindRandomSkin(random) ?? 0;

    public void SetSkin(int index)
    {
        if (Graphic()?.GetOldPlayerGraphicController() is not { } blocky) return;
        blocky.SetWholeBodyl(index);
        skinIndex = index;
    }

    /// One skin of a gender, chosen evenly; without one of that gender the first skin.
    public void SetSkin(SkinList.Skin.Gender gender) => SetSkin(SkinList.instance?.RandomIndexOf(gender) ?? 0);

    /// A tamed person comes back in the look it was tamed in, not in a newly rolled one; a blocky one dressed in a
    /// preset keeps that preset (and its name).
    public void RestoreLook(PetManager.PetIndividualData record, OldPlayerGraphicController.SkinInfo? skin)
    {
        if (!hasToSetGraphic || Graphic() is not { } graphic) return;
        if (this is HumanMobModern modern)
        {
            if (HumanMobModern.PartsController(modern) is not { } parts) return;
            modern.SetSkin(record.changeableGraphicsPartsConfigs, parts);
            modern._currentGender = record.gender;
        }
        else if (skin != null) graphic.GetOldPlayerGraphicController()?.SetCustomSkin(skin);
        else if (record.outfitIndex >= 0) SetSkin(record.outfitIndex);
    }

    private PlayerGraphic? Graphic() => GetComponentInChildren<PlayerGraphic>(true);
}
