public static partial class DevLog
{
    /// <summary>One captured message. Its texts are never null.</summary>
    /// <param name="frame">The frame when it came from the thread that installed the capture; -1 from any other.</param>
    public readonly struct Entry(LogLevel type, string message, string stack, DateTime time, int frame)
    {
        public readonly LogLevel type = type;
        public readonly string message = message;
        public readonly string stack = stack;

        /// <summary>Local time of capture.</summary>
        public readonly DateTime time = time;

        public readonly int frame = frame;
    }
}
