using Engine;

namespace BetTerminal.Ui;

/// <summary>Writes the message box's text into its label (the box is a copy of a template, so it finds its own).</summary>
public class MessageBoxView : Component
{
    public Text? label;

    protected override void Wake()
    {
        var box = GetComponent<MsgBoxScript>();
        if (box != null && label != null) box.messageText = label.AsTextTarget();
    }
}
