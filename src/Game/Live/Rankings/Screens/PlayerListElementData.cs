namespace Rankings;

/// One row of a server ranking: the place from 1, the name, the points and whether it is the player's own.
public class PlayerListElementData
{
    public int Position { get; init; }
    public string Nick { get; init; } = "";
    public int Score { get; init; }
    public bool actualPlayer;
}
