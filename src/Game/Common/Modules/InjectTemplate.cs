/*
 * Keeps one instance matching injectTemplate, made in Start or on an earlier read of
 * injectedInstance. Changing the template takes effect at the next read, not at once.
 */
namespace States;

/// Keeps a private copy of a template under its own object.
public class InjectTemplate : Behaviour
{
    public GameObject? injectTemplate;
    private GameObject? m_injectedTemplate;
    private GameObject? m_injectedInstance;

    public GameObject? injectedInstance
    {
        get
        {
            Refresh();
            return m_injectedInstance;
        }
    }

    protected override void Start() => Refresh();

    protected override void OnDestroy()
    {
        if (m_injectedInstance != null) Destroy(m_injectedInstance);
    }

    private void Refresh()
    {
        // The template last used is the key: an unchanged one keeps its instance, and a change to
        // null removes the instance and leaves none.
        if (m_injectedTemplate == injectTemplate) return;
        if (m_injectedInstance != null) DestroyImmediate(m_injectedInstance);
        m_injectedInstance = null;
        m_injectedTemplate = null;
        if (injectTemplate == null) return;
        m_injectedInstance = Instantiate(injectTemplate, Transform, false);
        m_injectedTemplate = injectTemplate;
    }
}
