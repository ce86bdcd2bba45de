using System.Globalization;
using System.Text;
using Common.Managers;
using Platform.Diagnostics;
using Platform.Storage;

namespace Gameplay;

/// One quest: a global quest of the authored list, a quest generated for a world, or a levelled quest.
public class Quest
{
    private const string GENERATOR_KEY = "quest.generator.id";

    public int id;
    public QuestType type = QuestType.CollectResourcesAny;
    public int prize;
    public int questQueueNumber;
    public int stepsNeeded = 1;
    public bool claimAble;
    public List<int> paramatersInt = [];
    public List<string> paramatersString = [];
    /// A levelled quest's prizes, authored on the global quest; a world's stored copy leaves them out.
    [System.Text.Json.Serialization.JsonIgnore]
    public Prizes? specialPrizes;
    /// Negative means the quest has no level limit.
    public int maxLevel = -1;
    public int currentLevel;

    public Quest()
    {
    }

    /// A generated quest takes the next id of the counter shared by every world, which never goes back.
    public Quest(QuestType type, int prize, int stepsNeeded, int queueNumber)
    {
        var next = idGenerator;
        idGenerator = next + 1;
        id = next;
        this.type = type;
        this.prize = prize;
        questQueueNumber = queueNumber;
        this.stepsNeeded = stepsNeeded;
    }

    public static int idGenerator
    {
        get => Prefs.GetInt(GENERATOR_KEY, 0);
        set => Prefs.SetInt(GENERATOR_KEY, value);
    }

    public int CurrentLevel
    {
        get => currentLevel;
        set => currentLevel = value;
    }

    public virtual int Prize => prize;

    /// Keyed by the current world, so the same quest means another entry once the world changes.
    public string GenerateWorldId() =>
        string.Format(CultureInfo.InvariantCulture, "{0}.{1}", id, Manager.GetIfPresent<SavedWorldManager>()?.CurrentWorldUniqueId ?? "");

    public bool TryIncreaseLevel(string worldId)
    {
        currentLevel++;
        if (maxLevel < 0) return true;
        if (maxLevel == 0 || currentLevel >= maxLevel)
        {
            currentLevel = maxLevel;
            return false;
        }
        Log.Info("Increasing level");
        return true;
    }

    public override string ToString()
    {
        var ints = new StringBuilder();
        foreach (var value in paramatersInt) ints.Append(value.ToString(CultureInfo.InvariantCulture)).Append(' ');
        var strings = new StringBuilder();
        foreach (var value in paramatersString) strings.Append(value).Append(' ');
        return string.Format(CultureInfo.InvariantCulture, "[Quest]  type: {0}, steps {1}, pI {2}, pS {3}", type, stepsNeeded, ints, strings);
    }
}
