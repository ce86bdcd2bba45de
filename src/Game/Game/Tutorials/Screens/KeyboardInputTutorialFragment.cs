namespace States;

/// The page of desktop keys the keyboard controls screen hosts.
public class KeyboardInputTutorialFragment : Fragment
{
}
