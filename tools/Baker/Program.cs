using Tarsk.Baker;

if (args is not [var assets, var output, var bakerSources])
{
    Console.Error.WriteLine("Usage: Baker <assets folder> <output folder> <folder of the baker's sources>");
    return 2;
}

try
{
    var baked = new Bakery(assets, output, bakerSources).Bake();
    if (baked.Count > 0)
        Console.WriteLine($"Baked {string.Join(", ", baked)}.");
    return 0;
}
catch (AggregateException failures) when (failures.Flatten().InnerExceptions.All(e => e is BrokenSourceException))
{
    // "file : error code: text" is the form that the build lists as an error of that file.
    foreach (var broken in failures.Flatten().InnerExceptions.Cast<BrokenSourceException>().DistinctBy(e => e.File))
        Console.Error.WriteLine($"{broken.File} : error BAKE: {broken.Message}");
    return 1;
}
