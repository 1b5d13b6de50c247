namespace VQ.UI;

/// <summary>Which of the run's two skill lists a row shows.</summary>
public enum SkillLotsType { ActiveSkill, PassiveSkill }
