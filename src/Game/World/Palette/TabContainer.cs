using States;

namespace ModernUI.States;

/// <summary>The category tabs of one block-palette tab bar.</summary>
public class TabContainer : Behaviour
{
    public BlocksFragment.BlocksCategoryTabController[] tabs = [];
}
