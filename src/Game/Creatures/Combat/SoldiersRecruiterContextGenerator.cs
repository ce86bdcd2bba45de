using Platform.Rendering;

namespace Gameplay;

/// The scene's soldier recruiting data, published for the tamers and the shooting soldiers.
public class SoldiersRecruiterContextGenerator : Behaviour
{
    public bool isRecruitSoldierEnabled = true;
    public GameObject[] friendlySoldiersTemplates = [];
    public Material[] friendlySoldierClothes = [];
    public Material[] enemySoldierClothes = [];
    public SoldiersRecruiterContext? context;

    protected override void Start()
    {
        InitContext();
        SurvivalContextsBroadcaster.instance.UpdateContext(context!);
    }

    // The next world may be a peaceful one, where people are asked out again.
    protected override void OnDestroy()
    {
        if (context != null) SurvivalContextsBroadcaster.instance.RemoveContext(context);
    }

    public void InitContext() => context = new SoldiersRecruiterContext
    {
        isRecruitSoldierEnabled = isRecruitSoldierEnabled,
        friendlySoldiersTemplates = friendlySoldiersTemplates,
        friendlySoldierClothes = friendlySoldierClothes,
        enemySoldierClothes = enemySoldierClothes,
    };
}
