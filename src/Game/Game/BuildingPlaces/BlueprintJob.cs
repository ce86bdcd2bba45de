namespace Gameplay;

/// A small behaviour a building spot runs once its blueprint stands built. Jobs are shared by every spot that lists
/// them, so whatever a job keeps per spot lives on the spot.
public abstract class BlueprintJob : DataAsset
{
    private BlueprintJobType storedJobType = BlueprintJobType.OnTriggerEnter;

    public virtual BlueprintJobType jobType
    {
        get => storedJobType;
        set => storedJobType = value;
    }

    public abstract void MakeAction(BlueprintStaticPlace place);

    public virtual void Update()
    {
    }
}
