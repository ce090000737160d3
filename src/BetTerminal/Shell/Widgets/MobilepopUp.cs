using System.Collections;
using System.Numerics;
using BetTerminal.Art;
using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>The pop-up that sends users of the mobile app to the download page of the current app.</summary>
public class MobilepopUp : Component
{
    public const string DownloadPage = "https://download.operator.example/terminal-app";

    /// <summary>The pop-up window, inactive until shown.</summary>
    public SceneObject? m_mobilePopUp;

    public static MobilepopUp? MessageBoxIObj1;

    protected override void Start() => MessageBoxIObj1 = this;

    protected override void OnDestroy()
    {
        if (MessageBoxIObj1 == this) MessageBoxIObj1 = null;
    }

    public void MsgPopup() => m_mobilePopUp?.SetActive(true);

    public void OpenUrl() => World.Platform.OpenUrl(DownloadPage);
}
