using Common.Gameplay;

namespace Gameplay;

/// What reaching a pony level hands out.
[Serializable]
public class PetRewards
{
    public int level;
    public List<Reward> rewards = [];
}
