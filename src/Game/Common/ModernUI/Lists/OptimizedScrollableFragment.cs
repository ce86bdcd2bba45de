using GameUI;
using States;

namespace ModernUI.States;

/// <summary>A tab page over recycling lists; the adapters fill themselves when they start, so it only refreshes them.</summary>
public class OptimizedScrollableFragment : Fragment
{
    public OptimizedScrollListAdapter? ListAdapter;
    public OptimizedGridAdapter? GridAdapter;

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        if (ListAdapter != null) ListAdapter.Refresh(false);
        if (GridAdapter != null) GridAdapter.Refresh(false);
    }
}
