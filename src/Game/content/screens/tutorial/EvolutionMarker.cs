namespace VQ.Content;

/// <summary>Stays on whichever card offers an evolution, for a hint to point at.</summary>
public sealed class EvolutionMarker : Component, ILateUpdate
{
    public required SkillSlotItem[] cards;

    public void LateUpdate()
    {
        foreach (var card in cards)
        {
            if (card is { IsRunning: true, isEvoleSkill: true })
                Position = card.Icon.Position;
        }
    }
}
