/*
 * Steps one layer's states through time and feeds their clips to the shared pose. Slot 0 of the
 * array is the current state and the later slots are older ones, whose weights shrink as the fade
 * runs. Each Advance first looks for an exit, then updates the fade, then plays each slot and
 * closes the layer in the pose.
 */
namespace Varkent.Engine.Animation;

/// <summary>One animator's progress through one layer: the current state and those still fading out.</summary>
internal sealed class LayerPlayer
{
    private const int MostPlaying = 4;
    private const float Negligible = 0.002f;

    private readonly Playing[] playing = new Playing[MostPlaying];
    private int count;
    private float fadeLeft;

    public LayerPlayer(AnimatorLayer layer)
    {
        Layer = layer;
        Rewind();
    }

    public AnimatorLayer Layer { get; }
    public float Weight { get; set; }
    public AnimatorState State => playing[0].State;
    public float Rounds => playing[0].Rounds;
    public bool IsFading => count > 1;

    public void Rewind()
    {
        // Also drops a weight set from outside since the last rewind.
        Weight = Layer.Weight;
        Start(Layer.States.GetAt(0).Value, fade: 0);
    }

    public void Start(AnimatorState state, float fade, float rounds = 0)
    {
        // A fade into a full array pushes out the oldest state; no fade leaves just the new one.
        count = fade > 0 ? Math.Min(count + 1, MostPlaying) : 1;
        Array.Copy(playing, 0, playing, 1, count - 1);
        playing[0] = new()
        {
            State = state,
            Rounds = rounds,
            Fresh = true,
        };
        fadeLeft = fade;
        // Gives the new state what the others leave of 1: nothing as a rule, or the weight of a
        // state just pushed out.
        Fade(0);
    }

    /// <summary>Takes at most one transition, moves on in time, and returns the root's travel in metres.</summary>
    public Vector3 Advance(float seconds, float[] parameters, PoseMixer pose, List<ClipEvent>? due)
    {
        // This runs even when seconds is 0, so posing in place can still change state and use up a
        // trigger.
        if (!TakeExit(Layer.FromAny, parameters, mayRepeat: false))
            TakeExit(State.Exits, parameters, mayRepeat: true);
        Fade(seconds);

        var travel = Vector3.Zero;
        for (int i = 0; i < count; i++)
            travel += Play(ref playing[i], seconds, parameters, pose, i == 0 ? due : null);
        pose.CloseLayer(Weight, Layer.Additive);
        return travel * Weight;
    }

    private bool TakeExit(List<StateExit> exits, float[] parameters, bool mayRepeat)
    {
        foreach (var exit in exits)
        {
            bool open = Rounds >= exit.After;
            bool triggered = false;
            foreach (var (parameter, test) in exit.Conditions)
            {
                open &= test.Holds(parameters[parameter]);
                triggered |= test.IsTrigger;
            }
            // Without the trigger test, a lasting condition in FromAny would restart its own state
            // at each step.
            if (!open || (exit.To == State && !mayRepeat && !triggered))
                continue;

            // Only the exit taken uses up its triggers; those of a refused exit stay set.
            foreach (var (parameter, test) in exit.Conditions)
            {
                if (test.IsTrigger)
                    parameters[parameter] = 0;
            }
            Start(exit.To, exit.Fade);
            return true;
        }
        return false;
    }

    private void Fade(float seconds)
    {
        if (seconds >= fadeLeft)
            count = 1;
        // Scaling by the time left makes the fade linear: 0.3 s in steps of 0.1 keeps 2/3, then
        // 1/2 of that, then nothing.
        float kept = IsFading ? 1 - seconds / fadeLeft : 0;
        fadeLeft -= seconds;
        playing[0].Weight = 1;
        // What the older states keep is taken from the newest, so the weights add up to 1.
        for (int i = 1; i < count; i++)
            playing[0].Weight -= playing[i].Weight *= kept;
    }

    private static Vector3 Play(
        ref Playing now,
        float seconds,
        float[] parameters,
        PoseMixer pose,
        List<ClipEvent>? due
    )
    {
        var (state, clips) = (now.State, now.State.Clips);
        Span<float> shares = stackalloc float[clips.Length];
        state.Weigh(parameters, shares);

        float roundsPerSecond = 0;
        int strongest = 0;
        for (int i = 0; i < clips.Length; i++)
        {
            // Clips in a blend share one phase, so their rates are averaged: equal shares of a 1 s
            // and a 2 s clip run at 0.75 rounds a second.
            roundsPerSecond += shares[i] / clips[i].Clip.Length;
            strongest = shares[i] > shares[strongest] ? i : strongest;
        }
        float before = now.Rounds;
        now.Rounds += seconds * roundsPerSecond * state.Speed * (state.Pace < 0 ? 1 : parameters[state.Pace]);
        if (due is not null)
        {
            // Only the clip with the largest share raises events, the earlier one on a tie.
            Collect(clips[strongest].Clip, before, now.Rounds, now.Fresh, due);
            // Left set when no events are collected, so that posing does not lose those at the
            // state's start.
            now.Fresh = false;
        }

        var travel = Vector3.Zero;
        for (int i = 0; i < clips.Length; i++)
        {
            var clip = clips[i].Clip;
            float weight = shares[i] * now.Weight;
            if (weight < Negligible)
                continue;
            float phase = clip.Loop ? Mathf.Repeat(now.Rounds, 1) : Mathf.Clamp01(now.Rounds);
            // A clip that doesn't loop stops travelling at its end: going from 0.9 to 1.1 rounds
            // counts 0.1, against 0.2 for a loop.
            float played = clip.Loop ? now.Rounds - before : phase - Mathf.Clamp01(before);
            pose.Add(clips[i], phase * clip.Length, weight);
            travel += clip.RootVelocity * (clip.Length * played * weight);
        }
        return travel;
    }

    /// <summary>The events passed between two times, in order; a state's first step includes its very start.</summary>
    private static void Collect(AnimationClip clip, float from, float to, bool fresh, List<ClipEvent> due)
    {
        // A looping step from 0.9 to 1.1 searches rounds 0 and 1, finding phase 0.95 at 0.95 and
        // phase 0.05 at 1.05.
        int lastRound = clip.Loop ? (int)to : 0;
        for (int round = clip.Loop ? (int)from : 0; round <= lastRound; round++)
        {
            foreach (var raised in clip.Events)
            {
                float at = round + raised.Phase;
                // Leaving out the start and including the end keeps an event on the border of two
                // steps from being raised twice.
                if ((at > from || (fresh && at == from)) && at <= to)
                    due.Add(raised);
            }
        }
    }

    private struct Playing
    {
        public AnimatorState State;
        public float Rounds;
        public float Weight;
        public bool Fresh;
    }
}
