/*
 * Creates one instance of each concrete IDemo type in this assembly and sorts them by name; Find
 * repeats that whole scan on every call, so it hands out a new instance each time.
 */
using System.Reflection;

namespace App.Demos;

/// <summary>The demos of this assembly, found by reflection so each one is a file of its own.</summary>
public static class DemoCatalog
{
    public static IReadOnlyList<IDemo> All()
    {
        var demos = new List<IDemo>();
        foreach (var type in typeof(DemoCatalog).Assembly.GetTypes())
        {
            if (type.IsAbstract || type.IsInterface || !typeof(IDemo).IsAssignableFrom(type)) continue;
            // Skipped without a message, as CreateInstance below needs this constructor.
            if (type.GetConstructor(BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes) is null) continue;
            demos.Add((IDemo)Activator.CreateInstance(type)!);
        }
        // Names must differ by more than case: equal ones have no fixed order here, and Find
        // returns whichever comes first.
        demos.Sort((a, b) => string.Compare(a.Name, b.Name, StringComparison.OrdinalIgnoreCase));
        return demos;
    }

    public static IDemo? Find(string name)
    {
        foreach (var demo in All())
            if (string.Equals(demo.Name, name, StringComparison.OrdinalIgnoreCase)) return demo;
        return null;
    }
}
