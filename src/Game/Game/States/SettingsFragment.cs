/*
 * Builds the tab from two templates, each instantiated and initialised with the tab's own
 * parameter, and passes Destroy on to both halves. The sliders half stores its values in Destroy,
 * so that call must reach it.
 */
namespace States;

/// The settings tab: the sliders half and the buttons half, each a page of its own.
public class SettingsFragment : Fragment
{
    public Transform? fragmentsParent;
    public GameObject? buttonsTemplate;
    public GameObject? slidersTemplate;
    public Fragment? buttonsFragment;
    public Fragment? slidersFragment;

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        slidersFragment = Half(slidersTemplate, parameter);
        buttonsFragment = Half(buttonsTemplate, parameter);
    }

    private Fragment? Half(GameObject? template, FragmentStartParameter? parameter)
    {
        if (template == null) return null;
        // Without a fragmentsParent the half goes under this fragment's own transform. A template
        // lacking a Fragment component yields null, which Init and Destroy tolerate.
        var half = Instantiate(template, fragmentsParent ?? Transform, false).GetComponent<Fragment>();
        half?.Init(parameter);
        return half;
    }

    public override void Destroy()
    {
        buttonsFragment?.Destroy();
        slidersFragment?.Destroy();
        base.Destroy();
    }
}
