/*
 * Holds the ids and animal names from which one world's quests take their parameter. Init parses
 * the three comma-separated strings into the int lists, and the block, resource and recipe getters
 * read only those lists, so they give 0 while a list is unfilled. Animals are drawn straight from
 * their name list and need no Init.
 */
using System.Globalization;
using Common.Managers;

namespace Gameplay;

public partial class WorldsQuests
{
    /// The blocks, resources, recipes and animals one world's quests may name.
    public class WorldsParameters
    {
        public string world_id = "";
        public List<string> animals = [];
        public string resources_list = "";
        public string blocks_list = "";
        public string craftable_list = "";
        public List<int> resourcesList = [];
        public List<int> blocksList = [];
        public List<int> craftableList = [];

        /// <summary>
        /// Replaces the lists rather than adding to them, so it can run again after the strings
        /// change; "12, x, 7," gives 12 and 7.
        /// </summary>
        public void Init()
        {
            resourcesList = Ids(resources_list);
            blocksList = Ids(blocks_list);
            craftableList = Ids(craftable_list);
        }

        /// Parts that are no whole number are left out.
        private static List<int> Ids(string? text) =>
            (text ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Select(part => int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? (int?)id : null)
                .OfType<int>().ToList();

        public int GetRandomBlock() => Pick(blocksList);

        public int GetRandomResource() => Pick(resourcesList);

        public int GetRandomCraftable() => Pick(craftableList);

        /// People and names without a creature are dropped for good at the first draw.
        public string? GetRandomAnimal()
        {
            var container = Manager.GetIfPresent<MobsManager>()?.mobsContainer;
            // Needs the mobs manager in place: without a container each lookup gives null and the
            // list is emptied.
            animals.RemoveAll(name => container?.GetMobByName(name) is not { } template || template.GetComponent<HumanMob>() != null);
            return animals.Count == 0 ? null : animals[GlobalRandom.Range(0, animals.Count)];
        }

        /// <summary>
        /// An empty list gives 0, which AddParameterToQuest stores like an id.
        /// </summary>
        private static int Pick(List<int> ids) => ids.Count == 0 ? 0 : ids[GlobalRandom.Range(0, ids.Count)];
    }
}
