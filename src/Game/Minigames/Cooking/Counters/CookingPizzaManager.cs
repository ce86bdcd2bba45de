using Common.Managers;

namespace Gameplay;

/// The counter games of the world, addressed by their index; each keeps its recipe and counters between visits.
public class CookingPizzaManager : Manager
{
    public PreparingMinigame[] games = [];

    public override void Init() { }
}
