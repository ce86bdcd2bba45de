namespace Gameplay;

/// The reward key of a daily reward id: its name in lower case; unknown ids above the last one count as the last.
public static class DailyRewardsKeys
{
    public static DailyRewards Clamp(int id) => id >= (int)DailyRewards.Bone ? DailyRewards.Bone : (DailyRewards)id;

    public static string KeyOf(int id) => Name(id).ToLowerInvariant();

    public static string Name(int id) => Enum.IsDefined((DailyRewards)id) ? ((DailyRewards)id).ToString() : id.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
