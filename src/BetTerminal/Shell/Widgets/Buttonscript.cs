using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>One key of the numeric keypad: it types <see cref="Currenttext"/>.</summary>
public class Buttonscript : Component, IKeepsSelection
{
    public string Currenttext = "";

    protected override void Start()
    {
        if (GetComponent<Button>() is not { } button) return;
        button.Navigation = NavigationMode.None;
        button.OnClick.AddListener(Onclickbutton);
    }

    public void Onclickbutton() => CustomKeyboard.FeatchKeyboardValue?.Invoke(Currenttext);
}
