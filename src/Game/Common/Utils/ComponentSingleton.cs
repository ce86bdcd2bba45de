using System.Globalization;
using Platform.Diagnostics;

namespace Common.Utils;

/// One reachable component of type T: the placed one, or one found or made on first access.
public abstract class ComponentSingleton<T> : Behaviour where T : ComponentSingleton<T>
{
    private const string NO_INSTANCE = "No instance of {0}, a temporary one is created.";
    private const string TEMP_INSTANCE = "Temp Instance of ";
    private const string CREATION_PROBLEM = "Problem during the creation of {0}";

    private static T? m_Instance;

    public static bool IsShuttingDown { get; private set; }

    // A host that shuts down takes every object with it; the next one starts without an instance.
    static ComponentSingleton() => EngineLoop.ShuttingDown += () =>
    {
        IsShuttingDown = false;
        m_Instance = null;
    };

    public static bool isInstance => m_Instance != null;

    public static T? get => Resolve(TEMP_INSTANCE, true);

    /// The same instance for the cross-promotion controllers: it logs nothing and names a made object differently.
    public static T? getQuietly => Resolve("Autocreated ", false);

    /// The instance, registering the first active one found or making one on a new object named prefix + type name.
    private static T? Resolve(string createdNamePrefix, bool log)
    {
        if (IsShuttingDown) return null;
        if (m_Instance != null) return m_Instance;

        var initialised = false;
        m_Instance = GameObject.FindFirstObjectByType<T>();
        if (m_Instance == null)
        {
            if (log) Log.Info(string.Format(CultureInfo.InvariantCulture, NO_INSTANCE, typeof(T).FullName));
            var created = (T)new GameObject(createdNamePrefix + typeof(T).FullName).AddComponent(typeof(T));
            // Its creation hook has already registered and initialised it when it woke at once.
            initialised = m_Instance == created;
            m_Instance = created;
            if (m_Instance == null)
            {
                if (log) Log.Info(string.Format(CultureInfo.InvariantCulture, CREATION_PROBLEM, typeof(T).FullName));
                return null;
            }
        }
        if (m_Instance.GetComponent<DontDestroyOnLoadBehaviour>() == null) m_Instance.GameObject.AddComponent<DontDestroyOnLoadBehaviour>();
        if (!initialised) m_Instance.Init();
        return m_Instance;
    }

    /// Set-up of the instance; runs once, when it is registered.
    public virtual void Init()
    {
    }

    protected override void Awake()
    {
        if (m_Instance != null) return;
        m_Instance = (T)this;
        Init();
    }

    protected override void OnApplicationQuit()
    {
        IsShuttingDown = true;
        m_Instance = null;
    }
}
