using System.Diagnostics;
using System.Security.Cryptography;

namespace Engine;

/// <summary>The platform of a Linux desktop terminal.</summary>
public sealed class DesktopPlatform : IPlatform
{
    private readonly string _dataFolder;
    private string? _deviceId;

    public DesktopPlatform(string? dataFolder = null)
    {
        _dataFolder = dataFolder ?? Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
            "betterminal");
        Directory.CreateDirectory(_dataFolder);
    }

    public bool QuitRequested { get; private set; }
    public void Quit() => QuitRequested = true;
    public int ExitCode { get; private set; }

    public void Quit(int exitCode)
    {
        ExitCode = exitCode;
        QuitRequested = true;
    }

    public int SleepTimeout { get; set; } = -2;
    public string QualityLevel { get; set; } = "";
    public bool DebugLogEnabled { get; set; } = true;

    /// <summary>Supplied by the window backend (the system clipboard lives there).</summary>
    public Func<string>? ClipboardGetter { get; set; }
    public Action<string>? ClipboardSetter { get; set; }
    private string _clipboard = "";
    public string ClipboardText
    {
        get => ClipboardGetter?.Invoke() ?? _clipboard;
        set { _clipboard = value; ClipboardSetter?.Invoke(value); }
    }

    public bool OpenUrl(string url)
    {
        if (!UrlPolicy.IsWebAddress(url)) return false;
        try
        {
            var psi = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
            psi.ArgumentList.Add(url);
            using var p = Process.Start(psi);
            return p != null;
        }
        catch (Exception)
        {
            return false;
        }
    }

    public string DeviceId => _deviceId ??= ReadDeviceId();

    private string ReadDeviceId()
    {
        foreach (var path in new[] { "/etc/machine-id", "/var/lib/dbus/machine-id" })
        {
            try
            {
                var id = File.ReadAllText(path).Trim();
                if (id.Length >= 16) return id;
            }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
        var kept = Path.Combine(_dataFolder, "device-id");
        try
        {
            var id = File.Exists(kept) ? File.ReadAllText(kept).Trim() : "";
            if (id.Length >= 16) return id;
        }
        catch (IOException) { }
        var fresh = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
        File.WriteAllText(kept, fresh);
        return fresh;
    }

    public string TemporaryFolder => Path.GetTempPath();
    public string ApplicationFolder => AppContext.BaseDirectory;
    public string DataFolder => _dataFolder;

    public ProcessResult RunProcess(string program, IReadOnlyList<string> arguments, TimeSpan timeout)
    {
        try
        {
            var psi = new ProcessStartInfo(program)
            {
                UseShellExecute = false,
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            };
            foreach (var a in arguments) psi.ArgumentList.Add(a);
            using var p = Process.Start(psi);
            if (p == null) return new ProcessResult(false, -1, "the program did not start");
            var err = p.StandardError.ReadToEndAsync();
            _ = p.StandardOutput.ReadToEndAsync();
            if (!p.WaitForExit(timeout))
            {
                try { p.Kill(entireProcessTree: true); } catch (InvalidOperationException) { }
                return new ProcessResult(true, -1, "the program did not finish in time");
            }
            return new ProcessResult(true, p.ExitCode, err.Wait(1000) ? err.Result.Trim() : "");
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return new ProcessResult(false, -1, e.Message);
        }
    }

    public DateTime UtcNow => DateTime.UtcNow;
    public TimeSpan LocalUtcOffset => TimeZoneInfo.Local.GetUtcOffset(DateTime.UtcNow);
}
