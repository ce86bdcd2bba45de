namespace WeeklyEvents;

public partial class WeeklyEventManager
{
    /// Listeners hear the points of one addition and where they came from.
    public class ScoreEvent
    {
        private readonly List<Action<int, string>> listeners = [];

        public void AddListener(Action<int, string> listener) => listeners.Add(listener);

        public void RemoveListener(Action<int, string> listener) => listeners.Remove(listener);

        public void Invoke(int points, string source)
        {
            foreach (var listener in listeners.ToArray()) listener(points, source);
        }
    }
}
