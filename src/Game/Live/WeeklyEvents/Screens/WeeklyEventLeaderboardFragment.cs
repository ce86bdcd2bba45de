namespace States;

/// The event screen's ranking tab; its page is all content.
public class WeeklyEventLeaderboardFragment : Fragment;
