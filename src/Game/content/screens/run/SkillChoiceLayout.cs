namespace VQ.Content;

/// <summary>The level-up popup: the skills held, over three cards.</summary>
public static class SkillChoiceLayout
{
    public static UISelectSkill Build(Box parent)
    {
        var frame = ScreenFrame.Overlay(parent, "Skill choice", fromScale: 0.9f);
        var body = frame.Body;
        body.Sunburst(0, 450, 620, Palette.Gold.WithAlpha(0.45f));
        body.Ribbon("choice_title", 440);
        var held = body.Plate(0, 330, 696, 92);
        var cards = body.Area("Cards", 0, -60, 660, 640);
        cards.Add(new GridLayout { Cell = new Vector2(660, 196), Columns = 1, Spacing = new Vector2(0, 16) });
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
