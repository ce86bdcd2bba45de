using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Platform.Storage;

namespace States;

/// Asks a new player once whether they are a boy or a girl, and from then on dresses them from that gender's skins.
public class ChooseGenderExe : InitialPopupExecution
{
    public const string GENDER_KEY = "gender";
    public const string LIST_NAME_PREFIX = "Skin list for ";

    public static int genderFromPrefs
    {
        get => Prefs.GetInt(GENDER_KEY, -1);
        set
        {
            Prefs.SetInt(GENDER_KEY, value);
            Prefs.Save();
        }
    }

    public override void Show()
    {
        int saved = genderFromPrefs;
        if (saved == -1)
        {
            ShowChooseGenderPopup();
            return;
        }
        var gender = (SkinList.Skin.Gender)saved;
        SetGenderList(gender);
        PlayerGraphic.controlledPlayerInstance?.GetOldPlayerGraphicController()?.SetAllClothes();
        var placement = PlayerPlacement();
        // A hair the player picked in the wardrobe stays on.
        if (placement != null && placement.clothesLoader.GetSkinIndex(DressupSkin.Placement.Hair) < 0) placement.SpawnRandomHair(gender);
    }

    public void ShowChooseGenderPopup()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        machine?.PushState<GenericPopupState>(new GenericPopupStateStartParameter
        {
            configureMessage = t => GenericPopupStateStartParameter.Set(t, "choose.gender.message", "choose your gender!"),
            configureLeftButton = (b, t) =>
            {
                GenericPopupStateStartParameter.Set(t, "choose.gender.female", "female");
                b.OnClick.AddListener(() => Choose(machine, SkinList.Skin.Gender.FEMALE));
            },
            configureRightButton = (b, t) =>
            {
                GenericPopupStateStartParameter.Set(t, "choose.gender.male", "male");
                b.OnClick.AddListener(() => Choose(machine, SkinList.Skin.Gender.MALE));
            },
        });
    }

    public void ChooseGender(SkinList.Skin.Gender gender)
    {
        genderFromPrefs = (int)gender;
        SetGenderList(gender);
        var look = PlayerGraphic.controlledPlayerInstance?.GetOldPlayerGraphicController();
        if (look != null && SkinList.customPlayerSkinList != null)
        {
            look.SetRandomSkin(SkinList.customPlayerSkinList);
            PlayerGraphic.controlledPlayerInstance!.SaveClothesToPrefs();
        }
        var placement = PlayerPlacement();
        if (placement == null) return;
        // The hair put on before the choice is forgotten, so the chosen gender's hair is the one kept.
        placement.clothesLoader.SaveSkin(DressupSkin.Placement.Hair, -1);
        placement.SpawnRandomHair(gender);
    }

    /// Installs the player's list of the gender's own skins; a gender with none leaves the current list as it is.
    public static void SetGenderList(SkinList.Skin.Gender gender)
    {
        var scene = SkinList.instance;
        if (scene == null) return;
        var skins = scene.possibleSkins.Where(s => s.gender == gender).ToList();
        if (skins.Count == 0) return;
        string name = LIST_NAME_PREFIX + gender;
        var holder = GameObject.Find(name) ?? new GameObject(name);
        var list = holder.GetComponent<SkinList>() ?? holder.AddComponent<SkinList>();
        list.possibleSkins = skins.Select((s, i) => new SkinList.Skin(s, i)).ToList();
        list.Init();
        list.SetGenderProbabilities(scene.genderProbabilities);
        SkinList.customPlayerSkinList = list;
    }

    /// A new player then picks their first clothes.
    private void Choose(StateMachineManager? machine, SkinList.Skin.Gender gender)
    {
        ChooseGender(gender);
        machine?.PopState();
        if (machine?.ContainsState<InitCustomizationState>() == true) machine.PushState<InitCustomizationState>();
    }

    private static DressupClothesPlacement? PlayerPlacement()
    {
        var graphic = PlayerGraphic.controlledPlayerInstance;
        return graphic?.GetComponentInParent<DressupClothesPlacement>(true);
    }
}
