namespace Common.Managers;

public partial class StatsManager
{
    /// <summary>One analytics event; its class fixes the server id, written last after the record's own fields.</summary>
    public class Stat
    {
        public readonly string serversideId;

        protected Stat(string serversideId) => this.serversideId = serversideId;
    }
}
