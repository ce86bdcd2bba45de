namespace Common.Managers;

public partial class RandNotificationManager
{
    /// Candidates separated by ";"; each read picks one and translates it, the candidate being its own key and default.
    public class RandNotificationDefinition : RetentionNotificationDefinition
    {
        public RandNotificationDefinition(string callbackData, uint delayInDays) : base(callbackData, delayInDays)
        {
        }

        public override string text
        {
            get
            {
                var candidates = _text.Split(';');
                var pick = candidates[Platform.Mathematics.GlobalRandom.Range(0, candidates.Length)];
                return TranslationsManager.Translate(pick, pick);
            }
            set => _text = value;
        }
    }
}
