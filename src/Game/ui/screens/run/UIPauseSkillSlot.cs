namespace VQ.UI;

/// <summary>One held skill with its level in stars, or an empty slot.</summary>
public class UIPauseSkillSlot : Component
{
    public required Image Icon;
    public required List<IconStar> listStars;

    public void InitUI(string skillCode)
    {
        Icon.Node.Active = skillCode != "";
        if (!Icon.Node.Active)
        {
            IconStar.HideRow(listStars);
            return;
        }

        var skills = SkillController.Instance;
        Icon.Sprite = skills.GetSkillSprite(skillCode);
        Icon.SetNativeSize();
        IconStar.ShowRow(listStars, skillCode, skills.GetCurrentLevel(skillCode));
    }
}
