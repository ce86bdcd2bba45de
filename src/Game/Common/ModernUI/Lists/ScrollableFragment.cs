/*
 * Init has the content hand its provider and workers to the mediator before CreateContent, which
 * needs both to fill cells. Closing the page hides the cells and stops an unfinished build, which
 * the next UpdateFragment resumes through Show.
 */
using GameUI;
using Gameplay;
using States;

namespace ModernUI.States;

/// <summary>A tab page hosting a batched list, built once at its first opening.</summary>
public class ScrollableFragment : Fragment
{
    public ScrollableListMediator mediator = null!;
    public ScrollableContent content = null!;

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        mediator.SetAdapter(content.adapter);
        content.InjectScrollableContent(mediator);
        mediator.CreateContent(true);
    }

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        mediator.Show();
    }

    public override void Disable()
    {
        mediator.Hide();
        base.Disable();
    }
}
