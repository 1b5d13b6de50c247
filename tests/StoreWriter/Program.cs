// The process that the store's tests kill. It counts upwards in the store and prints each number once it is written.
using Tarsk.Engine;

const int LastCount = 100_000;

using var store = new FilePreferenceStore(args[0]);
store.Set("ballast", new string('x', 200_000));
for (var count = store.Get("count") as double? ?? 0; ++count <= LastCount;)
{
    store.Set("count", count);
    Console.WriteLine((int)count);
}
