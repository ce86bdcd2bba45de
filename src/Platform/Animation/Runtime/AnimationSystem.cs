using Platform.Core;

namespace Platform.Animation;

// Moves every enabled animator and animation on after the frame's updates, before the late updates.
internal sealed class AnimationSystem : IDisposable
{
    private readonly List<IAnimationPlayer> players = [];
    private readonly IDisposable hook;
    private int cursor = -1;

    public AnimationSystem() => hook = EngineLoop.Add(FramePhase.AfterUpdate, Run);

    public static void Add(IAnimationPlayer player)
    {
        var system = EngineLoop.GetService<AnimationSystem>();
        if (!system.players.Contains(player))
            system.players.Add(player);
    }

    public static void Remove(IAnimationPlayer player)
    {
        if (!EngineLoop.TryGetService<AnimationSystem>(out var system) || system is null)
            return;
        var at = system.players.IndexOf(player);
        if (at < 0)
            return;
        system.players.RemoveAt(at);
        // A player removed behind the walk shifts the ones still to come.
        if (at <= system.cursor)
            system.cursor--;
    }

    public void Dispose()
    {
        hook.Dispose();
        players.Clear();
    }

    private void Run()
    {
        for (cursor = 0; cursor < players.Count; cursor++)
        {
            try
            {
                players[cursor].Tick();
            }
            catch (Exception e)
            {
                Diagnostics.Log.Exception(e);
            }
        }

        cursor = -1;
    }
}
