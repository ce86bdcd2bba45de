/*
 * Carries the data of one catalogue world and its animals. Catalogue parsing deserializes each
 * world from its own JSON text, checks the starting flag and copies some fields into a world
 * record. The text fields for position and tags stay raw until a method here splits them.
 */
using System.Globalization;

namespace Gameplay;

public partial class SavedWorldManager
{
    /// One world of the world catalogue, as the catalogue's JSON names its members.
    [Serializable]
    public class DownloadWorld
    {
        public string display_name = "";
        public string id = "";
        public string world_cdn = "";
        public string terrain_generator_file = "";
        public string shop_image = "";
        public List<string> textures = [];
        /// <summary>
        /// The spelling is the JSON member's name, so correcting it only here would leave the list
        /// empty.
        /// </summary>
        public List<Recipe> recepies = [];
        public List<Animal> animals = [];
        public int price;
        public string start_pos = "";
        public float start_rot;
        public string blocks = "";
        public string title = "";
        public string description = "";
        public string timestamp = "";
        public string tags = "";
        public int starting_world;
        public int quest_limit;
        public int sort_order;

        /// <summary>
        /// Any value but 1, including the default 0, makes the world an ordinary offered one.
        /// </summary>
        public bool isStartingWorld => starting_world == 1;

        /// Three decimal numbers separated by ","; fewer parts fail.
        public Vector3 GetStartVector()
        {
            var parts = start_pos.Split(',');
            // An empty position splits into one part and so fails here; parts after the third are
            // ignored, so "8,64,8,1" gives (8, 64, 8).
            if (parts.Length < 3) throw new FormatException("A start position needs three numbers: \"" + start_pos + "\".");
            float Part(int i) => float.Parse(parts[i], NumberStyles.Float, CultureInfo.CurrentCulture);
            return new Vector3(Part(0), Part(1), Part(2));
        }

        /// <summary>
        /// Duplicates collapse, but parts are not trimmed: "a, b" gives "a" and " b".
        /// </summary>
        public HashSet<string> GetTags() => [.. tags.Split(',')];

        public override string ToString() => $"[DownloadWorld] display_name : {display_name} || id : {id}";
    }

    /// An animal that spawns in a catalogue world.
    [Serializable]
    public class Animal
    {
        public string name = "";
        public float weight;
        public int spawn_count_from;
        public int spawn_count_to;
        public float yRot;

        /// <summary>
        /// Declaring the constructor below removes the implicit parameterless one, which creating
        /// an animal first and filling its fields afterwards depends on.
        /// </summary>
        public Animal()
        {
        }

        public Animal(string name, float weight, int spawnCountFrom, int spawnCountTo, float yRot)
        {
            this.name = name;
            this.weight = weight;
            spawn_count_from = spawnCountFrom;
            spawn_count_to = spawnCountTo;
            this.yRot = yRot;
        }
    }
}
