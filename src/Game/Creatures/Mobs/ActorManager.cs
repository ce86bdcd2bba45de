using Common.Managers;

namespace Gameplay;

/// Holds the figure template and the actions figures may play, for scenes that stage them.
public partial class ActorManager : Manager
{
    public HumanActor? template;
    public List<Probability> probabilities = [];

    public override void Init()
    {
    }
}
