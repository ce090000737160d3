using BetTerminal.Shell.Widgets;
using BetTerminal.Ui;
using Engine;

namespace TestSupport;

/// <summary>The one way the scene tests read and close the terminal's message box.</summary>
public static class MessageBoxes
{
    /// <summary>The text of the open message box, or null when none is open.</summary>
    public static string? Open => SceneObject.Exists(MessageBox.instance) && MessageBox.instance.ActiveInHierarchy
        ? MessageBox.instance.GetComponent<MsgBoxScript>()!.Message
        : null;

    /// <summary>Clicks the open box away, so that the next message opens a box of its own.</summary>
    public static void Close()
    {
        if (SceneObject.Exists(MessageBox.instance)) MessageBox.instance.GetComponent<MsgBoxScript>()!.CloseButtonClick();
    }
}
