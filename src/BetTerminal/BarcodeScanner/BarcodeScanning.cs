using System.Numerics;
using Engine;
using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;

namespace BetTerminal.BarcodeScanner;

/// <summary>
/// The scan field: a keyboard-type barcode reader types the printed barcode ("N" and the barcode text);
/// its "N" focuses the field, and a complete barcode claims the ticket's winning on the game link.
/// A barcode is as long as its transaction number plus four, so a short ticket's barcode can be the
/// first characters of a longer one: a text is taken as complete when the reader ends the scan (its
/// Return, or the field left), when it reaches the longest length, or when the reader has stopped
/// typing for <see cref="QuietSeconds"/>; never just because it decodes.
/// </summary>
public class BarcodeScanning : Component
{
    public const string SetPasswordCanvasName = "Canvas set pwd";

    /// <summary>A one-digit transaction number's barcode.</summary>
    public const int ShortestBarcode = 5;

    /// <summary>A ten-digit number's barcode, the longest a 32-bit transaction number gives.</summary>
    public const int LongestBarcode = 14;

    /// <summary>
    /// A reader types a whole barcode in a burst of a few milliseconds a character; a pause this long
    /// (real time) means it has finished, for a reader that sends no end key.
    /// </summary>
    public const double QuietSeconds = 0.3;

    public const string InvalidBarcodeText = "Invalid Barcode, Please Scan Again !!";

    public const string ObjectName = "BarcodeScan";
    public const float FieldWidth = 190;

    public InputField? BarcodeInputFiled;

    /// <summary>Whether the field hides itself at start (the shell's, shown after login); a screen's own shows with its screen.</summary>
    public bool StartsHidden = true;

    private double _lastChange = double.NegativeInfinity;

    /// <summary>The scan field, hidden until the screen that holds it shows it (after login).</summary>
    public static InputField Build(SceneObject parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var field = ShellUi.Field(parent, ObjectName, "SCAN TICKET", Vector2.Zero, size, characterLimit: LongestBarcode + 1, fontSize: 16);
        field.SceneObject.Place(anchor, position.X, position.Y, size.X, size.Y);
        field.SceneObject.AddComponent<BarcodeScanning>();
        return field;
    }

    protected override void Start()
    {
        BarcodeInputFiled = GetComponent<InputField>();
        if (BarcodeInputFiled is { } field)
        {
            field.OnValueChanged.AddListener(_ => BarcodeInputOnValueChanged(field));
            field.OnEndEdit.AddListener(_ => ScanEnded(field));
        }
        if (StartsHidden) SceneObject.SetActive(false);
    }

    /// <summary>
    /// The reader's "N" focuses the field. Read each frame from the typed characters as well as the key,
    /// since a fast reader's whole barcode may come in the frame of its "N": what follows the "N" in that
    /// frame, which no field took, is put into the scan field.
    /// </summary>
    protected override void Step()
    {
        if (BarcodeInputFiled is not { } field) return;
        // The "N" alone is the reader's first keystroke, or a stray key: it waits for what follows.
        if (field.Text.Length > 0 && field.Text != "N" && World.Time.RealtimeSinceStartup - _lastChange >= QuietSeconds) Complete(field);
        if (field.IsFocused) return;
        var typed = Input.TypedCharacters;
        int n = -1;
        for (int i = typed.Count - 1; i >= 0; i--)
        {
            if (typed[i] is 'N' or 'n') { n = i; break; }
        }
        if (n < 0 && !Input.GetKeyDown(Key.N)) return;
        // Asked only when an "N" came: finding the password screen walks the scene, every frame otherwise.
        if (SetPasswordShown() || AnotherFieldTypes()) return;
        field.SetTextWithoutNotify("N");
        _lastChange = World.Time.RealtimeSinceStartup;
        EventSystem.For(World).SetSelectedGameObject(field.SceneObject);
        field.SimulateClick();
        // The click puts the caret where it lands; the next keystroke must replace the "N".
        field.SelectAll();
        if (n < 0 || n == typed.Count - 1) return;
        var rest = new System.Text.StringBuilder();
        for (int i = n + 1; i < typed.Count; i++) rest.Append(typed[i]);
        field.Text = rest.ToString();
        field.MoveTextEnd(false);
        // The reader's end key came in the same frame, before the field had the focus to take it.
        if (field.Text.Length > 0 && (Input.GetKeyDown(Key.Return) || Input.GetKeyDown(Key.KeypadEnter))) Complete(field);
    }

    /// <summary>Whether a password screen is up; while it is, its fields keep the keystrokes.</summary>
    private static bool SetPasswordShown()
    {
        // The tab bar's password window too: a password may hold an "N".
        if (Shell.Menu.GameSwtichOnTab._gameSwtichOnTab?.ResetPasswordCanvas is { Enabled: true }) return true;
        var screen = SceneObject.FindByName(SetPasswordCanvasName);
        return screen is not null && screen.GetComponent<Canvas>() is { Enabled: true };
    }

    /// <summary>A field that takes letters has the focus (a user name, a password): its "N" is its own.</summary>
    private bool AnotherFieldTypes()
    {
        var selected = EventSystem.For(World).CurrentSelectedGameObject;
        if (selected is null || selected == SceneObject || selected.IsDestroyed) return false;
        var other = selected.GetComponent<InputField>();
        if (other is not { IsFocused: true }) return false;
        if (other.OnValidateInput is { } validate) return validate(other.Text, other.Text.Length, 'N') != '\0';
        return other.ContentType is not (ContentType.IntegerNumber or ContentType.DecimalNumber or ContentType.Pin);
    }

    /// <summary>The field's value-changed handler.</summary>
    public void BarcodeInputOnValueChanged(InputField field)
    {
        string upper = field.Text.ToUpperInvariant();
        if (upper != field.Text) field.Text = upper;
        string text = field.Text;
        Client.DebugLog(text);
        _lastChange = World.Time.RealtimeSinceStartup;

        // "N" starts every printed barcode and is never in one: a scan starts again after it, whatever
        // the field held before.
        int n = text.LastIndexOf('N');
        if (n >= 0)
        {
            field.Text = text[(n + 1)..];
            return;
        }
        // No barcode is longer: this one is complete, or it is none.
        if (text.Length >= LongestBarcode) Complete(field);
    }

    /// <summary>The reader's end key, or the field left: what the field holds is the whole scan.</summary>
    private void ScanEnded(InputField field)
    {
        if (field.Text.Length > 0 && field.Text != "N") Complete(field);
    }

    /// <summary>
    /// A complete scan: its ticket is claimed, or it is refused with a message; the field is emptied and
    /// let go either way, so that the on-screen keyboard it called up goes and the board is seen again.
    /// </summary>
    private void Complete(InputField field)
    {
        string text = field.Text;
        _lastChange = double.NegativeInfinity;
        uint tran = 0;
        bool valid = text.Length >= ShortestBarcode && BarcodeGenerator.TryDecode(text, out tran);
        field.Text = "";
        LetGo(field);
        if (valid) Client.clientObj?.WinningClaimRequest(tran);
        else MessageBox.Show(InvalidBarcodeText);
    }

    private void LetGo(InputField field)
    {
        var events = EventSystem.For(World);
        if (events.CurrentSelectedGameObject == field.SceneObject) events.SetSelectedGameObject(null);
        if (field.IsFocused) field.DeactivateInputField();
    }
}
