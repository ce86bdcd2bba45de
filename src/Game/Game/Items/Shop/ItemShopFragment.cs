/*
 * Fills a scrollable page by passing the constructor's entries to the adapter's data provider,
 * then refreshing the adapter. Init and UpdateFragment run this page before its inner fragments;
 * Disable and Destroy run the inner ones first.
 */
using GameUI;
using ModernUI.States;
using States;

namespace Gameplay;

/// A tab page listing equipment cells: its constructor gathers the entries afresh each time the page shows; the
/// pages inside it follow.
public class ItemShopFragment : OptimizedScrollableFragment
{
    public ScrollableListConstructor? constructor;

    /// <summary>
    /// The search also returns this fragment, so without the filter each call would recurse
    /// endlessly; true includes inactive children.
    /// </summary>
    private IEnumerable<Fragment> Inner => GetComponentsInChildren<Fragment>(true).Where(f => f != this);

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        Gather();
        foreach (var inner in Inner) inner.Init(parameter);
    }

    public override void UpdateFragment()
    {
        Gather();
        base.UpdateFragment();
        foreach (var inner in Inner) inner.UpdateFragment();
    }

    public override void Disable()
    {
        foreach (var inner in Inner) inner.Disable();
        base.Disable();
    }

    public override void Destroy()
    {
        foreach (var inner in Inner) inner.Destroy();
        base.Destroy();
    }

    private void Gather()
    {
        // Without a constructor or adapter the list stays as it was.
        if (constructor == null || ListAdapter == null) return;
        ListAdapter.dataProvider.Init(constructor.ConstructList());
        ListAdapter.Refresh();
    }
}
