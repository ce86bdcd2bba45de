/*
 * Tallies one id for CountPath, which raises Count at each sighting and adds the path to a set. An
 * id met three times in one list thus shows Count 3 and a single path.
 */
using System.Globalization;
using System.Text;

namespace Gameplay;

public partial class CraftingListWrongResourcesBeh
{
    public partial class CountPath
    {
        /// How often one id came with the picture, and where.
        public class IdCounts
        {
            public int Id;
            public int Count;
            public readonly HashSet<string> Pathes = [];

            public override string ToString()
            {
                var text = new StringBuilder(string.Format(CultureInfo.InvariantCulture, "Id: {0}; Count: {1};\n", Id, Count));
                foreach (var path in Pathes) text.Append(path).Append('\n');
                return text.ToString();
            }
        }
    }
}
