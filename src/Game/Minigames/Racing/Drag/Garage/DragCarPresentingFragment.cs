using Gameplay;
using ModernUI.States;

namespace Minigames.Racing;

/// A garage page that shows one drag car through the shared presentation; the presentation follows the page's
/// updates, hiding and end.
public abstract class DragCarPresentingFragment : ScrollableFragment
{
    public DragCarPresentationFragment? dragCarPresentationFragment;

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        dragCarPresentationFragment?.UpdateFragment();
    }

    public override void Disable()
    {
        dragCarPresentationFragment?.Disable();
        base.Disable();
    }

    public override void Destroy()
    {
        dragCarPresentationFragment?.Destroy();
        base.Destroy();
    }
}
