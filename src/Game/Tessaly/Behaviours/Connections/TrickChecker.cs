/*
 * Carries a board along rail cells by setting its transform directly while its body is kinematic.
 * Until it slides, each Update calls SetDirection, which snaps the board onto an allowed rail cell
 * and sets isSliding; if none is found, the body goes back to physics. While it slides,
 * CheckDirectionAndMove passes the current cell to Move, FindRail chooses the cell to follow, and
 * FollowPiece or FaceFreely sets the heading before the board advances. When Move finds no allowed
 * rail it clears isSliding, and the next Update tries to catch one again before physics returns.
 */
using Platform.Physics;

namespace Tessaly;

/// Lets a ridden board grind along rails: over an allowed rail it leaves physics and follows the rail's way from cell to cell.
public class TrickChecker : Behaviour
{
    private const ushort UnpulledPiece = 2020, FreeTurnPiece = 2021;
    private const float Same = 0.00001f;

    public bool isSliding;
    public List<Voxel> canMoveOnTracks = [];
    public float speedMultiplier = 1.5f;
    public Vector3 belowVoxelPosition;
    public Rigidbody? body;
    public Transform? vehicleTransform;
    public float traveledDistance;

    private Transform Board => vehicleTransform ?? Transform;

    public bool GetRailsEngineIds(ushort voxelId) => canMoveOnTracks.Exists(v => v && v.index == voxelId);

    protected override void Update()
    {
        if (!isSliding) SetDirection();
        // Tested again because SetDirection may just have set it; the board then starts moving in
        // this same frame.
        if (!isSliding)
        {
            if (body != null)
            {
                body.UseGravity = true;
                body.IsKinematic = false;
            }
            return;
        }
        if (body != null)
        {
            // SetDirection reads the velocity to choose the heading, so it may be cleared only
            // after that call.
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
            body.UseGravity = false;
            body.IsKinematic = true;
        }
        CheckDirectionAndMove();
    }

    public void SetDirection()
    {
        var cell = Engine.PositionToVoxelInfo(Board.Position);
        if (cell == null) return;
        if (cell.GetVoxel() == 0) cell = Engine.PositionToVoxelInfo(Board.Position - Vector3.UnitY);
        if (cell == null || !GetRailsEngineIds(cell.GetVoxel())) return;
        belowVoxelPosition = Engine.VoxelInfoToPosition(cell);
        var (d0, d1) = Directions(cell);
        if (!isSliding)
        {
            Board.Position = belowVoxelPosition;
            isSliding = true;
        }
        var forward = Board.Forward;
        // Takes the rail end nearer the heading: with ends +Z and -Z and a forward of (0.6, 0,
        // 0.8) the dots are 0.8 and -0.8, so +Z wins. A tie takes d1.
        Board.Forward = Vector3.Dot(d0, forward) > Vector3.Dot(d1, forward) ? d0 : d1;
        if (body != null && Vector3.Dot(Board.Forward, body.Velocity) < 0) Board.Forward = -Board.Forward;
        if (cell.GetVoxel() != FreeTurnPiece) return;
        if (Board.Forward.Z == d0.Z) Board.Forward = d0;
        else if (Board.Forward.Z == d1.Z) Board.Forward = d1;
    }

    public void CheckDirectionAndMove()
    {
        var cell = Engine.PositionToVoxelInfo(Transform.Position);
        if (cell != null) Move(cell);
    }

    public void Move(VoxelInfo belowVoxelInfo)
    {
        var cell = FindRail(belowVoxelInfo);
        if (cell == null || !GetRailsEngineIds(cell.GetVoxel()))
        {
            isSliding = false;
            return;
        }
        belowVoxelPosition = Engine.VoxelInfoToPosition(cell);
        var (d0, d1) = Directions(cell);
        // Stays zero when FollowPiece matches neither end, and on a FreeTurnPiece.
        traveledDistance = 0;
        if (cell.GetVoxel() == FreeTurnPiece) FaceFreely(d0, d1);
        else FollowPiece(cell.GetVoxel(), d0, d1);
        Board.Position += Board.Forward * Time.DeltaTime * speedMultiplier;
    }

    public void SnapToBelowVoxel() => Board.Position = new Vector3(belowVoxelPosition.X, Board.Position.Y, belowVoxelPosition.Z);

    /// <summary>
    /// The first allowed rail in list order wins, so the cell under the board goes before those
    /// ahead. With no match the last candidate is returned, which may be null or no rail, so Move
    /// must check it again.
    /// </summary>
    private VoxelInfo? FindRail(VoxelInfo given)
    {
        var position = Board.Position;
        var ahead = Vector3.Normalize(new Vector3(Board.Forward.X, 0, Board.Forward.Z));
        var first = given.GetVoxel() == 0 ? Engine.PositionToVoxelInfo(position - Vector3.UnitY) : given;
        VoxelInfo?[] candidates =
        [
            first,
            Engine.PositionToVoxelInfo(position + ahead),
            Engine.PositionToVoxelInfo(position - 2 * Vector3.UnitY),
            Engine.PositionToVoxelInfo(position + Vector3.UnitY + ahead),
            Engine.PositionToVoxelInfo(position - Vector3.UnitY + ahead),
        ];
        foreach (var candidate in candidates)
            if (candidate != null && candidate.GetVoxel() != 0 && GetRailsEngineIds(candidate.GetVoxel())) return candidate;
        return candidates[^1];
    }

    /// <summary>
    /// The end behind the board is where it came in. For a cell at (5, 0, 5) with d0 = -Z and d1 =
    /// +X, a board heading +Z runs from (5, 0, 4.5) towards (5.5, 0, 5), and turns to +X once it
    /// has covered 0.5 of that line. After the turn neither end lies behind it, so it simply runs
    /// straight out.
    /// </summary>
    private void FollowPiece(ushort id, Vector3 d0, Vector3 d1)
    {
        var entry = belowVoxelPosition + d0 / 2f;
        var exit = belowVoxelPosition + d1 / 2f;
        var backward = -Board.Forward;
        Vector3 from, to;
        if (Equal(backward, Vector3.Normalize(d0))) (from, to) = (entry, exit);
        else if (Equal(backward, Vector3.Normalize(d1))) (from, to) = (exit, entry);
        else return;
        var way = Vector3.Normalize(to - from);
        var moved = Board.Position - from;
        // Measured along the piece's way: on a corner the x and z steps cancel in a plain difference, and the board would never turn.
        traveledDistance = MathF.Abs(moved.X * way.X + moved.Z * way.Z);
        // Pulls the board onto the line between the two ends; an UnpulledPiece skips only this and
        // still turns below.
        if (id != UnpulledPiece) Board.Position = from + way * traveledDistance;
        if (traveledDistance < 0.5f) return;
        // A corner turns the board at the cell's centre; a straight piece has no side way.
        foreach (var d in (Vector3[])[d0, d1])
        {
            if (Equal(d, Board.Forward) || Equal(d, -Board.Forward)) continue;
            Board.Forward = d;
            Board.Position = belowVoxelPosition;
            return;
        }
    }

    private void FaceFreely(Vector3 d0, Vector3 d1)
    {
        var fz = MathF.Round(Board.Forward.Z);
        var fx = MathF.Round(Board.Forward.X);
        // A zero component must not count as a match, or two ways that both lack a Z part would
        // seem alike.
        bool Matches(Vector3 d) => (fz != 0 && fz == MathF.Round(d.Z)) || (fx != 0 && fx == MathF.Round(d.X));
        if (Matches(d0)) Board.Forward = d0;
        else if (Matches(d1)) Board.Forward = d1;
    }

    private static (Vector3, Vector3) Directions(VoxelInfo cell)
    {
        var rail = VoxelEventsInstancesCache.GetInstanceForVoxelId(cell.GetVoxel()) as AutoConnectionRailsVoxelEvents;
        // An allowed voxel without rail behaviour is ridden as a straight piece along Z.
        if (rail == null) return (Vector3.UnitZ, -Vector3.UnitZ);
        var d = rail.GetInOutDirections(cell.GetVoxelRotation());
        return (d[0], d[1]);
    }

    private static bool Equal(Vector3 a, Vector3 b) => (a - b).Length() < Same;
}
