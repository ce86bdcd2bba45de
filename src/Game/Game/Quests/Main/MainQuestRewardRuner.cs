namespace Gameplay.QuestsV2;

/// One step of a main quest's claim; it calls back when done so the next step runs.
public abstract class MainQuestRewardRuner : DataAsset
{
    public abstract void Claim(Action claimed);
}
