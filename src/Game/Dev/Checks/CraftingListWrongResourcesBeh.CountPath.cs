/*
 * Groups the sightings of one picture by resource id, for the report written at the end of the
 * check. Add finds or creates the tally of an id.
 */
using System.Text;

namespace Gameplay;

public partial class CraftingListWrongResourcesBeh
{
    /// The ids seen with one picture, in first-seen order.
    public partial class CountPath
    {
        public readonly List<IdCounts> Ids = [];

        /// <summary>
        /// A second distinct id makes this false; repeats of the same id do not.
        /// </summary>
        public bool IsCorrect => Ids.Count < 2;

        public void Add(int id, string path)
        {
            var counts = Ids.Find(c => c.Id == id);
            if (counts == null) Ids.Add(counts = new IdCounts { Id = id });
            counts.Count++;
            counts.Pathes.Add(path);
        }

        public override string ToString()
        {
            var text = new StringBuilder(IsCorrect ? "Correct" : "Wrong");
            foreach (var counts in Ids) text.Append('\n').Append(counts);
            return text.ToString();
        }
    }
}
