/*
 * Draws the type of a world's next quest at random by weight and adds the finished quest to the
 * list. GenerateAndAddQuestToList first rebuilds the running sums without the types already
 * active, then draws a type and lets that type's generator set prize and steps. The sums are state
 * shared between these steps, so a draw is only as current as the last PrepareWeightsDistribution.
 */
namespace Gameplay;

public partial class WorldsQuests
{
    /// Which quest types a world draws, with their weights; a type already in the list is not drawn again.
    public class QuestWorldDistribution
    {
        /// <summary>
        /// The full weights, filled by the constructors; draws read them but do not change them.
        /// </summary>
        private readonly List<KeyValuePair<QuestType, float>> questWeights = [];
        /// <summary>
        /// Pairs each type still open to the draw with the sum of all weights up to and including
        /// its own.
        /// </summary>
        private readonly List<KeyValuePair<QuestType, float>> weightsDistribution = [];
        private float sumOfWeights;

        public QuestWorldDistribution()
        {
        }

        public QuestWorldDistribution(IEnumerable<KeyValuePair<QuestType, float>> weights) => questWeights.AddRange(weights);

        public QuestWorldDistribution(QuestManager.QuestWithWeight[]? weights)
        {
            foreach (var entry in weights ?? []) questWeights.Add(new(entry.questType, entry.questWeight));
        }

        /// <summary>
        /// Only types that have a generator take part, each with weight 1.
        /// </summary>
        public static QuestWorldDistribution CreateEqualDistribution() =>
            new(Enum.GetValues<QuestType>().Where(t => GetGenerator(t) != null).Select(t => new KeyValuePair<QuestType, float>(t, 1)));

        /// <summary>
        /// A missing manager or a null array means equal weights, but an empty array is used as it
        /// is and leaves nothing to draw.
        /// </summary>
        public static QuestWorldDistribution GetDistribution(QuestManager? manager) =>
            manager?.questsWithWeights == null ? CreateEqualDistribution() : new QuestWorldDistribution(manager.questsWithWeights);

        public int GetCount() => questWeights.Count;

        public void GenerateAndAddQuestToList(QuestListData questList, WorldsParameters? parameters)
        {
            PrepareWeightsDistribution(questList);
            var type = GetTypeToCreate();
            var generator = GetGenerator(type) ?? DefaultGenerator;
            var questIndex = Math.Max(0, questList.questListNumber + 1);
            // The place after the list's current number, never below 0. With number 4 the index is
            // 5, so a generator with req_a 2 and req_b 10 asks for 10 + 5 x 2 = 20 steps.
            var quest = new Quest(type, generator.GetPriceForQuest(questIndex), generator.GetStepsForQuest(questIndex), questIndex);
            AddParameterToQuest(quest, parameters);
            questList.AddQuest(quest);
        }

        public void PrepareWeightsDistribution(QuestListData? questList)
        {
            sumOfWeights = 0;
            weightsDistribution.Clear();
            foreach (var (type, weight) in questWeights)
            {
                // An active type's weight leaves the total as well, so the others share the whole
                // range. A null list filters nothing.
                if (questList != null && questList.IsActiveQuestOfType(type)) continue;
                sumOfWeights += weight;
                weightsDistribution.Add(new(type, sumOfWeights));
            }
        }

        public QuestType GetTypeToCreate() => TypeAt(GlobalRandom.Range(0f, sumOfWeights));

        /// The first type whose running sum reaches the draw.
        public QuestType TypeAt(float draw)
        {
            // With weights 3, 3 and 2 the sums are 3, 6 and 8: a draw of 3 gives the first type,
            // 3.5 the second and 8 the third. An empty table gives None.
            foreach (var (type, sum) in weightsDistribution)
                if (sum >= draw) return type;
            return QuestType.None;
        }
    }
}
