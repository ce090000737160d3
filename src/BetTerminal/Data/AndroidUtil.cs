namespace BetTerminal.Data;

/// <summary>
/// The device identifier that both login records carry. This terminal reads it from the platform's
/// device-id service (the machine id on a desktop), which gives at least 16 characters.
/// </summary>
public static class AndroidUtil
{
    private static string? androidId;

    public static string? AndroidId
    {
        get => androidId;
        set => androidId = value;
    }

    /// <summary>Reads the identifier; when it cannot be read the previous value stays.</summary>
    public static void SetAndroidDeviceId()
    {
        string id;
        try
        {
            if (!Engine.World.HasCurrent) return;
            id = Engine.World.Current.Platform.DeviceId;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            return;
        }
        if (string.IsNullOrEmpty(id)) return;
        androidId = id;
        Globals.MOBILE_DEBUG("ANDROID ID " + id);
    }
}
