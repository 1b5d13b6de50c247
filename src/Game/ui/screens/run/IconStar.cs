namespace VQ.UI;

/// <summary>One level of a skill, lit once it is reached.</summary>
public class IconStar : Component
{
    public const string BlinkState = "StarBlink";

    public required Image IconShow;
    public required StateAnimator anim;

    /// <summary>Shows a star for each level that the skill has and lights the first few. An evolved skill's are red.</summary>
    public static void ShowRow(List<IconStar> stars, string skillCode, int level)
    {
        HideRow(stars);
        var skills = SkillController.Instance;
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].IconShow.Tint = skills.IsEvoleSkill(skillCode) ? Color.Red : Color.White;
            stars[i].Node.Active = i < skills.GetMaxLevel(skillCode);
            stars[i].InitIcon(i < level);
        }
    }

    public static void HideRow(List<IconStar> stars)
    {
        foreach (var star in stars)
        {
            star.InitIcon(false);
            star.Node.Active = false;
        }
    }

    public void InitIcon(bool show) => IconShow.Node.Active = show;

    public void StarBlink() => anim.Play(BlinkState);
}
