using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.NumberTable.Pick3;

/// <summary>
/// An entry field of the Pick 3 screen: its number is its object's name; selecting it makes it the
/// keypad's target (the keypad typing into it from then on) and shows it in focus.
/// </summary>
public abstract class Pick3Cell : Component
{
    public InputField? _InputField;
    public int objname;
    public int bet;

    protected FB_GameManager? Screen => FB_GameManager.obj_fb_gamemanager;

    protected override void Start()
    {
        _InputField = GetComponent<InputField>();
        if (_InputField == null) return;
        int.TryParse(SceneObject.Name, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out objname);
        _InputField.OnSelected.AddListener(_ => Onselect());
        _InputField.OnDeselected.AddListener(_ => ondeselect());
        _InputField.OnValueChanged.AddListener(OnValueChange);
    }

    public void Onselect()
    {
        if (_InputField == null) return;
        if (FB_GameManager.keypadcount == 0)
        {
            DGmoving.RaiseKeyboardUp();
            FB_GameManager.keypadcount = 1;
        }
        if (Paints) FB_GameManager.Paint(_InputField, true);
        CustomKeyboard.SetIP?.Invoke(_InputField);
    }

    public void ondeselect()
    {
        if (_InputField != null && Paints) FB_GameManager.Paint(_InputField, false);
    }

    /// <summary>Whether the cell shows the stake colours (the line inputs keep their own).</summary>
    protected virtual bool Paints => true;

    public void OnValueChange(string text)
    {
        bet = FB_GameManager.Value(text);
        Changed(text);
    }

    protected abstract void Changed(string text);
}
