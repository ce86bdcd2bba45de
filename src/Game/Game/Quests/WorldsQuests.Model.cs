/*
 * Reads a downloaded quest model from JSON into the fields that the rest of WorldsQuests works
 * from. OnDownloadModel reads the three sections into locals, swaps them in together and then
 * loads the list for the current world. The readers report bad data by throwing FormatException,
 * which is caught in that one place, logged and answered with false. They are not equally strict:
 * a bad generator number rejects the whole model, while a bad weight is skipped and a missing text
 * becomes empty.
 */
using System.Globalization;
using System.Text.Json;
using Platform.Diagnostics;

namespace Gameplay;

public partial class WorldsQuests
{
    /// Takes a downloaded quest model only when all of it is sound; a faulty one leaves the old model and list in place.
    public virtual bool OnDownloadModel(JsonElement model, string currentWorldId)
    {
        try
        {
            // Results stay in locals until all three sections have been read, so an error in the
            // last cannot leave new generators beside old parameters.
            var generators = ReadGenerators(Required(model, "questList", JsonValueKind.Object));
            var distributions = ReadDistributions(Required(model, "questDistribution", JsonValueKind.Object));
            var parameters = ReadParameters(Required(model, "questParams", JsonValueKind.Array));
            questGenerators = generators;
            questDistributions = distributions;
            questWorldParameters = parameters;
        }
        catch (FormatException e)
        {
            // Only FormatException is caught, so a new check in a reader must throw that type for
            // the model to be refused in this way.
            OnError(e.Message);
            return false;
        }
        // Must follow the assignments, so that the list is loaded with the new model in place. It
        // stands outside the try, so an error in it is not taken for a faulty model.
        LoadQuestListForWorld(currentWorldId);
        return true;
    }

    public static void OnError(string error) => Log.Error(error);

    private static JsonElement Required(JsonElement model, string key, JsonValueKind kind)
    {
        // The kind is tested first because TryGetProperty throws a different exception on anything
        // but an object.
        if (model.ValueKind != JsonValueKind.Object || !model.TryGetProperty(key, out var value)) throw new FormatException($"The quest model has no \"{key}\".");
        if (value.ValueKind != kind) throw new FormatException($"The quest model's \"{key}\" is no {kind}.");
        return value;
    }

    /// A type is named as declared, or by its number; either must be a type the game knows.
    private static QuestType ParseType(string text)
    {
        // TryParse accepts any number that fits the enum, even one no type has, so IsDefined is
        // needed to turn those away.
        if (Enum.TryParse<QuestType>(text, ignoreCase: false, out var type) && Enum.IsDefined(type)) return type;
        throw new FormatException($"\"{text}\" is no quest type.");
    }

    private static Dictionary<QuestType, QuestValueGenerator> ReadGenerators(JsonElement list)
    {
        var generators = new Dictionary<QuestType, QuestValueGenerator>();
        foreach (var entry in list.EnumerateObject())
        {
            if (entry.Value.ValueKind != JsonValueKind.Object) throw new FormatException($"The generator of {entry.Name} is no object.");
            // A later entry for the same type replaces the earlier one, also when one gives the
            // name and the other the number.
            generators[ParseType(entry.Name)] = new QuestValueGenerator(
                Whole(entry.Value, "req_a"), Whole(entry.Value, "req_b"), Whole(entry.Value, "prize_a"), Whole(entry.Value, "prize_b"));
        }
        return generators;
    }

    /// <summary>
    /// Takes 5 as well as "5". Raw text such as 5.0, 5e1 or null fails to parse, as does a number
    /// too large for an int, and each rejects the model.
    /// </summary>
    private static int Whole(JsonElement generator, string field)
    {
        if (!generator.TryGetProperty(field, out var value)) throw new FormatException($"A generator has no \"{field}\".");
        var text = value.ValueKind == JsonValueKind.String ? value.GetString() : value.GetRawText();
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"A generator's \"{field}\" is no whole number.");
    }

    private static Dictionary<string, QuestWorldDistribution> ReadDistributions(JsonElement distributions)
    {
        var result = new Dictionary<string, QuestWorldDistribution>(StringComparer.Ordinal);
        var manager = Common.Managers.Manager.GetIfPresent<QuestManager>();
        foreach (var world in distributions.EnumerateObject())
        {
            if (world.Value.ValueKind != JsonValueKind.Object) throw new FormatException($"The distribution of {world.Name} is no object.");
            var weights = new List<KeyValuePair<QuestType, float>>();
            foreach (var entry in world.Value.EnumerateObject())
            {
                var type = ParseType(entry.Name);
                var text = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString() : entry.Value.GetRawText();
                // Weights that are no number, zero, negative or NaN drop the entry without an
                // error; the comparison is written as a negation so that NaN fails it too. An
                // unknown type name has already thrown above.
                if (type == QuestType.None || !float.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var weight) || !(weight > 0)) continue;
                weights.Add(new(type, weight));
            }
            // When the manager's own quests are switched on, its weights replace the downloaded
            // ones for every world listed. The entries are still read first, so a wrong type name
            // rejects the model even then.
            result[world.Name] = manager is { useManagerQuests: true } ? new QuestWorldDistribution(manager.questsWithWeights) : new QuestWorldDistribution(weights);
        }
        return result;
    }

    private static Dictionary<string, WorldsParameters> ReadParameters(JsonElement records)
    {
        var result = new Dictionary<string, WorldsParameters>(StringComparer.Ordinal);
        foreach (var record in records.EnumerateArray())
        {
            if (record.ValueKind != JsonValueKind.Object) throw new FormatException("A world's quest parameters are no object.");
            // Missing texts become empty strings, a missing animals array an empty list, and array
            // items that are not strings are dropped.
            var parameters = new WorldsParameters
            {
                world_id = Text(record, "world_id"),
                resources_list = Text(record, "resources_list"),
                blocks_list = Text(record, "blocks_list"),
                craftable_list = Text(record, "craftable_list"),
                animals = record.TryGetProperty("animals", out var animals) && animals.ValueKind == JsonValueKind.Array
                    ? animals.EnumerateArray().Where(a => a.ValueKind == JsonValueKind.String).Select(a => a.GetString()!).ToList()
                    : [],
            };
            // Runs once all the fields are filled and before the record is stored.
            parameters.Init();
            // A repeated world is an error here, whereas a repeated distribution replaces the
            // earlier one. Two records without a world_id also clash, since both are stored under
            // the empty string.
            if (!result.TryAdd(parameters.world_id, parameters)) throw new FormatException($"Two quest parameter records for world {parameters.world_id}.");
        }
        return result;
    }

    private static string Text(JsonElement record, string field) =>
        record.TryGetProperty(field, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() ?? "" : "";
}
