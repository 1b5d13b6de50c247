namespace VQ.UI;

/// <summary>Stays on the icon of the card that offers an evolution, wherever the shuffle put it, for a hint to point at.</summary>
public class EvolutionMarker : Component, ILateUpdate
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
