namespace Engine.Platform.Net;

/// <summary>
/// The links wait for the server on the frame thread. So that the window does not freeze for the
/// whole bounded wait, a wait sleeps in short slices and hands control to the host between them;
/// the window host presents a frame there (the screen as it was, with a waiting indicator) and pumps
/// the window's events. The world is not stepped meanwhile, so no input reaches a screen.
/// </summary>
public static class BoundedWait
{
    public static readonly TimeSpan DefaultSlice = TimeSpan.FromMilliseconds(50);

    /// <summary>The longest a wait sleeps before it calls <see cref="WhileWaiting"/>.</summary>
    public static TimeSpan Slice { get; set; } = DefaultSlice;

    /// <summary>
    /// Called between the slices of a wait, with the time waited so far and the wait's bound. Set by
    /// the window host; none in headless runs, where a wait sleeps in one go.
    /// </summary>
    public static Action<TimeSpan, TimeSpan>? WhileWaiting { get; set; }

    private static bool _inside;

    /// <summary>How long the next sleep of a wait with <paramref name="left"/> remaining may last.</summary>
    public static TimeSpan NextSlice(TimeSpan left)
    {
        if (WhileWaiting is null || _inside) return left;
        var slice = Slice > TimeSpan.Zero ? Slice : DefaultSlice;
        return left < slice ? left : slice;
    }

    /// <summary>Lets the host draw once; a wait inside the host's own drawing does not call it again.</summary>
    public static void Between(Deadline deadline)
    {
        if (WhileWaiting is not { } hook || _inside) return;
        _inside = true;
        try
        {
            hook(deadline.Length - deadline.Remaining, deadline.Length);
        }
        catch (Exception e)
        {
            // Drawing the waiting screen must never break the exchange it waits for.
            Console.Error.WriteLine("The waiting screen failed: " + e.Message);
        }
        finally
        {
            _inside = false;
        }
    }

    public static void ResetToDefaults()
    {
        Slice = DefaultSlice;
        WhileWaiting = null;
        _inside = false;
    }
}
