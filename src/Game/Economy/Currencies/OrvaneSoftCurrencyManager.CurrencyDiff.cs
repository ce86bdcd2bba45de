using Common.Utils;
using Platform.Storage;

namespace Gameplay;

public partial class OrvaneSoftCurrencyManager
{
    /// One change of the coins the server has not answered yet.
    public class CurrencyDiff
    {
        public int id;
        public int change;
        public double timestamp;

        public CurrencyDiff()
        {
        }

        /// Takes the next id of the device's counter, which keeps rising across starts.
        public CurrencyDiff(int change)
        {
            id = Prefs.GetInt(DIFF_ID_GENERATOR, 0);
            Prefs.SetInt(DIFF_ID_GENERATOR, id + 1);
            this.change = change;
            timestamp = Misc.GetTimeStampDouble();
        }
    }
}
