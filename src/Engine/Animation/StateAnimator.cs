namespace Tarsk.Engine;

/// <summary>Named states, each a function that poses its objects for a time from 0 to 1. One state plays at a time.</summary>
public sealed class StateAnimator : Component, IAnimated
{
    readonly Dictionary<string, AnimatorState> states = [];
    AnimatorState? playing;
    float elapsed;

    public bool RealTime { get; set; }

    /// <summary>The state that plays from its start whenever the animator is enabled.</summary>
    public string? Initial { get; set; }

    /// <summary>Whether a state is still under way; one that rests on its last pose is over.</summary>
    public bool IsPlaying => playing != null;

    /// <param name="then">A state to go on to; the state's own name makes it loop. Without one it rests on its last pose.</param>
    public StateAnimator State(string name, float seconds, Action<float> pose, string? then = null)
    {
        states.Add(name, new AnimatorState(seconds, pose, then));
        return this;
    }

    public StateAnimator Loop(string name, float seconds, Action<float> pose) => State(name, seconds, pose, then: name);

    /// <summary>Plays a state from its start and takes its first pose at once.</summary>
    public void Play(string name)
    {
        playing = states[name];
        elapsed = 0;
        playing.Pose(0);
    }

    protected override void OnEnabled()
    {
        if (Initial != null)
            Play(Initial);
    }

    void IAnimated.Animate(float seconds)
    {
        if (playing is not { } state)
            return;

        elapsed += seconds;
        if (elapsed < state.Seconds)
        {
            state.Pose(elapsed / state.Seconds);
            return;
        }

        state.Pose(1);
        playing = null;
        if (state.Then == null)
            return;

        var surplus = elapsed - state.Seconds;
        Play(state.Then);
        elapsed = surplus;
    }

    sealed record AnimatorState(float Seconds, Action<float> Pose, string? Then);
}
