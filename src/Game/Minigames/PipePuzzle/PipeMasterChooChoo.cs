using System.Collections;
using UEM;

namespace Gameplay.PipePuzzle;

/// The train at the start of the track: on victory it rides the route to the end cell, one leg a cell.
public class PipeMasterChooChoo : Behaviour
{
    public float timeBetweenCells = 0.35f;
    private bool riding;

    protected override void Start() =>
        UniversalEventsMagistral.Instance.RegisterForEvent<PipemasterVictoryEvent>(OnVictory, UniversalEventsMagistral.EventLifeTime.OneTime, UniversalEventsMagistral.ListenerLifeTime.Game);

    // Hidden mid-ride, its ride ends with it: the next link sends it again.
    protected override void OnDisable() => riding = false;

    protected override void OnDestroy()
    {
        if (UniversalEventsMagistral.Exist) UniversalEventsMagistral.Instance.UnregisterForEvent<PipemasterVictoryEvent>(OnVictory);
    }

    private void OnVictory(EventContext context)
    {
        // A link broken and made again while it rides: a second ride beside the first would pull it back off the end.
        if (!riding && context.Sender is PipeMasterGameBoard board) StartRoutine(ChooChooToVictory(board));
    }

    private IEnumerator ChooChooToVictory(PipeMasterGameBoard board)
    {
        riding = true;
        // Last under the board, so it is drawn over the pieces.
        Transform.SetParent(board.Transform, true);
        Transform.SetAsLastSibling();
        var path = board.CurrentPath;
        for (var i = path.Count - 1; i >= 0; i--)
        {
            if (!board.cellsDictionary.TryGetValue(path[i].position, out var piece) || !piece) continue;
            var from = Transform.Position;
            var to = piece.Transform.Position;
            for (var elapsed = 0f; elapsed <= timeBetweenCells; elapsed += Time.UnscaledDeltaTime)
            {
                Transform.Position = Vector3.Lerp(from, to, Math.Clamp(elapsed / timeBetweenCells, 0f, 1f));
                yield return null;
            }
        }
        if (path.Count > 0 && board.cellsDictionary.TryGetValue(path[0].position, out var end) && end) Transform.SetParent(end.Transform, true);
        riding = false;
        UniversalEventsMagistral.Instance.RaiseEvent(new PipemasterGameEndedEvent(), this, UniversalEventsMagistral.EventLifeTime.OneTime);
    }
}
