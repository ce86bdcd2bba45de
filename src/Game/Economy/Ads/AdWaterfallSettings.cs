/*
 * Holds the waterfall's settings over declared defaults and turns them into the step lists that
 * AdWaterfall draws from. The constructor declares a default for each key, ReadSettingsFrom lays
 * configured values over them, and Execute then builds the lists, so reading has to come before
 * Execute. A switch in the settings picks between numbered, weighted lists and one list per type
 * sorted by priority. In both cases Execute also refills the static queues in AdWaterfall whose
 * lists take over after a number of watched ads.
 */
using System.Globalization;
using System.Text;
using Common.Model;
using Platform.Diagnostics;

namespace Common.Waterfall;

/// <summary>The waterfall's own small settings model and the building of its step lists from it.</summary>
public class AdWaterfallSettings
{
    public const int MODEL_VERSION = 1;
    /// <summary>
    /// Highest list number per type. Numbers start at 1, and the same bound serves the defaults and
    /// ConstructNewWaterfallSteps, so an order under config26 is not read.
    /// </summary>
    public const int MAX_LISTS = 25;

    private static readonly char[] OrderSeparators = [',', ' ', '\n', '\t'];

    public readonly ModelDescription description = new(MODEL_VERSION);
    public Settings settings;
    public readonly AdWaterfallType[] allWaterfallTypes = Enum.GetValues<AdWaterfallType>();
    public readonly AdWaterfallStepDefinition[] allWaterfallStepDefinitions;

    public AdWaterfallSettings(IEnumerable<AdWaterfallStepDefinition> stepsDefinitions)
    {
        // The definitions must be stored before CreateDefaults runs, because it declares one
        // priority key per type and definition.
        allWaterfallStepDefinitions = stepsDefinitions.ToArray();
        CreateDefaults();
        // Configured values are appended to this copy, not to the settings object the description
        // handed out.
        settings = description.GetDefaultSettings().ShallowCopy();
    }

    public static string keyVerbose() => "waterfall.verbose";
    public static string keyUsesNewWaterfall() => "waterfall.uses.new";
    public static string keyRewardedWithInterstitial() => "common.ad.rewarded.with.interstitial";
    public static string keyWaterfallPriority(AdWaterfallType type, AdWaterfallStepDefinition def) => "waterfall." + Name(type) + "." + def.GetStepSettingsIdentifier();
    /// <summary>
    /// The index is the list number from 1 to MAX_LISTS: a rewarded type with index 3 gives
    /// "waterfall.rewarded.config3.order".
    /// </summary>
    public static string keyWaterfallListOrder(AdWaterfallType type, int index) => "waterfall." + Name(type) + ".config" + Number(index) + ".order";
    public static string keyWaterfallListWeight(AdWaterfallType type, int index) => "waterfall." + Name(type) + ".config" + Number(index) + ".weight";
    public static string keyWaterfalImpression(AdWaterfallType type, int index) => "waterfall." + Name(type) + ".impression." + Number(index);

    public bool IsVerbose() => settings.GetBool(keyVerbose(), false);

    public bool IsRewardedWithInterstitial() => settings.GetBool(keyRewardedWithInterstitial(), false);

    private void CreateDefaults()
    {
        description.AddDescription(keyVerbose(), false);
        description.AddDescription(keyUsesNewWaterfall(), false);
        description.AddDescription(keyRewardedWithInterstitial(), false);
        foreach (var type in allWaterfallTypes)
        {
            for (var n = 1; n <= MAX_LISTS; n++)
            {
                // Only list 1 has a default order. The others default to empty, which
                // ConstructNewWaterfallSteps takes as "no such list".
                description.AddDescription(keyWaterfallListOrder(type, n), n == 1 ? "heyzap, tapjoy_without_floor" : "");
                description.AddDescription(keyWaterfallListWeight(type, n), 1f, ValueRange.Factor);
                description.AddDescription(keyWaterfalImpression(type, n), "");
            }
            foreach (var def in allWaterfallStepDefinitions) description.AddDescription(keyWaterfallPriority(type, def), DefaultPriority(def.GetStepSettingsIdentifier()), ValueRange.Index);
        }
    }

    /// <summary>
    /// Gives the place in the old waterfall, lowest first, where a negative number leaves the step
    /// out. The order of the tests matters: "tapjoy_without_floor" also contains "tapjoy" but must
    /// end at -1, so the floor test comes first. "tapjoy" gives 0, while "tapjoy_floor_2" fails the
    /// second test, matches no later name and ends at -1.
    /// </summary>
    private static int DefaultPriority(string id)
    {
        if (id.Contains("without_floor", StringComparison.Ordinal)) return -1;
        if (id.Contains("tapjoy", StringComparison.Ordinal) && !id.Contains("floor_2", StringComparison.Ordinal)
            && !id.Contains("floor_3", StringComparison.Ordinal) && !id.Contains("floor_4", StringComparison.Ordinal)) return 0;
        if (id.Contains("heyzap", StringComparison.Ordinal)) return 1;
        if (id.Contains("admob", StringComparison.Ordinal)) return 2;
        if (id.Contains("addapptr", StringComparison.Ordinal)) return 10;
        return -1;
    }

    /// <summary>
    /// Flattens the typed values into one dictionary, which the call at the end passes to the
    /// object overload. If a key occurs under several types the last loop wins, so a bool replaces
    /// a string of the same name.
    /// </summary>
    public void ReadSettingsFrom(Settings otherSettings)
    {
        var values = new Dictionary<string, object?>();
        foreach (var (key, value) in otherSettings.GetStrings()) values[key] = value;
        foreach (var (key, value) in otherSettings.GetInts()) values[key] = value;
        foreach (var (key, value) in otherSettings.GetFloats()) values[key] = value;
        foreach (var (key, value) in otherSettings.GetBools()) values[key] = value;
        ReadSettingsFrom(values);
    }

    /// <summary>A value that cannot become its key's type is skipped, so one bad value keeps the rest.</summary>
    public void ReadSettingsFrom(object? jsonObject)
    {
        if (jsonObject is not IDictionary<string, object?> members)
        {
            JSONToSettings.ParseTwoStepsSettings(jsonObject, description);
            return;
        }
        foreach (var member in members)
        {
            try
            {
                // Each member is parsed in a dictionary of its own, so a FormatException costs
                // that member alone; other exception types still reach the caller. Keys the input
                // does not name keep their present value.
                var parsed = JSONToSettings.ParseTwoStepsSettings(new Dictionary<string, object?> { [member.Key] = member.Value }, description);
                if (parsed != null) settings.AppendSettingsFrom(parsed);
            }
            catch (FormatException e)
            {
                Log.Error("Waterfall setting " + member.Key + " skipped: " + e.Message);
            }
        }
    }

    public void Execute(AdWaterfall waterfall)
    {
        // Registering adds to what a type already has, so the old lists go first. The registries
        // themselves must exist by now; AdWaterfall.Init creates them.
        waterfall.ClearSteps();
        if (settings.GetBool(keyUsesNewWaterfall(), false)) ConstructNewWaterfallSteps(waterfall);
        else ConstructOldWaterfallSteps(waterfall);
        ContructWaterfallStepsPerAdsWatched();
    }

    /// <summary>
    /// Matches each name exactly, case included, against the settings identifiers, while the
    /// resulting step carries the server-side id. A name without a definition, or whose definition
    /// supplies no step instance, is left out and logged in verbose mode only. If nothing matches,
    /// the result is an empty list, not null.
    /// </summary>
    public List<AdWaterfallStepInfo> ConstructStepInfosFromOrderString(AdWaterfallType type, string orderString)
    {
        var steps = new List<AdWaterfallStepInfo>();
        var found = new StringBuilder();
        var missing = new StringBuilder();
        foreach (var piece in orderString.Replace('\r', '\n').Split(OrderSeparators, StringSplitOptions.RemoveEmptyEntries))
        {
            var def = allWaterfallStepDefinitions.FirstOrDefault(d => d.GetStepSettingsIdentifier() == piece);
            if (def?.GetAdWaterfallStep() is { } instance)
            {
                // The order is the count of steps kept so far, so gaps close up: "a, x, b" with x
                // unknown gives a 0 and b 1.
                steps.Add(new AdWaterfallStepInfo { stepId = def.GetServerSideID(), type = type, order = steps.Count, instance = instance });
                found.Append(def.GetServerSideID()).Append(", ");
            }
            else missing.Append(piece).Append(", ");
        }
        if (IsVerbose())
        {
            Log.Info("Enabled new waterfall type: " + type + " steps: " + found);
            if (missing.Length > 0)
                Log.Warning("Couldn't find some steps (defined serverside), waterfall type: " + type + " steps: " + missing
                    + ". This could mean GD thinks he can use Ad Network that is not included in the build!");
        }
        return steps;
    }

    /// <summary>
    /// Registers up to MAX_LISTS lists per type, each with its own weight for the random draw. An
    /// order whose names all go unmatched still registers a list, one without steps.
    /// </summary>
    public void ConstructNewWaterfallSteps(AdWaterfall waterfall)
    {
        for (var n = 1; n <= MAX_LISTS; n++)
            foreach (var type in allWaterfallTypes)
            {
                var order = settings.GetString(keyWaterfallListOrder(type, n), "");
                if (order.Length == 0) continue;
                waterfall.RegisterSteps(type, new AdWaterfallStepList
                {
                    steps = ConstructStepInfosFromOrderString(type, order),
                    weight = settings.GetFloat(keyWaterfallListWeight(type, n), 1f),
                });
            }
    }

    public void ConstructOldWaterfallSteps(AdWaterfall waterfall)
    {
        foreach (var type in allWaterfallTypes)
        {
            var list = new AdWaterfallStepList();
            foreach (var def in allWaterfallStepDefinitions)
            {
                var priority = settings.GetInt(keyWaterfallPriority(type, def), -1);
                // A negative priority switches the step off for this type; a definition without an
                // instance is passed over too.
                if (priority < 0 || def.GetAdWaterfallStep() is not { } instance) continue;
                list.steps.Add(new AdWaterfallStepInfo { stepId = def.GetServerSideID(), type = type, order = priority, instance = instance });
            }
            // The sort is stable, so steps of equal priority keep the order of the definitions.
            // With the defaults, tapjoy (0) comes before heyzap (1) and admob (2).
            list.steps = list.steps.OrderBy(s => s.order).ToList();
            waterfall.RegisterSteps(type, list);
            if (IsVerbose())
                Log.Info("Enabled old waterfall type: " + type + " steps: "
                    + string.Concat(list.steps.Select(s => s.stepId + " [" + s.order.ToString(CultureInfo.InvariantCulture) + " ],")));
        }
    }

    /// <summary>Queues the lists that apply after a number of watched ads, by that number (2 before 10); a new
    /// configuration replaces the queues of the last one instead of piling onto them.</summary>
    public void ContructWaterfallStepsPerAdsWatched()
    {
        foreach (var type in allWaterfallTypes)
        {
            if (AdWaterfall.waterfallStepsPerAdsWatched.TryGetValue(type, out var queue)) queue.Clear();
            var prefix = "waterfall." + Name(type) + ".impression.";
            var due = new List<(int Count, string Order)>();
            foreach (var (key, order) in settings.GetStringsMatching(prefix))
            {
                if (order.Length == 0) continue;
                // The number is what follows the last dot: "waterfall.banner.impression.10" gives
                // 10.
                var last = key[(key.LastIndexOf('.') + 1)..];
                if (int.TryParse(last, NumberStyles.Any, CultureInfo.InvariantCulture, out var count)) due.Add((count, order));
                else Log.Error("Couldn't parse impression value: " + last);
            }
            // AdWaterfall.UpdateStepList looks only at the front of the queue, so a list for 10
            // ads queued ahead of one for 2 would hold the latter back until ten were watched.
            foreach (var (count, order) in due.OrderBy(d => d.Count))
                AdWaterfall.AddWaterfallStepsPerAdsWatched(type, count, new AdWaterfallStepList { steps = ConstructStepInfosFromOrderString(type, order) });
        }
    }

    /// <summary>
    /// Setting keys contain the lower-cased enum name, so renaming a member of AdWaterfallType
    /// changes the keys that are read.
    /// </summary>
    private static string Name(AdWaterfallType type) => AdWaterfallShowAdProcess.TypeName(type);

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
