using System.Globalization;

namespace Gameplay;

public partial class BuildingLimitPerLevelRequirement
{
    /// From this level on, this many copies may stand.
    public readonly record struct RequirementPair(int level, int maxValue)
    {
        public static List<RequirementPair> Deserialize(string? data) =>
            string.IsNullOrEmpty(data) ? [] : [.. data.Split(';').Select(Construct)];

        /// "level-maxValue"; a number that does not read counts as 0.
        public static RequirementPair Construct(string text)
        {
            var parts = text.Split('-');
            return new RequirementPair(Number(parts[0]), parts.Length > 1 ? Number(parts[1]) : 0);
        }

        private static int Number(string text) => int.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var value) ? value : 0;
    }
}
