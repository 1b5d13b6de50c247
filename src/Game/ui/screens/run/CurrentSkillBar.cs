/*
 * Copies the run's active and passive skill lists into two rows of icons. It does so only when
 * InitUI is called, so call it again after the lists change.
 */
namespace VQ.UI;

/// <summary>The icons of the skills that the run holds.</summary>
public class CurrentSkillBar : Component
{
    public required Image[] activeIconSlots;
    public required Image[] passiveIconSlots;

    public void InitUI()
    {
        Fill(activeIconSlots, SkillController.Instance.activeSkillList);
        Fill(passiveIconSlots, SkillController.Instance.passiveSkillList);
    }

    static void Fill(Image[] slots, List<string> keys)
    {
        for (var i = 0; i < slots.Length; i++)
        {
            // Slots past the end of the list are hidden, and skills past the last slot are not
            // shown.
            slots[i].Node.Active = i < keys.Count;
            if (i < keys.Count)
                slots[i].Sprite = SkillController.Instance.GetSkillSprite(keys[i]);
        }
    }
}
