namespace Common.Managers;

public partial class StatsManager
{
    public class ChatbotLaunchedStat : Stat
    {
        public ChatbotLaunchedStat() : base("chatbotLaunched") { }
    }
}
