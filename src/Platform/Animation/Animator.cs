using Platform.Core;

namespace Platform.Animation;

/// <summary>The animation state machine of an object, steered by named parameters.</summary>
public class Animator : Behaviour
{
    private readonly Dictionary<string, bool> bools = new(StringComparer.Ordinal);

    public void SetBool(string name, bool value) => bools[name] = value;

    /// <summary>The parameter's value; false for a parameter never set.</summary>
    public bool GetBool(string name) => bools.GetValueOrDefault(name);
}
