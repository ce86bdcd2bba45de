/*
 * Stores one whole number per kind of action in Prefs, 0 until first written.
 */
using Platform.Storage;

namespace Gameplay;

/// Persisted counts of the player's actions.
public static class ProgressCounter
{
    public enum Type
    {
        BLOCK_PLACED = 3,
        RARE_BLOCK_PLACED = 4,
        LEGENDARY_BLOCK_PLACED = 5,
        MINIGAMES_PLAYED = 6,
        MATERIALS_USED_FOR_CRAFTING = 7,
        ITEMS_CRAFTED = 8,
    }

    /// <summary>
    /// Renaming an enum member changes its key and orphans the stored count; renumbering does not.
    /// </summary>
    private static string Key(Type countable) => "progress.counter." + countable.ToString().ToLowerInvariant();

    public static int Get(Type countable) => Prefs.GetInt(Key(countable), 0);

    public static void Increment(Type countable) => Add(countable, 1);

    /// <summary>
    /// Summing as long lets int.MaxValue + 1 clamp to int.MaxValue instead of wrapping negative.
    /// </summary>
    public static void Add(Type countable, int amount) => Prefs.SetInt(Key(countable), (int)Math.Clamp((long)Get(countable) + amount, int.MinValue, int.MaxValue));
}
