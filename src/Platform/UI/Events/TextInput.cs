namespace Platform.UI;

/// <summary>The characters typed and the editing keys pressed this frame, as the selected text field reads them.</summary>
public static class TextInput
{
    private static readonly List<char> characters = new();
    private static readonly List<EditKey> keys = new();

    public static IReadOnlyList<char> TypedCharacters() => characters;

    public static IReadOnlyList<EditKey> EditKeys() => keys;

    internal static void Reset() => SetFrame([], []);

    /// <summary>Replaces this frame's input; the input module calls it once per frame before the selected object is updated.</summary>
    internal static void SetFrame(IEnumerable<char> typed, IEnumerable<EditKey> pressed)
    {
        characters.Clear();
        characters.AddRange(typed);
        keys.Clear();
        keys.AddRange(pressed);
    }
}
