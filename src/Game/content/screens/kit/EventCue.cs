namespace VQ.Content;

/// <summary>Plays a state of an animator whenever an event is raised.</summary>
public sealed class EventCue : Component
{
    public required string Event { get; init; }
    public required StateAnimator Animator { get; init; }
    public required string State { get; init; }

    protected override void OnEnabled() => Events.On(Event, Play);

    protected override void OnDisabled() => Events.Off(Event, Play);

    void Play() => Animator.Play(State);
}
