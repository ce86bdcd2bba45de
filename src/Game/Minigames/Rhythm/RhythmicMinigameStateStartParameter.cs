using Common.Managers.States;
using Gameplay.RhythmicMinigame;

namespace States;

/// A rhythm run: its scene and what to call when it is won or lost.
public class RhythmicMinigameStateStartParameter : StartParameter
{
    public RhythmReactor? graphicScene;
    public Action? onWin;
    public Action? onFail;
}
