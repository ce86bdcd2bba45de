using Platform.Rendering;

namespace States;

/// One line of the level-up popup: a stat's icon and what it gained.
public class LevelUpStat
{
    public Sprite? statIco;
    public string statText = "";
}
