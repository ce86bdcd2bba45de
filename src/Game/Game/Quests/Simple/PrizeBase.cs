namespace Gameplay;

/// One kind of prize a levelled quest pays; the kinds add what they give before telling the caller.
public class PrizeBase : DataAsset
{
    public QuestPrizeType prizeType;

    public virtual QuestPrizeType PrizeType => prizeType;

    /// Without a caller to tell, the prize is simply given.
    public virtual void Grant(Action? onGrant, int amount) => onGrant?.Invoke();
}
