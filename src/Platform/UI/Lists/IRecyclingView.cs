namespace Platform.UI.Lists;

/// <summary>What a data list tells the view it is bound to.</summary>
public interface IRecyclingView
{
    /// <summary>The number of items changed or items moved: lay out again and rebind every visible cell.</summary>
    void ResetItems(int itemCount, bool keepVelocity);
}
