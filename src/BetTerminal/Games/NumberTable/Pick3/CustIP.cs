using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.NumberTable.Pick3;

/// <summary>
/// One row of the customize panel: a number field (three digits for straight and box, two for the
/// pairs) and a quantity field (two digits). A changed quantity re-totals the panel; selecting either
/// makes it the keypad's target.
/// </summary>
public class CustIP : Component
{
    public InputField? NumberIP, AmtIP;

    /// <summary>Every enabled row takes the new kind's number length.</summary>
    public static Action<int>? SetCharLimit;

    public CustomizeGameHolder? holder;

    protected override void OnEnable() => SetCharLimit += GetCharLimit;

    protected override void OnDisable() => SetCharLimit -= GetCharLimit;

    protected override void Start()
    {
        if (NumberIP == null || AmtIP == null) return;
        NumberIP.OnValueChanged.AddListener(_ => NumberIPOnvalueChange());
        AmtIP.OnValueChanged.AddListener(_ => AmtIPOnvalueChange());
        NumberIP.OnSelected.AddListener(_ => Select(NumberIP));
        AmtIP.OnSelected.AddListener(_ => Select(AmtIP));
        NumberIP.OnEndEdit.AddListener(_ => Paint(NumberIP, false));
        AmtIP.OnEndEdit.AddListener(_ => Paint(AmtIP, false));
    }

    /// <summary>Number fields take three digits for straight and box, two for the pairs; quantities two.</summary>
    public void GetCharLimit(int index)
    {
        if (NumberIP == null || AmtIP == null) return;
        NumberIP.CharacterLimit = index is 0 or 1 ? 3 : 2;
        AmtIP.CharacterLimit = 2;
    }

    private void NumberIPOnvalueChange()
    {
        if (holder is { isprocess: true } || NumberIP == null) return;
        Paint(NumberIP, NumberIP.IsFocused);
    }

    private void AmtIPOnvalueChange()
    {
        if (AmtIP == null) return;
        Paint(AmtIP, AmtIP.IsFocused);
        if (holder is { isprocess: false }) holder.Calculation();
    }

    private static void Select(InputField field)
    {
        DGmoving.RaiseKeyboardUp();
        FB_GameManager.keypadcount = 1;
        Paint(field, true);
        CustomKeyboard.SetIP?.Invoke(field);
    }

    /// <summary>An empty field plain, an edited or filled one in focus colour.</summary>
    public static void Paint(InputField field, bool focused)
    {
        if (field.TargetGraphic is { } image)
            image.Color = field.Text.Length > 0 || focused ? Ui.Theme.Cells.BetHighlighted : Ui.Theme.Cells.BetOff;
    }

    /// <summary>Marks the missing half of an incomplete row.</summary>
    public static void Mark(InputField field)
    {
        if (field.TargetGraphic is { } image) image.Color = Ui.Theme.Cells.BetOn;
    }
}
