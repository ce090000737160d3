using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>The shared message box holder: one per scene that shows messages.</summary>
public class MessageBox : Component
{
    public const string BoxName = "MsgBox(Clone)";

    /// <summary>The box template (named "MsgBox").</summary>
    public SceneObject? messageBox;

    public static MessageBox? MessageBoxIObj;

    /// <summary>The box most recently created from the template.</summary>
    public static SceneObject? instance;

    internal static void ResetForTests()
    {
        MessageBoxIObj = null;
        instance = null;
    }
}
