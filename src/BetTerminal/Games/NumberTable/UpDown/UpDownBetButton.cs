using Engine;

namespace BetTerminal.Games.NumberTable.UpDown;

/// <summary>
/// An Up/Down bet box: its kind (1 to 9, from its tag) and its number within the kind make its spot on
/// the board; a left press puts the current chip on it through its kind's limits and the balance in
/// money; its chip shows the spot's stake. Both table layouts may show a spot: they show one stake.
/// </summary>
public class UpDownBetButton : BET_CONTROLLER, IButtonData
{
    /// <summary>The bet kinds by tag, in kind order 1 to 9.</summary>
    public static readonly string[] Kinds = ["ParDouble", "AnyTrio", "Small", "Big", "Odd", "Even", "AnyDouble", "Total", "AnyOne"];

    public int type;
    public int value;

    /// <summary>The chip shown on the box while its spot holds a stake, and its label.</summary>
    public SceneObject? chipInstance;
    public Text? chipText;
    public Image? Face;

    /// <summary>The wire code of the bet.</summary>
    public int SaleCode => value + 36 * type;

    /// <summary>The box's spot on the board: its wire code.</summary>
    public int Spot => SaleCode;

    internal override int Stake => UpDownGameHolder.SpotStake(Spot);

    public int SelfBetAmount => Stake;

    protected override void OnEnable()
    {
        UpDownGameHolder.GameReset += BetReset;
        UpDownGameHolder.GAMELIMIT += GetLimit;
        GetLimit();
        ShowStake();
    }

    protected override void OnDisable()
    {
        UpDownGameHolder.GameReset -= BetReset;
        UpDownGameHolder.GAMELIMIT -= GetLimit;
    }

    /// <summary>The kind from the tag and the kind's limits; a box of another tag keeps what it has.</summary>
    public void GetLimit()
    {
        int kind = Array.IndexOf(Kinds, Tag) + 1;
        if (kind == 0) return;
        type = kind;
        (LowerLimit, UpperLimit) = UpDownGameHolder.LimitsOf(kind);
    }

    public override void OnPointerDown(PointerEventData e)
    {
        if (e.Button == PointerButton.Left) AddOnBet();
    }

    /// <summary>The current chip on the box; a refusal (or a raise to the minimum) says why.</summary>
    public void AddOnBet()
    {
        if (UpDownGameHolder.ObjUpDown is not { } screen) return;
        screen.AddOnBox(this, Globals.CURRENT_CHIP_VALUE, out string note);
        if (note.Length > 0) MessageBox.Show(note);
    }

    public void ButtonClickedActions(int bet) { }

    /// <summary>The box shows its spot's stake on its chip, or no chip.</summary>
    public void ShowStake()
    {
        int stake = Stake;
        if (chipInstance != null && chipInstance.ActiveSelf != stake > 0) chipInstance.SetActive(stake > 0);
        if (chipText != null) chipText.Content = stake > 0 ? stake.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
    }

    public void BetReset() => ShowStake();
}
