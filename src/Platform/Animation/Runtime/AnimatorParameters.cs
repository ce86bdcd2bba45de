/*
 * Keeps a controller's parameters in parallel arrays, with two dictionaries turning a name or a
 * name hash into the shared index. The constructor fills them with the default values; the Find
 * overloads then check existence and kind, and the indexer reads or writes the value. Failed
 * lookups give -1, which callers must test before using the indexer.
 */
using Platform.Diagnostics;

namespace Platform.Animation;

// The values of one animator's parameters, found by name or name hash; an unknown name is reported once.
internal sealed class AnimatorParameters
{
    private readonly Dictionary<string, int> byName = new(StringComparer.Ordinal);
    /// <summary>
    /// If two parameters share a name or hash, the later one wins the lookup, though both keep
    /// their slots.
    /// </summary>
    private readonly Dictionary<int, int> byHash = [];
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);
    private readonly AnimatorControllerParameterType[] types;
    /// <summary>
    /// All kinds share one float array: flags are 1 or 0, and ints are exact only up to 16,777,216
    /// in magnitude.
    /// </summary>
    private readonly float[] values;
    private readonly string owner;

    public AnimatorParameters(IReadOnlyList<AnimatorControllerParameter> parameters, string owner)
    {
        this.owner = owner;
        types = new AnimatorControllerParameterType[parameters.Count];
        values = new float[parameters.Count];
        for (var i = 0; i < parameters.Count; i++)
        {
            var p = parameters[i];
            byName[p.Name] = i;
            byHash[p.NameHash] = i;
            types[i] = p.Type;
            values[i] = p.Type switch
            {
                AnimatorControllerParameterType.Float => p.DefaultFloat,
                AnimatorControllerParameterType.Int => p.DefaultInt,
                _ => p.DefaultBool ? 1f : 0f,
            };
        }
    }

    public int Count => values.Length;

    public bool Has(string name) => byName.ContainsKey(name);

    public bool Has(int hash) => byHash.ContainsKey(hash);

    public AnimatorControllerParameterType TypeAt(int index) => types[index];

    public float this[int index]
    {
        get => values[index];
        set => values[index] = value;
    }

    /// <summary>The index of the named parameter of one of the kinds, or -1 (reported once).</summary>
    public int Find(string name, AnimatorControllerParameterType kind)
    {
        // The fallback must be -1, because the usual default of 0 is a valid index.
        var index = byName.GetValueOrDefault(name, -1);
        return index >= 0 && Compatible(types[index], kind) ? index : Report(index, name, kind);
    }

    public int Find(int hash, AnimatorControllerParameterType kind)
    {
        var index = byHash.GetValueOrDefault(hash, -1);
        return index >= 0 && Compatible(types[index], kind) ? index : Report(index, "#" + hash, kind);
    }

    /// <summary>The index of the named parameter of any kind, or -1 (reported once).</summary>
    public int Find(string name)
    {
        var index = byName.GetValueOrDefault(name, -1);
        if (index < 0 && reported.Add(name))
            Log.Warning($"Animator on {owner}: parameter \"{name}\" does not exist.");
        return index;
    }

    public float Get(string name, AnimatorControllerParameterType kind) => Find(name, kind) is var i and >= 0 ? values[i] : 0f;

    /// <summary>
    /// Missing names and wrong kinds both end here. The set is keyed by text alone, so a name
    /// already reported stays quiet even if it later fails for another reason; hash lookups use
    /// their own "#" keys.
    /// </summary>
    private int Report(int index, string name, AnimatorControllerParameterType kind)
    {
        if (reported.Add(name))
        {
            var problem = index < 0 ? "does not exist" : $"is a {types[index]}, not a {kind}";
            Log.Warning($"Animator on {owner}: parameter \"{name}\" {problem}.");
        }

        return -1;
    }

    // Bools and triggers are read the same way; floats and ints are both numbers to a blend tree.
    private static bool Compatible(AnimatorControllerParameterType actual, AnimatorControllerParameterType asked) =>
        actual == asked
        || (asked == AnimatorControllerParameterType.Float && actual == AnimatorControllerParameterType.Int)
        || (IsFlag(asked) && IsFlag(actual));

    /// <summary>
    /// Lets a Bool request find a Trigger and the reverse. Numbers go one way only: asking Float
    /// accepts an Int, asking Int rejects a Float.
    /// </summary>
    private static bool IsFlag(AnimatorControllerParameterType type) =>
        type is AnimatorControllerParameterType.Bool or AnimatorControllerParameterType.Trigger;
}
