namespace Tessaly;

/// Quarter turns of a blueprint about the vertical axis: one turn maps (x, y, z) to (z, y, -x).
public static class BlueprintTurn
{
    public static Vector3 Turn(Vector3 v, int quarterTurns)
    {
        for (var i = 0; i < Normalize(quarterTurns); i++) v = new Vector3(v.Z, v.Y, -v.X);
        return v;
    }

    public static Vector3 Unturn(Vector3 v, int quarterTurns)
    {
        for (var i = 0; i < Normalize(quarterTurns); i++) v = new Vector3(-v.Z, v.Y, v.X);
        return v;
    }

    /// A cell's rotation in the world: its rotation in the file plus the placement's turns.
    public static byte CellRotation(byte fileRotation, int quarterTurns) => (byte)((fileRotation + Normalize(quarterTurns)) % 4);

    private static int Normalize(int quarterTurns) => ((quarterTurns % 4) + 4) % 4;
}
