namespace VQ.UI;

/// <summary>The pause popup's row of active, or of passive, skills.</summary>
public class UIPauseSkillContent : Component
{
    public required SkillLotsType SlotType;
    public required List<UIPauseSkillSlot> listSlot;

    public void InitUI()
    {
        var skills = SkillController.Instance;
        var keys = SlotType == SkillLotsType.ActiveSkill ? skills.activeSkillList : skills.passiveSkillList;
        for (var i = 0; i < listSlot.Count; i++)
            listSlot[i].InitUI(i < keys.Count ? keys[i] : "");
    }
}
