using System.Text;
using BetTerminal.Connectivity;
using BetTerminal.Games.NumberTable.Pick3;
using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>
/// The numeric keypad of the number games: it types stakes into the selected table field. A stake has
/// at most 2 digits (3 in the customize panel's straight and box tables) and never begins with 0.
/// Fields reach it through the static events, which it listens to while enabled.
/// </summary>
public class CustomKeyboard : Component
{
    public static Action<InputField>? SetIP;
    public static Action? ResetIP;
    public static Action<string>? FeatchKeyboardValue;
    public static Action? SBClear;

    public StringBuilder amount = new(2);
    public InputField? CurrentInputField;
    public string lastvalue = "";
    public bool isappend;

    protected override void OnEnable()
    {
        SetIP += SetInputfiled;
        ResetIP += resetIP;
        FeatchKeyboardValue += SetInputValue;
        SBClear += Clear;
    }

    protected override void OnDisable()
    {
        SetIP -= SetInputfiled;
        ResetIP -= resetIP;
        FeatchKeyboardValue -= SetInputValue;
        SBClear -= Clear;
    }

    public void SetInputfiled(InputField field)
    {
        CurrentInputField = field;
        amount = new StringBuilder(2);
    }

    public void resetIP() => CurrentInputField = null;

    public void Clear() => amount.Clear();

    /// <summary>How many digits a stake may have here.</summary>
    public static int MaxDigits()
    {
        var screen = FB_GameManager.obj_fb_gamemanager;
        bool customize = CustomizeGameHolder.customizeGameHolder is { PanelIsOpen: true };
        return customize && screen != null && (screen.IsStraightTableOn || screen.IsBoxTableOn) ? 3 : 2;
    }

    /// <summary>How many digits the target takes: its own length when it sets one, else the number screens' rule.</summary>
    public int TargetDigits() =>
        CurrentInputField is { IsDestroyed: false, CharacterLimit: > 0 } f && CustomizeGameHolder.customizeGameHolder is not { PanelIsOpen: true }
            ? f.CharacterLimit
            : MaxDigits();

    public void SetInputValue(string key)
    {
        if (amount.Length >= TargetDigits()) return;
        if (isappend) isappend = false;
        else
        {
            foreach (char c in key)
                if (!char.IsAsciiDigit(c)) return;
            amount.Append(key);
        }
        if (amount.ToString() == "0")
        {
            amount.Clear();
            return;
        }
        if (CurrentInputField is not { IsDestroyed: false } field) return;
        field.Text = amount.ToString();
        if (field.Text == "0")
        {
            field.Text = "";
            if (amount.Length > 0) amount.Length--;
        }
        Client.DebugLog(amount + " " + amount.Length);
    }

    /// <summary>Backspace: the last digit goes.</summary>
    public void Laststringvalue()
    {
        if (amount.Length == 0) return;
        amount.Length--;
        isappend = true;
        lastvalue = amount.ToString();
        SetInputValue(lastvalue);
    }

    /// <summary>Empties the target and the buffer.</summary>
    public void DeleteSlectedBet()
    {
        if (CurrentInputField is not { IsDestroyed: false } field || field.Text.Length == 0) return;
        field.Text = "";
        amount.Clear();
    }
}
