using System.Globalization;
using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>
/// The lucky-pick dialog of the number games: a count and an amount; that many distinct cells of the
/// visible 100-cell table, drawn at random, get the amount. The table writes them when it hears
/// <see cref="Globals.GetLuckyPick"/>. The dialog is the component's first child.
/// </summary>
public class LuckPickPanel : Component
{
    public const string FillText = "Please Fill the InputFileds";
    /// <summary>A count the table cannot meet: more cells than it has.</summary>
    public const string TooManyText = "Lucky Pick Count Is At Most ";

    public SceneObject? Panel;
    public InputField? NoIP, AmtIP;
    public Button? CloseBtn, OKBtn;

    protected override void Start()
    {
        if (SceneObject.ChildCount > 0) Panel ??= SceneObject.GetChild(0);
        if (Panel != null && Panel.ChildCount > 0)
        {
            var fields = Panel.GetChild(0);
            if (fields.ChildCount > 3)
            {
                NoIP ??= fields.GetChild(0).GetComponent<InputField>();
                AmtIP ??= fields.GetChild(1).GetComponent<InputField>();
                CloseBtn ??= fields.GetChild(2).GetComponent<Button>();
                OKBtn ??= fields.GetChild(3).GetComponent<Button>();
            }
        }
        CloseBtn?.OnClick.AddListener(closePanel);
        OKBtn?.OnClick.AddListener(OK);
        closePanel();
    }

    /// <summary>Shows the dialog (the game screen's lucky-pick button).</summary>
    public void OpenPanel()
    {
        if (SceneObject.Exists(Panel)) Panel.SetActive(true);
    }

    public void closePanel()
    {
        if (NoIP != null) NoIP.Text = "";
        if (AmtIP != null) AmtIP.Text = "";
        if (SceneObject.Exists(Panel)) Panel.SetActive(false);
    }

    /// <summary>
    /// Draws the cells and hands them to the table. Empty, zero or non-numeric inputs, and a count
    /// beyond the table's cells, are refused with a message and the dialog stays open.
    /// </summary>
    public void OK()
    {
        string countText = NoIP?.Text ?? "", amountText = AmtIP?.Text ?? "";
        int count = 0, amount = 0;
        bool countOk = countText.Length == 0 || int.TryParse(countText, NumberStyles.None, CultureInfo.InvariantCulture, out count);
        bool amountOk = int.TryParse(amountText, NumberStyles.None, CultureInfo.InvariantCulture, out amount);
        if (!countOk || !amountOk || count == 0 || amount == 0)
        {
            MessageBox.Show(FillText);
            return;
        }
        if (count > Globals.LuckyPickRange)
        {
            MessageBox.Show(TooManyText + Globals.LuckyPickRange.ToString(CultureInfo.InvariantCulture));
            return;
        }
        if (Globals.GetLuckyPick is not { } listeners) return;
        listeners(Globals.LuckyPick(count, amount), amount);
        closePanel();
    }
}
