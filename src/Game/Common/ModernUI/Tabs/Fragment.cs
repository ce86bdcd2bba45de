namespace States;

/// <summary>The base of every tab page; a page learns its host only from its start parameter.</summary>
public class Fragment : Behaviour
{
    public FragmentStartParameter? startParameter;

    /// <summary>Once, right after the page was created and shown; overrides call this first.</summary>
    public virtual void Init(FragmentStartParameter? parameter)
    {
        startParameter = parameter;
        Transform.LocalScale = Vector3.One;
    }

    /// <summary>Just before the page's object is destroyed.</summary>
    public virtual void Destroy()
    {
    }

    /// <summary>When a created page is shown again, and when the hosting screen is unfrozen.</summary>
    public virtual void UpdateFragment()
    {
    }

    /// <summary>When the page is hidden for another tab, and when the hosting screen is frozen.</summary>
    public virtual void Disable()
    {
    }
}
