namespace Common.Model;

/// <summary>
/// The numbers a setting may take, both ends included: what the game can work with, not what a designer would pick.
/// A value from outside that is not a finite number inside the range is replaced by the setting's default.
/// </summary>
public readonly record struct ValueRange(double Min, double Max)
{
    /// <summary>A switch: any whole number, which its module reads as on or off.</summary>
    public static readonly ValueRange Flag = new(int.MinValue, int.MaxValue);

    /// <summary>A number of things the game shows, grants or loops over.</summary>
    public static readonly ValueRange Count = new(0, 1_000);

    /// <summary>A price, reward or score; small enough that adding many never overflows a purse.</summary>
    public static readonly ValueRange Amount = new(0, 1_000_000);

    /// <summary>A wait or period in seconds, up to a year.</summary>
    public static readonly ValueRange Seconds = new(0, 365 * 24 * 3600);

    /// <summary>A period something is divided by or repeats at: never zero.</summary>
    public static readonly ValueRange Period = new(0.01, 365 * 24 * 3600);

    /// <summary>The columns of a grid on the screen.</summary>
    public static readonly ValueRange Columns = new(1, 20);

    /// <summary>A width, height or distance, in pixels or metres.</summary>
    public static readonly ValueRange Length = new(0, 10_000);

    /// <summary>A wait in hours, up to a year.</summary>
    public static readonly ValueRange Hours = new(0, 365 * 24);

    /// <summary>A probability from 0 to 1.</summary>
    public static readonly ValueRange Chance = new(0, 1);

    /// <summary>A share from 0 to 100.</summary>
    public static readonly ValueRange Percent = new(0, 100);

    /// <summary>A factor that scales an amount, a time or a size.</summary>
    public static readonly ValueRange Factor = new(0, 100);

    /// <summary>A factor on the player's own speed or jump: beyond ten times, one step crosses whole chunks.</summary>
    public static readonly ValueRange PlayerFactor = new(0, 10);

    /// <summary>An index into a list of the game's own, or -1 for none.</summary>
    public static readonly ValueRange Index = new(-1, 100_000);

    /// <summary>A count where the largest integer stands for no limit at all.</summary>
    public static readonly ValueRange Limit = new(0, int.MaxValue);

    /// <summary>One of the values of an enumeration the setting is read as.</summary>
    public static ValueRange Of<T>() where T : struct, Enum
    {
        var values = Enum.GetValues<T>().Select(v => Convert.ToDouble(v, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        return new(values.Min(), values.Max());
    }

    public bool Contains(double value) => double.IsFinite(value) && value >= Min && value <= Max;
}
