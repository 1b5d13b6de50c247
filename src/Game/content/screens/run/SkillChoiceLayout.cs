/*
 * Builds the level-up popup: a stamped title, a bar of held skills, three cards and a re-roll
 * button that starts hidden, all handed to a UISelectSkill.
 */
namespace VQ.Content;

/// <summary>The level-up popup: the skills held, over three cards.</summary>
public static class SkillChoiceLayout
{
    public static UISelectSkill Build(Box parent)
    {
        var frame = ScreenFrame.Ceremony(parent, "Skill choice", Palette.Royal);
        var body = frame.Body;
        body.Sunburst(0, 490, 900, Palette.Cyan.WithAlpha(0.45f));
        body.Sparkles(0, 520, 680, 200);
        // The enlargement goes on an inner area, so it combines with the stamping on the outer one
        // and is not overwritten by it.
        var title = body.Area("Title", 0, 490, 0, 0).Stamping().Area("Large", 0, 0, 0, 0);
        title.Scale = 1.25f;
        title.Ribbon("choice_title", 0, 460);
        var held = body.Plate(0, 362, 696, 92);
        // The height fits three cards and two gaps exactly: 3 * 214 + 2 * 14 = 670.
        var cards = body.Area("Cards", 0, -42, SkillWidgets.CardSize.X, 670);
        cards.Add(new GridLayout { Cell = SkillWidgets.CardSize, Columns = 1, Spacing = new Vector2(0, 14) });
        var reroll = body.VideoButton("Re-roll", "choice_reroll", 0, -452, 320);

        var choice = frame.HostInRun(new UISelectSkill
        {
            slotItems = [SkillWidgets.Card(cards, 0), SkillWidgets.Card(cards, 1), SkillWidgets.Card(cards, 2)],
            skillBar = SkillWidgets.Bar(held, 0, 7, slotSize: 50),
            rerollButton = reroll.Box.Hidden(),
        });
        reroll.OnClick(choice.OnClick);
        return choice;
    }
}
