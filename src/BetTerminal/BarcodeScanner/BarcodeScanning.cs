using Engine;
using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;

namespace BetTerminal.BarcodeScanner;

/// <summary>
/// The scan field: a keyboard-type barcode reader types the printed barcode ("N" and the barcode text);
/// its "N" focuses the field, and a complete barcode claims the ticket's winning on the game link.
/// </summary>
public class BarcodeScanning : Component
{
    public const string SetPasswordCanvasName = "Canvas set pwd";

    /// <summary>A nine-digit transaction number's barcode; shorter texts wait for more characters.</summary>
    public const int ShortestBarcode = 13;

    /// <summary>A ten-digit number's barcode, the longest a 32-bit transaction number gives.</summary>
    public const int LongestBarcode = 14;

    public const string InvalidBarcodeText = "Invalid Barcode, Please Scan Again !!";

    public InputField? BarcodeInputFiled;

    protected override void Start()
    {
        BarcodeInputFiled = GetComponent<InputField>();
        if (BarcodeInputFiled is { } field)
        {
            field.OnValueChanged.AddListener(_ => BarcodeInputOnValueChanged(field));
            field.OnEndEdit.AddListener(_ => RefuseUnfinished(field));
        }
        SceneObject.SetActive(false);
    }

    protected override void FixedStep()
    {
        if (BarcodeInputFiled is not { } field || SetPasswordShown()) return;
        if (!Input.GetKeyDown(Key.N)) return;
        field.SetTextWithoutNotify("N");
        EventSystem.For(World).SetSelectedGameObject(field.SceneObject);
        field.SimulateClick();
    }

    /// <summary>Whether the set-password screen is up; while it is, its fields keep the keystrokes.</summary>
    private static bool SetPasswordShown()
    {
        var screen = SceneObject.FindByName(SetPasswordCanvasName);
        return screen is not null && screen.GetComponent<Canvas>() is { Enabled: true };
    }

    /// <summary>The field's value-changed handler.</summary>
    public void BarcodeInputOnValueChanged(InputField field)
    {
        string upper = field.Text.ToUpperInvariant();
        if (upper != field.Text) field.Text = upper;
        string text = field.Text;
        Client.DebugLog(text);

        if (text.Length > 0 && text[0] == 'N')
        {
            field.Text = "";
            return;
        }
        if (text.Length < ShortestBarcode) return;

        if (BarcodeGenerator.TryDecode(text, out uint tran))
        {
            Client.clientObj?.WinningClaimRequest(tran);
            field.Text = "";
            return;
        }
        // A ten-digit number's barcode is one character longer: wait for it before refusing.
        if (text.Length >= LongestBarcode) Refuse(field);
    }

    /// <summary>A scan that ended (the reader's end key, or the field left) without a valid barcode.</summary>
    private static void RefuseUnfinished(InputField field)
    {
        if (field.Text.Length >= ShortestBarcode) Refuse(field);
    }

    private static void Refuse(InputField field)
    {
        MessageBox.Show(InvalidBarcodeText);
        field.Text = "";
    }
}
