namespace Lunabel.Engine.Drawing;

/// <summary>The queues in which art is prepared off the drawing thread. They are kept apart so that none waits behind another.</summary>
internal static class ArtWorkers
{
    /// <summary>Parses what has been looked up and may be drawn later.</summary>
    public static TaskFactory Reader { get; } = Queue(threads: 1);

    /// <summary>Parses what a frame is waiting for.</summary>
    public static TaskFactory Parser { get; } = Queue(threads: 1);

    /// <summary>Rasterises what a frame is waiting for. The second thread lets small pictures pass a large one.</summary>
    public static TaskFactory Painter { get; } = Queue(threads: 2);

    private static TaskFactory Queue(int threads) =>
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, threads).ConcurrentScheduler);
}
