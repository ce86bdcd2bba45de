/*
 * Couples a quest type with the authored numbers for its steps and its prize, and builds from them
 * the generator that CustomQuestGenerator files under that type.
 */
namespace Gameplay;

public partial class CustomQuestGenerator
{
    [Serializable]
    public class QuestValueGeneratorPair
    {
        public QuestType questType;
        public int recBaseValue;
        public int recMultiplierValue = 1;
        public int priceBaseValue;
        public int priceMultiplierValue = 1;

        public QuestType QuestType => questType;

        /// <summary>
        /// The multiplier goes before the base in both pairs of arguments; swapping them would
        /// still compile, since all four are ints.
        /// </summary>
        public WorldsQuests.QuestValueGenerator GetGenerator() =>
            new QuestValueGeneratorCustom(recMultiplierValue, recBaseValue, priceMultiplierValue, priceBaseValue);
    }
}
