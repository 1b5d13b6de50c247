namespace Quorlen.SDK;

/// <summary>How a local service answers: in the next frame, as a real one never answers inside the call.</summary>
static class Answer
{
    public static readonly AdError NoNetwork = new(1, "The network is unreachable.");
    public static readonly AdError NoAd = new(2, "There is no ad to show.");
    public static readonly AdError ScreenTaken = new(3, "Another ad is on the screen.");

    public static void Later(Action answer) => World.Current.Post(answer);

    /// <summary>Finishes a task on a thread of its own. The frame waits for that thread, so a run stays repeatable.</summary>
    public static Task<T> FromWorker<T>(Func<T> work)
    {
        var answer = new TaskCompletionSource<T>();
        Later(() =>
        {
            var worker = new Thread(() =>
            {
                try
                {
                    answer.SetResult(work());
                }
                catch (Exception fault)
                {
                    answer.SetException(fault);
                }
            });
            worker.Start();
            worker.Join();
        });
        return answer.Task;
    }
}
