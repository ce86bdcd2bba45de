using Platform.Diagnostics;

namespace Platform.Hosting;

/// <summary>When a window run with a frame limit takes its last picture and stops. A run that is watched for a story
/// (<c>finished</c>) and comes to its last frame before the story is done goes on for up to <see cref="Overtime"/>
/// seconds of the game's clock (unscaled, each frame capped as the game caps it): a fast machine gets through its
/// frames in less game time than the story needs, and a slow one gets the same game time as a fast one. One that
/// ends early stops a second after the story is done and its earlier pictures are taken; so does an overtime. A run
/// that waits for its scene to be ready (a world still loading) counts its frames, and its overtime, from then on: a
/// busy machine loads the world in more frames, not less of the story.</summary>
public sealed class FrameLimit
{
    /// <summary>Game seconds a run may go past its frames to let its story finish.</summary>
    public const double Overtime = 90;

    /// <summary>Game seconds after the story is done, so the picture shows what followed rather than the frame it came in.</summary>
    public const double Afterglow = 1;

    /// <summary>Game seconds a run waits for its scene to be ready before it counts its frames anyway.</summary>
    public const double ReadyWithin = 600;

    readonly Func<bool>? finished;
    readonly Func<bool>? ready;
    int? readyAtFrame;
    double? waitingSince;
    readonly bool endsEarly;
    readonly int lastEarlierShot;
    double? endsAt;
    double? overtimeEnds;

    /// <param name="frames">The frames asked for; 0 runs without a limit.</param>
    /// <param name="finished">Whether the watched story is done; null watches none.</param>
    /// <param name="endsEarly">True to stop once the story is done, however many frames were left.</param>
    /// <param name="lastEarlierShot">The latest earlier frame (counted from 1) a picture is asked of; 0 for none.</param>
    /// <param name="ready">Whether the scene is ready for the frames to count; null counts them from the first.</param>
    public FrameLimit(int frames, Func<bool>? finished = null, bool endsEarly = false, int lastEarlierShot = 0, Func<bool>? ready = null)
    {
        Frames = frames;
        this.finished = finished;
        this.ready = ready;
        this.endsEarly = endsEarly;
        this.lastEarlierShot = lastEarlierShot;
    }

    /// <summary>The frames the run will last as things stand; 0 for no limit.</summary>
    public int Frames { get; private set; }

    /// <summary>True when the run went past its frames because the story was not done.</summary>
    public bool InOvertime => overtimeEnds is not null;

    /// <summary>Asked once before each frame, with the frames done so far and the game's clock: true when this frame is
    /// the last (its picture is the run's), after which the run stops.</summary>
    public bool IsLastFrame(int framesDone, double now)
    {
        if (Frames <= 0) return false;
        if (readyAtFrame is null)
        {
            if (ready is not null && !ready() && now - (waitingSince ??= now) < ReadyWithin) return false;
            if (waitingSince is not null) Log.Info($"The run's frames count from frame {framesDone + 1}, when its scene was ready.");
            readyAtFrame = framesDone;
        }
        return IsLastCountedFrame(framesDone - readyAtFrame.Value, now);
    }

    bool IsLastCountedFrame(int framesDone, double now)
    {
        var storyDone = finished is null || finished();
        if (finished is not null && endsAt is null && storyDone && (endsEarly && framesDone > lastEarlierShot || InOvertime))
            endsAt = now + Afterglow;
        if (endsAt is { } end)
        {
            if (now >= end) Frames = Math.Min(Frames, framesDone + 1);
            else if (framesDone >= Frames - 1) Frames = framesDone + 2;
        }
        else if (!storyDone && framesDone >= Frames - 1)
        {
            if (overtimeEnds is null)
            {
                overtimeEnds = now + Overtime;
                Log.Info($"The run's {Frames} frames are done before what it watches: it goes on for up to {Overtime} s.");
            }
            if (now < overtimeEnds) Frames = framesDone + 2;
        }
        return framesDone >= Frames - 1;
    }
}
