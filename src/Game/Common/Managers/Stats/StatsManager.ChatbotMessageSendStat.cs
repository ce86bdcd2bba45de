namespace Common.Managers;

public partial class StatsManager
{
    public class ChatbotMessageSendStat : Stat
    {
        public ChatbotMessageSendStat() : base("chatbotMessageSend") { }
    }
}
