using Platform.Rendering;

namespace Gameplay;

/// The uniforms soldiers of either side are dressed in when they are made.
public class SoldiersRecruiterContext : SurvivalContext
{
    public List<Material> enemySoldierClothes = [];
    public List<Material> friendlySoldierClothes = [];
}
