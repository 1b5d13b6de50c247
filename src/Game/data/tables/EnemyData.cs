namespace VQ.Manager;

/// <summary>Enemy templates, listed and by pool key.</summary>
public class EnemyData
{
    public List<Enemy> listEnemy = [];
    public Dictionary<string, Enemy> enemyDictData = [];

    public void GenerateDictionary() => enemyDictData = listEnemy.ToDictionary(enemy => enemy.poolingKey);
}
