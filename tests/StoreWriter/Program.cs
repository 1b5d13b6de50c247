// The process that the store's tests kill. It counts upwards in the store, with the double of each count set in the same
// action, and prints each number once it is written.
using Tarsk.Engine;

const int LastCount = 100_000;

using var store = new FilePreferenceStore(args[0]);
store.Set("ballast", new string('x', 200_000));
for (var count = store.Get("count") as double? ?? 0; ++count <= LastCount;)
{
    using (new PreferenceAction(store, "count"))
    {
        store.Set("count", count);
        store.Set("double", 2 * count);
    }
    Console.WriteLine((int)count);
}
