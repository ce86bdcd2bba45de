using Tessaly;

namespace Game.Tests.Tessaly.Meshing;

/// A pumpkin turned in the cell at (5, 5, 5), as both meshers must show it: its face tile on the side it was turned to.
internal static class TurnedBlock
{
    public const ushort Pumpkin = 29;

    public static readonly Facing[] Sides = [Facing.forward, Facing.right, Facing.back, Facing.left];

    public static TheoryData<byte, Facing> Turns => new()
    {
        { 0, Facing.forward },
        { 1, Facing.left },
        { 2, Facing.back },
        { 3, Facing.right },
    };

    /// The quad, of corners listed four by four, that lies in one face plane of the cell.
    public static int SideQuad(IReadOnlyList<Vector3> corners, Facing side) =>
        Enumerable.Range(0, corners.Count / 4).Single(q => corners.Skip(q * 4).Take(4).All(v => side switch
        {
            Facing.up => v.Y == 5.5f,
            Facing.right => v.X == 5.5f,
            Facing.left => v.X == 4.5f,
            Facing.forward => v.Z == 5.5f,
            _ => v.Z == 4.5f,
        }));
}
