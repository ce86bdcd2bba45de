namespace Common.Utils;

/// One lazily made instance of a plain class; main thread only.
public class Singleton<T> : IDisposable where T : Singleton<T>, new()
{
    private static T? instance;

    // An instance reads the settings and the store of the run that made it; the next run makes its own.
    static Singleton() => EngineLoop.ShuttingDown += () => instance = null;

    public static T get => instance ??= new T();

    public static T Get => get;

    public virtual void Dispose()
    {
        instance = null;
        GC.SuppressFinalize(this);
    }
}
