using Platform.Core;
using Platform.Diagnostics;

namespace Platform.Scripting;

/// <summary>
/// A flow graph written in code: named custom functions registered on the object and called by name without
/// arguments. Copies of the object share the functions; each call gets the script it runs on, so a function
/// reaches the copy's own objects through it.
/// </summary>
public sealed class FlowScript : Behaviour
{
    private Dictionary<string, Action<FlowScript>> functions = new(StringComparer.Ordinal);

    [NonSerialized]
    private HashSet<string>? reported;

    public IEnumerable<string> FunctionNames => functions.Keys;

    /// <summary>Adds or replaces a function.</summary>
    public void RegisterCustomFunction(string name, Action<FlowScript> function)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(function);
        functions[name] = function;
    }

    public bool HasCustomFunction(string name) => functions.ContainsKey(name);

    /// <summary>Runs the named function; an unknown name is reported once per script and does nothing.</summary>
    public void CallCustomFunction(string name)
    {
        if (functions.TryGetValue(name, out var function))
        {
            function(this);
            return;
        }

        if ((reported ??= new HashSet<string>(StringComparer.Ordinal)).Add(name))
            Log.Warning($"Flow script on {Name} has no custom function \"{name}\".");
    }
}
