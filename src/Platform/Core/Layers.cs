namespace Platform.Core;

/// <summary>The names of the 32 layers: the engine's own and the game's, registered by name.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int TransparentFX = 1;
    public const int IgnoreRaycast = 2;
    public const int Water = 4;
    public const int UI = 5;

    // The first layer handed out to a name registered without a number.
    const int FirstFree = 8;

    static readonly string[] names = new string[32];
    static readonly object gate = new();

    static Layers() => ResetNames();

    /// <summary>Gives a layer number a name; a name already used by another layer is refused.</summary>
    public static void Define(int layer, string name)
    {
        if ((uint)layer > 31) throw new ArgumentOutOfRangeException(nameof(layer), layer, "A layer is a number from 0 to 31.");
        ArgumentException.ThrowIfNullOrEmpty(name);
        lock (gate)
        {
            var existing = Array.IndexOf(names, name);
            if (existing >= 0 && existing != layer) throw new ArgumentException($"The layer name \"{name}\" already belongs to layer {existing}.", nameof(name));
            names[layer] = name;
        }
    }

    /// <summary>The layer with the name, taking the first free one from 8 up when the name is new.</summary>
    public static int Register(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        lock (gate)
        {
            var existing = Array.IndexOf(names, name);
            if (existing >= 0) return existing;
            for (int i = FirstFree; i < 32; i++)
                if (string.IsNullOrEmpty(names[i]))
                {
                    names[i] = name;
                    return i;
                }
            throw new InvalidOperationException($"No free layer is left for \"{name}\".");
        }
    }

    /// <summary>The layer number of a name, or -1.</summary>
    public static int NameToLayer(string name)
    {
        lock (gate) return Array.IndexOf(names, name);
    }

    /// <summary>The name of a layer, or "" when it has none.</summary>
    public static string LayerToName(int layer)
    {
        if ((uint)layer > 31) return "";
        lock (gate) return names[layer] ?? "";
    }

    internal static void ResetNames()
    {
        lock (gate)
        {
            Array.Clear(names);
            names[Default] = "Default";
            names[TransparentFX] = "TransparentFX";
            names[IgnoreRaycast] = "Ignore Raycast";
            names[Water] = "Water";
            names[UI] = "UI";
        }
    }
}
