using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>A key of the on-screen keyboard: it types its object's name and leaves the field selected.</summary>
public sealed class KeyboardKey : Component, IKeepsSelection
{
    protected override void Wake()
    {
        if (GetComponent<Button>() is not { } button) return;
        button.Navigation = NavigationMode.None;
        button.OnClick.AddListener(() => (GetComponentInParent<VirtualKeybourdScript>() ?? VirtualKeybourdScript.virtualKeyboardscriptobj)?.PrintLettAndNUmb(button));
    }
}
