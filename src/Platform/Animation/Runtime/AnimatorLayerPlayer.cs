/*
 * Runs the state machine of one layer. Advance moves the clocks, collects the motions' events,
 * notifies the state behaviours and then looks for a transition; Sample adds the resulting pose
 * without changing anything in the layer. Play and CrossFade change state on request, and
 * CrossFade shares Begin and Finish with the automatic transitions. Next is set only while a fade
 * runs, and Current stays the state being left until Finish puts Next in its place. The default
 * state is entered by the first Advance, unless Play or CrossFade comes earlier.
 */
namespace Platform.Animation;

// Plays one layer of an animator: the current state, the one it fades into, their times and the transition checks.
internal sealed class AnimatorLayerPlayer
{
    private readonly Animator animator;
    private readonly AnimatorControllerLayer layer;
    private readonly int index;
    private readonly MotionPlayback playback;
    private readonly AnimatorParameters parameters;
    /// <summary>
    /// Holds this player's own instances, so what a behaviour stores in its fields is not shared
    /// with other animators using the same controller.
    /// </summary>
    private readonly Dictionary<AnimatorState, StateMachineBehaviour[]> behaviours = [];
    private readonly Dictionary<AnimatorState, int> fullPathHashes = [];
    private float transitionElapsed;
    private float transitionDuration;
    /// <summary>
    /// False until some state has had its enter call; until then no exit call is due for the
    /// default state.
    /// </summary>
    private bool entered;

    public AnimatorLayerPlayer(Animator animator, AnimatorControllerLayer layer, int index, MotionPlayback playback, AnimatorParameters parameters)
    {
        this.animator = animator;
        this.layer = layer;
        this.index = index;
        this.playback = playback;
        this.parameters = parameters;
        // The first layer starts at full weight whatever its default weight says.
        Weight = index == 0 ? 1f : layer.DefaultWeight;
        foreach (var state in layer.StateMachine.States)
        {
            fullPathHashes[state] = Animator.StringToHash(layer.Name + "." + state.Name);
            if (state.Behaviours.Count == 0)
                continue;
            var copies = new StateMachineBehaviour[state.Behaviours.Count];
            for (var i = 0; i < copies.Length; i++)
                copies[i] = Core.EngineObject.Instantiate(state.Behaviours[i]);
            behaviours[state] = copies;
        }

        Current = layer.StateMachine.DefaultState;
    }

    public string Name => layer.Name;

    public float Weight { get; set; }

    public AnimatorState? Current { get; private set; }

    /// <summary>
    /// Counted in passes, not seconds, and not wrapped: 2.25 is a quarter into the third pass.
    /// </summary>
    public float CurrentTime { get; private set; }

    public AnimatorState? Next { get; private set; }

    public float NextTime { get; private set; }

    public bool InTransition => Next is not null;

    public AnimatorState? Find(int nameHash) => layer.StateMachine.FindState(nameHash);

    public IEnumerable<StateMachineBehaviour> Behaviours => behaviours.Values.SelectMany(b => b);

    /// <summary>
    /// Gives the motion's length as it is, whereas PassLength puts 1 in place of a length that is
    /// not positive.
    /// </summary>
    public AnimatorStateInfo Info(AnimatorState state, float time) =>
        new(state, fullPathHashes.GetValueOrDefault(state), time, playback.Length(state.Motion), SpeedOf(state));

    /// <summary>Moves the layer on by scaled seconds: times, events, state behaviours and transitions.</summary>
    public void Advance(float dt)
    {
        if (Current is null)
            return;
        if (!entered)
        {
            entered = true;
            Enter(Current, CurrentTime);
        }

        var from = CurrentTime;
        // Seconds become passes: 0.5 s at speed 2 on a 4-second motion adds 0.25.
        CurrentTime += dt * SpeedOf(Current) / PassLength(Current);
        if (Next is not null)
        {
            // Taken before transitionElapsed moves on, so this step's events carry the weight the
            // fade had at its start.
            var weight = TransitionWeight;
            playback.CollectEvents(Current.Motion, from, CurrentTime, 1f - weight);
            var nextFrom = NextTime;
            NextTime += dt * SpeedOf(Next) / PassLength(Next);
            playback.CollectEvents(Next.Motion, nextFrom, NextTime, weight);
            transitionElapsed += dt;
            Update(Current, CurrentTime);
            Update(Next, NextTime);
            // Checked after both updates, so the state being left gets a last update before its
            // exit call. The return below means no transition is looked for during a fade.
            if (transitionElapsed >= transitionDuration)
                Finish();
            return;
        }

        playback.CollectEvents(Current.Motion, from, CurrentTime, 1f);
        Update(Current, CurrentTime);
        if (FindTransition(from, CurrentTime) is { } transition)
        {
            // Triggers are cleared before Begin, whose enter call may set them again; clearing
            // afterwards would lose that.
            ConsumeTriggers(transition);
            // A duration that is not fixed is a fraction of the current state's pass: 0.25 of a
            // 2-second motion fades for 0.5 s.
            var seconds = transition.HasFixedDuration ? transition.Duration : transition.Duration * PassLength(Current);
            Begin(transition.DestinationState, seconds, transition.Offset);
        }
    }

    public void Sample(PoseRig rig, PoseAccumulator into)
    {
        if (Current is null)
            return;
        if (Next is null)
        {
            playback.Sample(rig, into, Current.Motion, CurrentTime, 1f);
            return;
        }

        // The two shares add up to 1; the layer's own Weight is not applied here.
        var weight = TransitionWeight;
        playback.Sample(rig, into, Current.Motion, CurrentTime, 1f - weight);
        playback.Sample(rig, into, Next.Motion, NextTime, weight);
    }

    /// <summary>Jumps to a state; negative infinity keeps the time of a state already playing and starts others at 0.</summary>
    public void Play(AnimatorState state, float normalizedTime)
    {
        var keep = float.IsNegativeInfinity(normalizedTime);
        if (keep && state == Current && Next is null)
            return;
        var time = keep || float.IsNaN(normalizedTime) ? 0f : normalizedTime;
        // Must be read before Current and Next are overwritten. Playing B during a fade from A to
        // B exits A but does not enter B a second time.
        var alreadyIn = entered && (state == Current || state == Next);
        if (Next is not null && Next != state)
            Exit(Next, NextTime);
        if (entered && Current is not null && Current != state)
            Exit(Current, CurrentTime);
        Next = null;
        Current = state;
        CurrentTime = time;
        entered = true;
        if (!alreadyIn)
            Enter(state, time);
    }

    /// <summary>Fades into a state over seconds; a state already playing or already faded into is left alone.</summary>
    public void CrossFade(AnimatorState state, float seconds, float offset)
    {
        // With nothing entered yet there is nothing to fade from, so the state starts at once and
        // seconds is ignored.
        if (Current is null || !entered)
        {
            Play(state, offset);
            return;
        }

        if (Next == state || (Next is null && Current == state))
            return;
        // Only one fade is held at a time. Asking for A during a fade from A to B exits A, makes B
        // current, then enters A afresh at the offset.
        if (Next is not null)
        {
            // Cut the running fade short: its destination becomes the state faded out of.
            Exit(Current, CurrentTime);
            Current = Next;
            CurrentTime = NextTime;
            Next = null;
        }

        Begin(state, seconds, offset);
    }

    /// <summary>Scaled seconds a crossfade of a fraction of the current state would take.</summary>
    public float CurrentPassLength => Current is null ? 0f : PassLength(Current);

    /// <summary>
    /// A duration of zero counts as complete, which also avoids dividing by it; 0.1 s into a 0.4 s
    /// fade gives 0.25.
    /// </summary>
    private float TransitionWeight => transitionDuration <= 0f ? 1f : Math.Clamp(transitionElapsed / transitionDuration, 0f, 1f);

    private void Begin(AnimatorState destination, float seconds, float offset)
    {
        Next = destination;
        NextTime = float.IsNaN(offset) ? 0f : offset;
        transitionElapsed = 0f;
        transitionDuration = MathF.Max(0f, seconds);
        // The new state is entered before the old one exits, even for a zero duration, where
        // Finish follows within the same call.
        Enter(destination, NextTime);
        if (transitionDuration <= 0f)
            Finish();
    }

    private void Finish()
    {
        Exit(Current!, CurrentTime);
        Current = Next;
        CurrentTime = NextTime;
        Next = null;
    }

    // Indexed loops: the lists are read-only views, and walking them with foreach would allocate every frame.
    private AnimatorStateTransition? FindTransition(float from, float to)
    {
        // Any-state transitions come before the state's own, and within each list the first that
        // can fire wins. Those leading back to the current state are passed over unless they allow
        // it.
        var any = layer.StateMachine.AnyStateTransitions;
        for (var i = 0; i < any.Count; i++)
            if ((any[i].CanTransitionToSelf || any[i].DestinationState != Current) && CanFire(any[i], from, to))
                return any[i];
        var own = Current!.Transitions;
        for (var i = 0; i < own.Count; i++)
            if (CanFire(own[i], from, to))
                return own[i];
        return null;
    }

    private bool CanFire(AnimatorStateTransition transition, float from, float to)
    {
        var conditions = transition.Conditions;
        // A transition with nothing to wait for would fire every frame.
        if (conditions.Count == 0 && !transition.HasExitTime)
            return false;
        // A state without a motion counts as not looping. The exit time and all conditions must
        // hold together.
        if (transition.HasExitTime && !ExitTimeReached(transition.ExitTime, from, to, Current!.Motion?.IsLooping ?? false))
            return false;
        for (var i = 0; i < conditions.Count; i++)
            if (!Holds(conditions[i]))
                return false;
        return true;
    }

    // Below 1 on a looping state the exit time comes round every pass; otherwise it is reached once.
    private static bool ExitTimeReached(float exitTime, float from, float to, bool looping)
    {
        if (!looping || exitTime >= 1f)
            return to >= exitTime;
        // The first test holds for the rest of a pass, so a condition met late can still fire. The
        // second catches a step that jumps over the mark: with exit time 0.75, going from 0.7 to
        // 1.1 leaves a fraction of 0.1, but the floors rise from -1 to 0.
        return to - MathF.Floor(to) >= exitTime || MathF.Floor(to - exitTime) > MathF.Floor(from - exitTime);
    }

    private bool Holds(AnimatorCondition condition)
    {
        var i = parameters.Find(condition.Parameter);
        // An unknown parameter fails its condition, IfNot included, and so blocks the transition.
        if (i < 0)
            return false;
        var value = parameters[i];
        return condition.Mode switch
        {
            AnimatorConditionMode.If => value != 0f,
            AnimatorConditionMode.IfNot => value == 0f,
            AnimatorConditionMode.Greater => value > condition.Threshold,
            AnimatorConditionMode.Less => value < condition.Threshold,
            AnimatorConditionMode.EqualTo => value == condition.Threshold,
            AnimatorConditionMode.NotEqualTo => value != condition.Threshold,
            _ => false,
        };
    }

    // A trigger is used up by the transition it lets through.
    private void ConsumeTriggers(AnimatorStateTransition transition)
    {
        var conditions = transition.Conditions;
        for (var c = 0; c < conditions.Count; c++)
        {
            var i = parameters.Find(conditions[c].Parameter);
            // Other parameter types keep their value, so a bool can let further transitions
            // through.
            if (i >= 0 && parameters.TypeAt(i) == AnimatorControllerParameterType.Trigger)
                parameters[i] = 0f;
        }
    }

    /// <summary>
    /// The parameter scales the state's own speed: speed 2 with a parameter of 0.5 runs at 1, and 0
    /// holds the time still.
    /// </summary>
    private float SpeedOf(AnimatorState state) =>
        state.SpeedParameter is { } name ? state.Speed * parameters.Get(name, AnimatorControllerParameterType.Float) : state.Speed;

    // A state without a motion still takes a second per pass, so exit times work on it.
    private float PassLength(AnimatorState state)
    {
        var length = playback.Length(state.Motion);
        return length > 0f ? length : 1f;
    }

    private void Enter(AnimatorState state, float time) => Notify(state, time, StateCall.Enter);

    private void Update(AnimatorState state, float time) => Notify(state, time, StateCall.Update);

    private void Exit(AnimatorState state, float time) => Notify(state, time, StateCall.Exit);

    private void Notify(AnimatorState state, float time, StateCall call)
    {
        // States without behaviours have no entry, so they cost only this lookup.
        if (!behaviours.TryGetValue(state, out var list))
            return;
        var info = Info(state, time);
        foreach (var b in list)
        {
            // Caught per behaviour, so one that throws stops neither the others nor the state
            // change under way.
            try
            {
                switch (call)
                {
                    case StateCall.Enter:
                        b.OnStateEnter(animator, info, index);
                        break;
                    case StateCall.Update:
                        b.OnStateUpdate(animator, info, index);
                        break;
                    default:
                        b.OnStateExit(animator, info, index);
                        break;
                }
            }
            catch (Exception e)
            {
                Diagnostics.Log.Exception(e);
            }
        }
    }

    private enum StateCall
    {
        Enter,
        Update,
        Exit,
    }
}
