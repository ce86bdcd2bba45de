using Common.Facts;
using Common.Managers;
using Tessaly;

namespace Gameplay;

/// Counts what the player does for the world's quests: blocks put and destroyed, jumps.
public class QuestManager : Manager
{
    private float lastJumpTime = float.NegativeInfinity;

    public int blocksPut { get; private set; }

    public int blocksDestroyed { get; private set; }

    public int jumps { get; private set; }

    public readonly Dictionary<ushort, int> blocksPutById = [];

    public readonly Dictionary<ushort, int> blocksDestroyedById = [];

    /// A step longer than this in one frame is a jump of position (a teleport), not travel.
    public const float MAX_STEP = 33f;

    public int highestFall { get; private set; }

    public int falls { get; private set; }

    /// Travel booked per movement mode, with swimming apart from walking.
    public readonly Dictionary<PlayerMovement.Mode, float> distanceByMode = [];

    public float swimDistance { get; private set; }

    /// Only a real drop counts; landing at the same height or above is no fall.
    public void OnFall(int height)
    {
        if (height <= 0) return;
        falls++;
        highestFall = Math.Max(highestFall, height);
    }

    public void InformOnPlayerWalk(Vector3 position, float step, PlayerMovement.Mode mode, bool underwater)
    {
        if (step > MAX_STEP) return;
        if (underwater) swimDistance += step;
        else distanceByMode[mode] = distanceByMode.GetValueOrDefault(mode) + step;
        var facts = GameplayFacts.get;
        var inTrain = mode == PlayerMovement.Mode.MOUNTED_VEHICLE && facts != null && facts.FactExists(Fact.IN_TRAIN);
        var inWater = facts != null && facts.FactExists(Fact.UNDERWATER);
        UEM.UniversalEventsMagistral.Instance.RaiseEvent(new Events.DistanceTravelledEvent(step, mode, inTrain, inWater), this,
            UEM.UniversalEventsMagistral.EventLifeTime.OneTime);
    }

    /// Progress booked by quest type for what has no event of its own, such as treasure found.
    public readonly Dictionary<QuestType, int> progressByType = [];

    public override void Init()
    {
    }

    public void IncreaseQuestOfType(QuestType type, int amount) => progressByType[type] = progressByType.GetValueOrDefault(type) + amount;

    public void OnBlockPut(ushort id)
    {
        blocksPut++;
        blocksPutById[id] = blocksPutById.GetValueOrDefault(id) + 1;
    }

    public void OnBlockDestroyed(ushort id)
    {
        blocksDestroyed++;
        blocksDestroyedById[id] = blocksDestroyedById.GetValueOrDefault(id) + 1;
    }

    /// At most one jump a second of game time counts.
    public void OnJump()
    {
        if (Time.Elapsed - lastJumpTime < 1f) return;
        lastJumpTime = Time.Elapsed;
        jumps++;
    }
}
