using System.Diagnostics;

namespace Engine.Platform.Net;

/// <summary>A point in monotonic time by which a wait must end.</summary>
public readonly struct Deadline
{
    private readonly long _start;

    public Deadline(TimeSpan length)
    {
        Length = length;
        _start = Stopwatch.GetTimestamp();
    }

    public TimeSpan Length { get; }

    public TimeSpan Remaining => Length - Stopwatch.GetElapsedTime(_start);

    public static Deadline After(TimeSpan length) => new(length);
}
