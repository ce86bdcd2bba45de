using Platform.Diagnostics;

namespace Gameplay;

/// What a levelled quest pays at each level: every prize of the list, grown by the level index.
public class Prizes : DataAsset
{
    public List<PrizeContainer> prizes = [];

    public virtual void Grant(Action? onGrant, int index)
    {
        var level = Math.Max(index, 0);
        foreach (var container in prizes)
        {
            Log.Info("Granting...");
            container.prize?.Grant(null, container.GetCorrectAmount(level));
        }
        onGrant?.Invoke();
    }
}
