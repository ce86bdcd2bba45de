/*
 * Hosts two child pages under one parent and passes Init, UpdateFragment and Destroy on to both,
 * so they follow the container's own life cycle.
 */
namespace States;

/// <summary>A tab page made of two pages side by side.</summary>
public class DoubleFragmentContainer : Fragment
{
    public Transform fragmentsParent = null!;
    public GameObject firstTemplate = null!;
    public GameObject secondTemplate = null!;
    public Fragment? firstFragment;
    public Fragment? secondFragment;

    public override void Init(FragmentStartParameter? parameter)
    {
        // Stores startParameter, which Spawn hands to both children, so it has to run before them.
        base.Init(parameter);
        firstFragment = Spawn(firstTemplate);
        secondFragment = Spawn(secondTemplate);
    }

    public override void UpdateFragment()
    {
        firstFragment?.UpdateFragment();
        secondFragment?.UpdateFragment();
    }

    public override void Destroy()
    {
        secondFragment?.Destroy();
        firstFragment?.Destroy();
    }

    private Fragment? Spawn(GameObject template)
    {
        var page = EngineObject.Instantiate(template, fragmentsParent).GetComponent<Fragment>();
        // A template without a Fragment component leaves its clone under the parent but yields
        // null, so no later call reaches it.
        page?.Init(startParameter);
        return page;
    }
}
