using Common.Facts;
using Platform.Storage;

namespace States;

/// The developer tab page; its "Print facts " entry switches the facts print on and off.
public class DevFragment : Fragment
{
    public static void PrintFacts()
    {
        Prefs.SetInt(GameplayFacts.PRINT_FACTS_KEY, Prefs.GetInt(GameplayFacts.PRINT_FACTS_KEY, 0) == 1 ? 0 : 1);
        Prefs.Save();
    }
}
