namespace States;

/// The event screen's solo tab; its page is all content.
public class WeeklyEventSoloFragment : Fragment;
