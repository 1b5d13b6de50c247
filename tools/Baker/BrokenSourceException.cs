namespace Tarsk.Baker;

/// <summary>An asset that cannot be baked, with the file to mend.</summary>
public sealed class BrokenSourceException(string file, Exception cause) : Exception(cause.Message, cause)
{
    public string File => file;

    /// <summary>Runs one step of work on a file and lays any failure at that file's door.</summary>
    public static T Blame<T>(string file, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception e) when (e is not BrokenSourceException)
        {
            throw new BrokenSourceException(file, e);
        }
    }
}
