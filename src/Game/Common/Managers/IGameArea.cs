namespace Common.Managers;

/// <summary>
/// One area of the game (the voxel engine, the player, the worlds, the economy...): it joins the shared lists of the
/// layers below it with what it brings, so that no lower layer has to name it.
/// </summary>
public interface IGameArea
{
    void Join();
}
