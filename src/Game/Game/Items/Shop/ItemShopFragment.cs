using GameUI;
using ModernUI.States;
using States;

namespace Gameplay;

/// A tab page listing equipment cells: its constructor gathers the entries afresh each time the page shows.
public class ItemShopFragment : OptimizedScrollableFragment
{
    public ScrollableListConstructor? constructor;

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        Gather();
    }

    public override void UpdateFragment()
    {
        Gather();
        base.UpdateFragment();
    }

    private void Gather()
    {
        if (constructor == null || ListAdapter == null) return;
        ListAdapter.dataProvider.Init(constructor.ConstructList());
        ListAdapter.Refresh();
    }
}
