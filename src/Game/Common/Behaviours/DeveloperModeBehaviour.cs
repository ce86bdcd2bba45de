using Common.Utils;
namespace Common.Behaviours;

/// The developer-mode switch, read through its singleton; screens hook in what developer mode turns on.
public class DeveloperModeBehaviour : ComponentSingleton<DeveloperModeBehaviour>
{
    private readonly List<Action> callbacks = [];
    private bool developer;

    public bool isDeveloper
    {
        get => developer;
        internal set
        {
            var switchedOn = value && !developer;
            developer = value;
            if (switchedOn)
                foreach (var callback in callbacks.ToArray()) callback();
        }
    }

    /// Runs at once when developer mode is already on; the same callback is kept once.
    public void AddCallback(Action callback)
    {
        if (callbacks.Contains(callback)) return;
        callbacks.Add(callback);
        if (developer) callback();
    }
}
