namespace VQ.Manager;

// What a pickup does when it reaches the vehicle.
public partial class GameplayManager
{
    /// <summary>What a bomb does to a boss, in multiples of the vehicle's attack. Everything else just dies.</summary>
    const float BombAttackMultiple = 20;

    int keyDrop;

    /// <summary>The endless keys picked up in this run. They are saved already.</summary>
    public int KeyDrop => keyDrop;

    /// <param name="value">A gem's experience. Every other amount comes from the drop table.</param>
    public void ReviceItem(EItemInGame item, int value)
    {
        switch (item)
        {
            case EItemInGame.Small_Coin or EItemInGame.Normal_Coin or EItemInGame.Big_Coin:
                AddInGameCoin(CoinValue(item));
                break;

            case EItemInGame.Exp:
                Sound.PlayRevicedExpSound();
                AddExp((Player.ExpBonus / 100 + 1) * value);
                break;

            case EItemInGame.Magnetic:
                foreach (var gem in ObjectPooler.Instance.listExp)
                    gem.Recevied();

                CelebratePickup();
                break;

            case EItemInGame.Bomb:
                Sound.PlaySoundFx(Sound.revicedItemSfx);
                Screens.FlashScreen();
                Spawner.DealDamageToAllEnemy(BombAttackMultiple * Player.AttackDamage);
                break;

            case EItemInGame.Heal:
                Player.RecoverHpPercent(Drops.QuantityOf(item));
                OnPlayerHeal(Player.MaxHp * Drops.QuantityOf(item) / 100);
                CelebratePickup();
                break;

            case EItemInGame.Boss_Chest:
                CelebratePickup();
                Screens.ShowPopupOpenChestBoss();
                break;

            case EItemInGame.EndlessKey:
                Player.AddEndlessKey(1);
                keyDrop++;
                CelebratePickup();
                break;
        }
    }

    public int GetBigCoinValue() => CoinValue(EItemInGame.Big_Coin);

    int CoinValue(EItemInGame coin) =>
        Math.Max(0, int.CreateSaturating((double)Player.CoinBonus * Drops.QuantityOf(coin) * GetCoinMultiple()));

    static void CelebratePickup()
    {
        Sound.PlaySoundFx(Sound.revicedItemSfx);
        Helper.SpawnEffect(ObjectPooler.Instance.fxReviceItem, Player.Position, Player.Node);
    }
}
