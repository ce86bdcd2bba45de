namespace Gameplay.QuestsV2;

/// Where a main quest's progress comes from; the chain asks every frame, so it must stay cheap.
public abstract class MainQuestDataProvider : DataAsset
{
    public abstract bool supportEvents { get; }

    public abstract float GetProgress();

    public abstract void RegisterCallback(Action<int> callback);

    public virtual string GetLabel() => "";
}
