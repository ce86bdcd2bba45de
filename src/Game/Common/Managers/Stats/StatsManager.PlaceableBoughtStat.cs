namespace Common.Managers;

public partial class StatsManager
{
    public class PlaceableBoughtStat : Stat
    {
        public string? placeableId;
        public int placeableLevel;
        public int currency;
        public int currencyDelta;
        public int wood;
        public int woodDelta;
        public int stone;
        public int stoneDelta;
        public int iron;
        public int ironDelta;

        public PlaceableBoughtStat() : base("placeableBought") { }
    }
}
