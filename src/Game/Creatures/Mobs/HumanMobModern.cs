using Common.Utils;

namespace Gameplay;

/// A person in the parts avatar: a rolled gender, then for each part a random choice of that gender or for anyone.
public class HumanMobModern : HumanMob
{
    public SkinList.Skin.Gender _currentGender;

    public override SkinList.Skin.Gender currentGender => _currentGender;

    public override void Init(InitializeParameter parameter)
    {
        base.Init(parameter);
        if (!hasToSetGraphic || PartsController(this) is not { } controller) return;
        _currentGender = RollGender(GlobalRandom.Value);
        SetRandomSkin(currentGender, controller);
    }

    /// Each weight taken off the roll in turn; the entry that brings it to 0 or below is chosen. A roll past every
    /// weight is the last entry; broken weights count as 0; without entries the first gender.
    public static SkinList.Skin.Gender RollGender(float random)
    {
        var weights = ModernSkinList.current?.genderWeightMultipliers ?? [];
        if (weights.Length == 0) return SkinList.Skin.Gender.MALE;
        var left = random;
        foreach (var entry in weights)
        {
            left -= float.IsFinite(entry.probability) && entry.probability > 0 ? entry.probability : 0;
            if (left <= 0) return entry.gender;
        }
        return weights[^1].gender;
    }

    public void SetRandomSkin(SkinList.Skin.Gender gender, ModernPlayerGraphicController controller)
    {
        DressRandomly(gender, controller);
        SetSkinIndex(controller);
    }

    /// A saved look, part by part by name; none given changes nothing.
    public void SetSkin(List<ModernPlayerGraphicController.ChangeableGraphicsPartNameToIndex>? config, ModernPlayerGraphicController controller)
    {
        if (config == null) return;
        foreach (var pair in config)
            controller.availableGraphicsParts.FirstOrDefault(p => p.Name == pair.changeableGraphicsPartName)?.SetUp(controller, pair.index);
        SetSkinIndex(controller);
    }

    public void SetSkinIndex(ModernPlayerGraphicController controller) => skinIndex = FirstPartIndex(controller);

    /// Every part the model supports gets one of its choices for that gender or for anyone; a part with none keeps its own.
    public static void DressRandomly(SkinList.Skin.Gender gender, ModernPlayerGraphicController controller)
    {
        if (ModernSkinList.current is not { } catalogue) return;
        foreach (var part in controller.availableGraphicsParts)
        {
            var datas = catalogue.GetDatas(part);
            if (datas == null) continue;
            var suitable = Enumerable.Range(0, datas.Count).Where(i => datas[i].gender == gender || datas[i].gender == SkinList.Skin.Gender.UNISEX).ToList();
            if (suitable.Count == 0) continue;
            part.SetUp(controller, suitable.GetRandomItem());
        }
    }

    public static int FirstPartIndex(ModernPlayerGraphicController controller) =>
        controller.changeableGraphicsPartsConfigs.FirstOrDefault()?.index ?? 0;

    /// The parts avatar under a person. A template made before the catalogue existed knows no parts yet; the model
    /// supports every part of the catalogue, so it takes them now.
    public static ModernPlayerGraphicController? PartsController(Component person)
    {
        if (person.GetComponentInChildren<PlayerGraphic>()?.playerGraphicController is not ModernPlayerGraphicController controller) return null;
        if (controller.availableGraphicsParts.Count == 0 && ModernSkinList.current is { } catalogue) controller.availableGraphicsParts = ModernAvatarTemplate.Parts(catalogue);
        return controller;
    }
}
