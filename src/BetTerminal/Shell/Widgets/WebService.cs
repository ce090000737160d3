using BetTerminal.Connectivity;
using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>
/// The URL panel: a typed address opened in the browser. A public terminal must not become a way out
/// to any site or file, so only http and https addresses of the configured report host are opened;
/// anything else is refused with a message.
/// </summary>
public class WebService : Component
{
    public const string RefusedText = "Only the operator's report pages can be opened";

    public InputField? URLIP;

    protected override void Start()
    {
        if (URLIP != null) URLIP.SceneObject.SetActive(false);
    }

    public void OpenLINK()
    {
        if (URLIP != null) URLIP.SceneObject.SetActive(true);
    }

    public void OK() => OpenURL(URLIP?.Text ?? "");

    public void OpenURL(string URL)
    {
        if (URLIP != null) URLIP.SceneObject.SetActive(false);
        Client.DebugLog(URL);
        if (!IsAllowed(URL) || !World.Platform.OpenUrl(URL)) MessageBox.Show(RefusedText);
    }

    /// <summary>True for an absolute http or https address on the host of the report link (the deployment's, else the profile's).</summary>
    public static bool IsAllowed(string url)
    {
        if (!UrlPolicy.IsWebAddress(url) || !Uri.TryCreate(url, UriKind.Absolute, out var uri)) return false;
        string report = Globals.ReportLink.Length > 0 ? Globals.ReportLink : Globals.CurrentProfile?.reportLink ?? "";
        return Uri.TryCreate(report, UriKind.Absolute, out var host)
            && string.Equals(uri.Host, host.Host, StringComparison.OrdinalIgnoreCase);
    }
}
