using Platform.UI;
using States;

namespace ModernUI.States;

/// <summary>The rarity tabs of the block palette, with the two bars that frame them.</summary>
public class TabRarityContainer : Behaviour
{
    public BlocksFragment.BlocksRarityCategoryTabController[] tabs = [];
    public RectTransform frontTab = null!;
    public RectTransform backTab = null!;

    /// <summary>Raises the upper edge of both bars by the offset.</summary>
    public void SetBarOffset(float offset)
    {
        frontTab.OffsetMax = frontTab.OffsetMax with { Y = frontTab.OffsetMax.Y + offset };
        backTab.OffsetMax = backTab.OffsetMax with { Y = backTab.OffsetMax.Y + offset };
    }
}
