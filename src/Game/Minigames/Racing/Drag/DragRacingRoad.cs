namespace DragMinigame;

/// A piece of the drag strip: its rows of spectators, grouped in sectors.
public partial class DragRacingRoad : Behaviour
{
    public Transform[] rows = [];
    public Sector[] sectors = [];
    public DragRacingMob[] mobs = [];

    public void WakeSpectators()
    {
        foreach (var mob in mobs)
            if (mob != null) mob.Init();
    }
}
