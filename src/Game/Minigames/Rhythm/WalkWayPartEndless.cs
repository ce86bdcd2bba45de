using System.Collections;

namespace Gameplay.Minigames;

/// The catwalk's floor that runs under the walker without end: a row of tile copies slides along its local z in
/// real time, and a tile that leaves one end comes back at the other.
public class WalkWayPartEndless : WalkWayPart
{
    public float lengthOfObject = 1f;
    public float speed = 1f;
    public Transform[] procObj = [];
    public bool move;
    public int nrOfParts = 5;

    private float HalfRow => lengthOfObject * nrOfParts / 2f;

    public override void Init()
    {
        base.Init();
        if (childObject == null) return;
        childObject.GameObject.SetActive(true);
        procObj = new Transform[nrOfParts];
        for (var i = 0; i < nrOfParts; i++)
        {
            // Its own position values become local ones under the part.
            var tile = Instantiate(childObject.GameObject, Transform, false).Transform;
            tile.LocalPosition += new Vector3(0f, 0f, lengthOfObject * i - HalfRow);
            procObj[i] = tile;
        }
        childObject.GameObject.SetActive(false);
    }

    protected override void Update()
    {
        foreach (var tile in procObj)
        {
            if (tile == null) continue;
            var tempPos = tile.LocalPosition;
            if (move) tempPos.Z -= speed * Time.UnscaledDeltaTime;
            if (tempPos.Z < -HalfRow) tempPos.Z = HalfRow;
            tile.LocalPosition = tempPos;
        }
    }

    public override void Move() => move = true;

    public override void Stop() => move = false;

    /// Stops now and runs again after the time, in game time and in real time alike, whichever comes first: the
    /// rhythm game stops game time.
    public override void Pause(float time)
    {
        move = false;
        Invoke(Move, time);
        StartRoutine(MoveAfterRealTime(time));
    }

    private IEnumerator MoveAfterRealTime(float time)
    {
        var start = Time.RealtimeSinceStartup;
        while (Time.RealtimeSinceStartup - start < time) yield return null;
        Move();
    }

    public override void CleanUp()
    {
        base.CleanUp();
        foreach (var tile in procObj)
            if (tile != null) Destroy(tile.GameObject);
        procObj = [];
        CancelInvoke();
        StopAllRoutines();
        Stop();
        childObject?.GameObject.SetActive(true);
    }
}
