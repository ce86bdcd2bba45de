using Platform.UI;

namespace States;

/// The view of one stat line.
public class LevelUpStatElement : Behaviour
{
    public Image? ico;
    public Text? text;
}
