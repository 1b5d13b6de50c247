namespace VQ.UI;

/// <summary>What a card gives, whether it was picked at a level-up or came out of a boss chest.</summary>
public static class SkillRewards
{
    public static void Grant(string key)
    {
        if (key == Constant.COIN_CHEST)
            GameplayManager.Instance.ReviceItem(EItemInGame.Big_Coin, 0);
        else if (key == Constant.HP_CHEST)
            GameplayManager.Instance.ReviceItem(EItemInGame.Heal, 0);
        else
            SkillController.Instance.AddSkillByString(key);
    }

    public static void Celebrate() =>
        Helper.SpawnEffect(ObjectPooler.Instance.fxReviceSkill, Player.Instance.Position, Player.Instance.Node);
}
