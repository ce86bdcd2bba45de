namespace Gameplay;

public partial class WorldsQuests
{
    /// How steps and prize grow with a quest's place in its world's run of quests.
    public class QuestValueGenerator
    {
        public int req_a;
        public int req_b;
        public int price_a;
        public int price_b;

        public QuestValueGenerator()
        {
        }

        public QuestValueGenerator(int req_a, int req_b, int price_a, int price_b)
        {
            this.req_a = req_a;
            this.req_b = req_b;
            this.price_a = price_a;
            this.price_b = price_b;
        }

        /// Worked out in 64 bits and kept within 0 and the largest int, so no setting can make a claim take coins.
        public virtual int GetPriceForQuest(int questIndex) => Clamp(price_b + (long)questIndex * price_a);

        public virtual int GetStepsForQuest(int questIndex) => Clamp(req_b + (long)questIndex * req_a);

        private static int Clamp(long value) => (int)Math.Clamp(value, 0, int.MaxValue);
    }
}
