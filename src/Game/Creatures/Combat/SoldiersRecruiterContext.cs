using Platform.Rendering;

namespace Gameplay;

/// Whether humans may be recruited as soldiers, which soldiers a recruit can become, and the uniforms of each side.
public class SoldiersRecruiterContext : SurvivalContext
{
    public bool isRecruitSoldierEnabled;
    public GameObject[] friendlySoldiersTemplates = [];
    public Material[] friendlySoldierClothes = [];
    public Material[] enemySoldierClothes = [];
}
