namespace Gameplay;

public partial class CustomQuestGenerator
{
    /// An authored generator; the formulas are the model's.
    public class QuestValueGeneratorCustom(int req_a, int req_b, int price_a, int price_b) : WorldsQuests.QuestValueGenerator(req_a, req_b, price_a, price_b);
}
