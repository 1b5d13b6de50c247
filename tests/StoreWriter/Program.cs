// The process that the store's tests kill. Given only a folder, it counts upwards in the store, with the double of each
// count set in the same action, and prints each number once it is written. Given a kind of write as well, it makes that
// one write: "plain" stores 1000 coins; "mending" moves the record aside as its owner does with one that does not read,
// and stores a fresh record and 1000 coins with it.
using Tarsk.Engine;

using var store = new FilePreferenceStore(args[0]);
switch (args.ElementAtOrDefault(1))
{
    case null:
        Count(store);
        break;
    case "plain":
        store.Set("coins", 1000.0);
        break;
    case "mending":
        PreferenceAction.Run(store, "mending", () =>
        {
            store.MoveUnreadable("record", "record_unreadable");
            store.Set("record", "{}");
            store.Set("coins", 1000.0);
        });
        break;
    default:
        throw new ArgumentException($"No such write: {args[1]}");
}

static void Count(FilePreferenceStore store)
{
    const int LastCount = 100_000;

    store.Set("ballast", new string('x', 200_000));
    for (var count = store.Get("count") as double? ?? 0; ++count <= LastCount;)
    {
        var written = count;
        PreferenceAction.Run(store, "count", () =>
        {
            store.Set("count", written);
            store.Set("double", 2 * written);
        });
        Console.WriteLine((int)count);
    }
}
