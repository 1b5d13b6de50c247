namespace Tarsk.Playtest;

/// <summary>Finds what grows from one return home to the next.</summary>
sealed class LeakCheck
{
    // A few timers and routines may be waiting for the network or an ad, but only a leak keeps setting records.
    const int PassingRecords = 3;

    readonly Dictionary<string, List<int>> records = [];

    /// <summary>To be called on the bare home screen, once it has come to rest.</summary>
    public void Look()
    {
        var census = World.Current.Census();
        Track("Objects", census.Nodes - StockUnder(World.Current.Root) - StockUnder(World.Current.KeptRoot), mostRecords: 0);
        Track("Timers", census.Timers);
        Track("Tweens", census.Tweens);
        Track("Routines", census.Routines);
        Track("Subscriptions", census.Subscriptions, mostRecords: 0);
    }

    /// <summary>The nodes whose number rightly follows what the player owns, has chosen or has just seen.</summary>
    static int StockUnder(Node node) => IsStock(node) ? node.Subtree().Count() : node.Children.Sum(StockUnder);

    static bool IsStock(Node node) =>
        node.Get<UIEquipmentItem>() != null || node.Get<UIGiftElement>() != null || node.Get<TowerLevelElement>() != null
        || node.Name == "Placeholder ads"
        || node == CarController.Instance.currentVisual.Node
        || node == UIManager.Instance.uISelectVehicle.carVisualizeParent && node.Children.Count <= 1
        || node.Get<PoolingObject>() is { } pooled && IsListed(pooled);

    static bool IsListed(PoolingObject pooled) =>
        ObjectPooler.Instance.poolingDict.GetValueOrDefault(pooled.poolingKey) is { } pool
        && (pool.activeList.Contains(pooled) || pool.deactiveList.Contains(pooled));

    void Track(string kind, int count, int mostRecords = PassingRecords)
    {
        if (records.TryAdd(kind, [count]) || count <= records[kind][^1])
            return;

        records[kind].Add(count);
        if (records[kind].Count > 1 + mostRecords)
            throw new PlaytestException($"{kind} grow from one return home to the next: {string.Join(", ", records[kind])}.");
    }
}
